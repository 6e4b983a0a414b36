"""Restaurant 5, the Indian street kitchen: saffron walls, marigold garlands, brass and iron cookers on a slate worktop."""
import sys
from common import *
from kit import *
import kit, ui

P = {
    'r5chut': lg('r5chut', '#F0603E', '#B8301E'),
    'r5wall': lg('r5wall', '#FBDDA4', '#F3B97E'),
    'r5top': lg('r5top', '#B9CAD6', '#DFE8EE'),
    'r5teal': lg('r5teal', '#4FB8B0', '#2A8480'),
    'r5brass': lg('r5brass', '#FFD77A', '#C8902E'),
    'r5iron': lg('r5iron', '#5E5A66', '#34303A'),
    'r5sky': lg('r5sky', '#A8DCF4', '#FFF0D8'),
    'r5pav': lg('r5pav', '#FFD08A', '#E0984A'),
    'r5vadaraw': lg('r5vadaraw', '#FFF3B8', '#EED27A'),
    'r5vada': lg('r5vada', '#FFC04A', '#C8741E'),
    'r5bhaji': lg('r5bhaji', '#F2763A', '#C2482A'),
    'r5leaf': lg('r5leaf', '#8CD06A', '#3E9A3E'),
    'r5chai': lg('r5chai', '#D9A070', '#A86A3A'),
    'r5corn': lg('r5corn', '#FFE066', '#E8A82A'),
    'motif': ('<pattern id="motif" width="56" height="56" patternUnits="userSpaceOnUse"><rect width="56" height="56" fill="#FFE7C0"/>'
              '<path d="M28 8q10 10 0 20q-10-10 0-20zM28 48q10-10 0-20q-10 10 0 20z" fill="#F2A06A"/><path d="M8 28q10-10 20 0q-10 10-20 0zM48 28q-10-10-20 0q10 10 20 0z" fill="#7CC4B8"/>'
              '<circle cx="28" cy="28" r="4" fill="#F6C453"/></pattern>'),
}

# ---------------- the room ----------------
def jharokha(x):
    b = '<path d="M-104 136v-80q0-40 52-50q30-6 52-28q22 22 52 28q52 10 52 50v80z" fill="#E8A877" opacity="0.6"/>'
    b += '<path d="M-96 130v-74q0-34 46-42q30-6 50-26q20 20 50 26q46 8 46 42v74z" fill="url(#r5sky)"/>'
    b += '<path d="M-96 96h30v-30h24v40h30v-56h26v30h30v-20h52v70h-192z" fill="#F2C9A4"/>'
    b += '<path d="M-60 72h6v8h-6zM-20 62h6v8h-6zM24 82h6v8h-6zM64 90h6v8h-6z" fill="#FFF4E0"/>'
    b += '<path d="M-96 110q96-14 192 0v20h-192z" fill="#E8B48A"/>'
    b += '<path d="M0-10v140M-96 74h192" stroke="#D99A5E" stroke-width="5" opacity="0.8"/>'
    b += '<path d="M-112 136h224" stroke="#C9784A" stroke-width="10"/>'
    return g(b, x, 86)

def garland(x1, x2, y, sag=40):
    b = f'<path d="M{x1} {y}Q{(x1+x2)/2} {y+sag*2} {x2} {y}" fill="none" stroke="#8CB86A" stroke-width="3" opacity="0.8"/>'
    n = int((x2 - x1) // 22)
    for i in range(n + 1):
        t = i / n
        x = (1-t)**2*x1 + 2*(1-t)*t*(x1+x2)/2 + t*t*x2
        yy = (1-t)**2*y + 2*(1-t)*t*(y+sag*2) + t*t*y
        c = '#F6A23A' if i % 2 else '#F6C453'
        b += f'<circle cx="{x:.1f}" cy="{yy:.1f}" r="9" fill="{c}"/><circle cx="{x:.1f}" cy="{yy:.1f}" r="4" fill="#E88A2A"/>'
    return b

def strand(x, y, n=6):
    b = f'<path d="M{x} {y}v{n*16}" stroke="#8CB86A" stroke-width="3" opacity="0.8"/>'
    for i in range(n):
        b += f'<circle cx="{x}" cy="{y+8+i*16}" r="8" fill="{"#F6A23A" if i % 2 else "#F6C453"}"/>'
    return b + f'<path d="M{x-6} {y+n*16+4}l6 10 6-10z" fill="#E86A6A"/>'

def backdrop():
    decor = ''.join(f'<rect x="{x}" y="14" width="56" height="222" fill="#fff" opacity="0.07"/>' for x in range(30, 1334, 140))
    for x in (190, 667, 1144):
        decor += jharokha(x)
    decor += garland(0, 430, 20, 24) + garland(430, 904, 20, 24) + garland(904, 1334, 20, 24)
    for x in (330, 1004):
        decor += strand(x, 30, 7)
    for x in (430, 904):
        decor += hanging_lamp(x, '#E0A23A', '#B87A2A', length=64)
    band = '<rect y="244" width="1334" height="80" fill="url(#motif)" opacity="0.8"/><rect y="236" width="1334" height="10" fill="#4FB8B0" opacity="0.7"/>'
    return room('url(#r5wall)', band, 'url(#r5top)', 'url(#r5teal)', decor, top_lines='#fff', counter_lines=('#9CE0D8', '#1E6460'), trim='#E88A4A',
                # cool stone slabs, a small rangoli flower at the crossings
                floor=floor_tiles(100, ('#C3D2DC', '#CCD9E2', '#BFCFDA'), '#DCE5EC', rangoli_dot))

def rangoli_dot(x, y):
    petals = ''.join(f'<ellipse cx="{x}" cy="{y-6}" rx="3.2" ry="6" transform="rotate({a} {x} {y})" fill="#F3A04A"/>' for a in range(0, 360, 60))
    return petals + f'<circle cx="{x}" cy="{y}" r="3.2" fill="#E0505A"/>'

# ---------------- food ----------------
def pav():
    """Soft bun split open: the vada pav base."""
    return (f'<path d="M-50-18h100q4 18-18 18h-64q-22 0-18-18z" fill="url(#r5pav)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-46-16h92l-1 5h-90z" fill="#FFF0D0"/>')

def pav_top():
    return (f'<path d="M-50-4q-2-30 50-30t50 30q0 4-6 4h-88q-6 0-6-4z" fill="url(#r5pav)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-34-18q10-10 26-12" fill="none" stroke="#FFF0D0" stroke-width="5"/><path d="M-46-6h92" stroke="#C8742E" stroke-width="2.5" opacity="0.6"/>')

def vada(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-14, -30), (14, -36))
    if kind == 'raw':
        # a smooth pale ball dipped in batter
        return (f'<ellipse cy="-15" rx="36" ry="15" fill="url(#r5vadaraw)" stroke="{O}" stroke-width="3"/>'
                '<ellipse cx="-12" cy="-22" rx="12" ry="4" fill="#fff" opacity="0.85"/><g fill="#9BD468"><circle cx="10" cy="-14" r="2"/><circle cx="-6" cy="-10" r="1.8"/><circle cx="20" cy="-20" r="1.6"/></g>')
    fill = 'url(#r5vada)' if kind == 'cooked' else 'url(#burnt)'
    # fried: bumpy crisp edge
    d = 'M-40-10q-4-8 4-10q0-8 8-8q4-6 12-4q6-6 14-2q8-6 14 0q8-2 10 4q8 0 8 8q6 4 2 10q2 8-6 10h-60q-8-1-6-8z'
    b += f'<path d="{d}" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    if kind == 'cooked':
        b += ''.join(f'<circle cx="{x}" cy="{y}" r="2.6" fill="#FFE2A0"/>' for x, y in ((-24, -18), (-8, -24), (10, -20), (24, -14), (0, -10), (-18, -8)))
        b += '<path d="M-28-20q12-8 26-8" fill="none" stroke="#FFE6A8" stroke-width="3"/>'
    else:
        b += '<path d="M-20-14l6 4 6-4M8-16l6 4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def chutney():
    """Red garlic chutney: a bold smear with dry flecks over it, so it shows at a glance on the vada."""
    return (f'<path d="M-36 0q-2-12 12-14q6-9 18-5q10-7 20 1q14-2 16 8q2 10-10 10h-46q-10 0-10 0z" fill="url(#r5chut)" stroke="{O}" stroke-width="2.6"/>'
            '<path d="M-24-10q8-5 16-3" fill="none" stroke="#FF9C7A" stroke-width="3"/>'
            + ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#8E1E12"/>' for x, y, r in ((-20, -4, 2), (-4, -8, 1.8), (8, -3, 2.2), (20, -6, 1.8), (-12, -1, 1.6))))

def chilli():
    """Two fried green chillies with blistered skins."""
    b = ''
    for x, a in ((-12, -8), (14, 10)):
        b += (f'<g transform="translate({x} -8) rotate({a})"><path d="M-26 0q10-10 28-6q14 4 22 12q-20 2-30 0q-12-2-20-6z" fill="url(#r5leaf)" stroke="{O}" stroke-width="2.6"/>'
              f'<path d="M-26 0q-6-2-8-8" stroke="#6A8A3A" stroke-width="3" fill="none"/><circle cx="0" cy="-2" r="2" fill="#C9F08E"/><circle cx="12" cy="2" r="1.6" fill="#C9F08E"/></g>')
    return b

def thali():
    """A steel plate with two pav halves at the back: the pav bhaji base."""
    return (f'<ellipse cy="-8" rx="54" ry="14" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
            f'<ellipse cy="-9" rx="44" ry="9" fill="#DCE4EC" stroke="#9AA8B8" stroke-width="2"/>'
            + g(pav_top(), -22, -16, 0.55) + g(pav_top(), 24, -18, 0.55))

def bhaji(kind):
    if kind == 'raw':
        # chopped vegetables: separate square bits
        b = ''
        for x, y, c in ((-24, -6, '#9BD468'), (-12, -10, '#FF9A3C'), (0, -6, '#E5493A'), (12, -10, '#FFF1C8'), (24, -6, '#9BD468'), (-6, -14, '#FF9A3C'), (8, -16, '#E5493A'), (-18, -16, '#FFF1C8'), (20, -16, '#FF9A3C')):
            b += f'<rect x="{x-5}" y="{y-5}" width="10" height="9" rx="2" fill="{c}" stroke="{O}" stroke-width="2" transform="rotate({x} {x} {y})"/>'
        return b
    b = ''
    if kind == 'burnt':
        b += smoke((-12, -24), (14, -30))
    fill = 'url(#r5bhaji)' if kind == 'cooked' else 'url(#burnt)'
    b += f'<path d="M-44-2q-2-16 16-18q12-10 28-4q18-6 30 4q16 2 14 18z" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    if kind == 'cooked':
        b += '<g fill="#9BD468"><circle cx="-16" cy="-12" r="2"/><circle cx="8" cy="-16" r="2"/><circle cx="20" cy="-8" r="1.8"/></g><path d="M-24-14q10-6 22-6" stroke="#FFB080" stroke-width="2.5" fill="none"/>'
    else:
        b += '<path d="M-18-10l6 4 6-4M6-12l6 4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def butter():
    return (f'<path d="M-12-8l10-8h18l-10 8z" fill="#FFF6B0" stroke="{O}" stroke-width="2.4"/><path d="M-12-8h18v8h-18z" fill="#FFE66B" stroke="{O}" stroke-width="2.4"/>'
            f'<path d="M6-8l10-8v8l-10 8z" fill="#F6D040" stroke="{O}" stroke-width="2.4"/><path d="M-16 0q-6 2-2 4h26" fill="#FFE66B" opacity="0.8"/>')

def corn(x=0, y=0, a=0, roasted=True):
    b = (f'<g transform="translate({x} {y}) rotate({a})"><path d="M-30 0q0-10 30-10t30 10q0 10-30 10t-30-10z" fill="url(#r5corn)" stroke="{O}" stroke-width="2.6"/>'
         + ''.join(f'<path d="M{xx}-8v16" stroke="#C8902E" stroke-width="1.5"/>' for xx in range(-22, 26, 7))
         + ''.join(f'<circle cx="{xx}" cy="{yy}" r="2.4" fill="#5A3220"/>' for xx, yy in ((-18, -3), (-4, 4), (10, -2), (20, 3)) if roasted)
         + f'<path d="M28 0q10-10 18-4q-6 8-18 4z" fill="#9BD468" stroke="{O}" stroke-width="2"/></g>')
    return b

def leaf_plate():
    return (sh(0, 14, 50, 10) + f'<path d="M-46 4q20-22 46-22t46 22q-20 18-46 18t-46-18z" fill="url(#r5leaf)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-40 4h80M-20 4l-8-10M0 4v-12M20 4l8-10M-20 4l-8 10M0 4v12M20 4l8 10" stroke="#C9F08E" stroke-width="2" opacity="0.8"/>')

# ---------------- equipment ----------------
def kadai(level, locked):
    """Iron kadai of oil on a teal stove, for the vadas. Food rests at (0,-12)."""
    b = burner_base(level, locked, 'url(#r5teal)')
    iron = 'url(#r5brass)' if level == 2 else 'url(#r5iron)'
    b += f'<path d="M-64-20q-6 0-6 6M64-20q6 0 6 6" stroke="{O}" stroke-width="8" fill="none"/>'
    b += f'<path d="M-62-22q2 36 62 36t62-36z" fill="{iron}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-22" rx="62" ry="12" fill="{iron}" stroke="{O}" stroke-width="3"/><ellipse cy="-21" rx="54" ry="8" fill="{"#6A5A58" if locked else "#F2C14E"}"/>'
    if not locked:
        b += '<g fill="#FFF6C9"><circle cx="-30" cy="-22" r="3"/><circle cx="24" cy="-20" r="2.5"/></g>'
    return b

def tawa(level, locked):
    """Wide iron griddle for the bhaji. Food rests at (0,-14)."""
    b = burner_base(level, locked, 'url(#r5teal)')
    iron = 'url(#r5brass)' if level == 2 else 'url(#r5iron)'
    b += f'<path d="M-70-16q0 14 70 14t70-14z" fill="{iron}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-16" rx="70" ry="12" fill="{iron}" stroke="{O}" stroke-width="3"/><ellipse cy="-15" rx="60" ry="8" fill="#46424E"/>'
    b += '<path d="M-46-18q20-4 44-4" stroke="#fff" stroke-width="2.5" opacity="0.3" fill="none"/>'
    return b

def steel_plate(inner='#DCE4EC'):
    return (sh(0, 10, 70, 16) + f'<ellipse rx="64" ry="27" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
            f'<ellipse cy="1" rx="52" ry="19" fill="{inner}" stroke="#9AA8B8" stroke-width="2.5"/>'
            '<path d="M-52-10q10-10 34-13" fill="none" stroke="#fff" stroke-width="4"/>')

def banana_plate():
    return steel_plate() + f'<path d="M-50 2q20-20 50-20t50 20q-20 16-50 16t-50-16z" fill="url(#r5leaf)" stroke="{O}" stroke-width="2.5"/><path d="M-44 2h88" stroke="#C9F08E" stroke-width="2"/>'

def chai(level, stream, full):
    b = glass_cup(level, '#C88A54', '#F0C89A', 'tea', stream, foam='#F6E2C4' if full else None)
    if full:
        b += '<path d="M-6-14q-6-8 2-14M6-14q-6-8 2-14" fill="none" stroke="#fff" stroke-width="3.5" opacity="0.85"/>'
    return b

def teapot(tilt=0):
    """A brass teapot; it tips about its spout tip, (+40,0), so the tip stays over the cup."""
    b = f'<path d="M-24-16q-22 0-22 20t22 20" fill="none" stroke="{O}" stroke-width="9"/><path d="M-24-16q-22 0-22 20t22 20" fill="none" stroke="url(#r5brass)" stroke-width="4"/>'
    b += f'<path d="M20 0l20-4q4 0 2 4l-18 14z" fill="url(#r5brass)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-28-14q0-14 28-14t28 14v26q0 14-28 14t-28-14z" fill="url(#r5brass)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-16-30q16-8 32 0z" fill="url(#r5brass)" stroke="{O}" stroke-width="3"/><circle cy="-34" r="5" fill="url(#r5brass)" stroke="{O}" stroke-width="2.5"/>'
    b += '<path d="M-18-8v20" stroke="#FFF0C0" stroke-width="5" opacity="0.8"/><path d="M-26 6h52" stroke="#A8702A" stroke-width="3"/>'
    return f'<g transform="rotate({tilt} 40 0)">{b}</g>' if tilt else b

def chai_stand(level):
    """A teal stall with a brass rail; the teapots hang over the cups (the teapot picture)."""
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-116" y="-6" width="232" height="86" rx="10" fill="url(#r5teal)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<rect x="-104" y="4" width="208" height="68" rx="8" fill="#FFE7C0" stroke="{O}" stroke-width="3"/>'
    b += ''.join(g('<path d="M0-10q8 8 0 16q-8-8 0-16z" fill="#F2A06A"/><circle r="3" fill="#F6C453"/>', x, 38) for x in (-100, 100))
    b += f'<path d="M-110-6v-96M110-6v-96" stroke="{O}" stroke-width="9"/><path d="M-110-6v-96M110-6v-96" stroke="url(#r5brass)" stroke-width="4"/>'
    b += f'<rect x="-118" y="-108" width="236" height="12" rx="6" fill="{"url(#gold)" if level == 2 else "url(#r5brass)"}" stroke="{O}" stroke-width="3"/>'
    for x in (-70, 0, 70):
        b += f'<path d="M{x-28}-96v46" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<circle cx="{x}" cy="-102" r="3" fill="#FFF0C0"/>' for x in range(-100, 110, 20))
    b += cup_tray('url(#r5brass)', '#A8702A')
    if level == 2:
        b += star_badge(0, -86, 0.5) + ''.join(f'<circle cx="{x}" cy="-6" r="5" fill="#9BE15D" stroke="{O}" stroke-width="2"/>' for x in (-70, 0, 70))
    return b

def brazier(on):
    b = sh(0, 98, 120, 14)
    b += f'<path d="M-80 60l-20 34M80 60l20 34M0 64v30" stroke="{O}" stroke-width="8"/><path d="M-80 60l-20 34M80 60l20 34M0 64v30" stroke="#5E5A66" stroke-width="4"/>'
    b += f'<path d="M-110-10h220q-10 80-110 80t-110-80z" fill="url(#r5iron)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-90 10q30 40 80 46" stroke="#fff" stroke-width="4" opacity="0.25" fill="none"/>'
    b += f'<ellipse cy="-10" rx="110" ry="20" fill="{"url(#heat)" if on else "#4A3C3A"}" stroke="{O}" stroke-width="3.5"/>'
    b += ''.join(f'<circle cx="{x}" cy="{y}" r="8" fill="{"#FFB04A" if on else "#6A5A58"}" opacity="0.9"/>' for x, y in ((-60, -12), (-30, -6), (0, -14), (30, -6), (60, -12), (-10, -2), (20, -18)))
    b += f'<path d="M-104-16h208" stroke="{O}" stroke-width="5"/><path d="M-104-16h208" stroke="#9AA8B8" stroke-width="2"/>'
    if on:
        b += corn(-40, -30, -10) + corn(36, -32, 8)
        b += '<path d="M-30-60q-8-10 2-20M30-62q-8-10 2-18" fill="none" stroke="#fff" stroke-width="6" opacity="0.7"/>'
        b += '<path d="M-70-18q-4-14 6-24q0 12 8 14q2-8 8-12q4 12-4 22z" fill="url(#flame)"/><path d="M60-18q-4-14 6-24q0 12 8 14q2-8 8-12q4 12-4 22z" fill="url(#flame)"/>'
    return b

def make():
    kit.SHADE[0] = 'shade'
    kit.TRAY[0] = 'url(#r5brass)'
    k = Kitchen(5, P)
    k.put('kitchen5/backdrop', 1334, 750, backdrop(), False, 'Saffron wall with arched windows onto a busy street, marigold garlands and strands, a painted band, counter and the slate worktop.')
    k.put('kitchen5/counter-front', 1334, 64, counter_front('url(#r5teal)', '#9CE0D8', '#1E6460'), False, 'Teal painted counter strip; draw it over the customers centred at (667,339).')
    k.variants('kadai', 150, 130, lambda lv, lk: g(kadai(lv, lk), 0, 0), 'Iron kadai of oil for the vadas (brass when upgraded). The vada rests at (0,-12).', (0, -10))
    k.variants('tawa', 150, 130, lambda lv, lk: g(tawa(lv, lk), 0, 0), 'Wide iron griddle for the bhaji. The bhaji rests at (0,-14).', (0, -10))
    k.kit('bin-pav', 140, 96, g(tray_frame(g(pav_top(), -24, 4, 0.55) + g(pav_top(), 24, 4, 0.55) + g(pav_top(), 0, -6, 0.55), 'basket'), 0, 0), 'Basket of pav buns: the vada pav base.')
    k.kit('bin-vada', 140, 96, g(tray_frame(g(vada('raw'), -20, 18, 0.6) + g(vada('raw'), 20, 18, 0.6) + g(vada('raw'), 0, 4, 0.6) + g(vada('raw'), -22, -4, 0.6) + g(vada('raw'), 22, -4, 0.6)), 0, -6), 'Tray of battered potato balls: raw vadas.')
    k.kit('bin-thali', 140, 96, g(tray_frame(g(thali(), 0, 14, 0.95) + g(thali(), 0, 4, 0.95), 'crate'), 0, -2), 'Crate of steel plates with pav: the pav bhaji base.')
    k.kit('bin-veg', 140, 96, g(tray_frame(g(bhaji('raw'), -16, 14) + g(bhaji('raw'), 16, 10) + g(bhaji('raw'), 0, 0)), 0, -6), 'Tray of chopped vegetables: the raw bhaji.')
    k.plates('plate', 140, 66, banana_plate, 'Steel plate with a banana leaf, for the vada pav. Food stacks from (0,+6).')
    k.plates('plate-thali', 140, 66, steel_plate, 'Plain steel plate, for the pav bhaji. Food stacks from (0,+6).')
    k.kit('topping-chutney', 140, 96, g(tray_frame(f'<ellipse cy="5" rx="52" ry="9" fill="#E2482E"/>' + g(chutney(), 0, 12, 1.3), 'bowl', 'url(#r5brass)'), 0, -4), 'Brass bowl of red garlic chutney.')
    k.kit('topping-chilli', 140, 96, g(tray_frame(g(chilli(), 0, 16, 0.9) + g(chilli(), 0, 2, 0.9)), 0, -6), 'Tray of fried green chillies.')
    k.kit('topping-butter', 140, 96, g(tray_frame(g(butter(), -26, 14, 1.3) + g(butter(), 24, 14, 1.3) + g(butter(), 0, 0, 1.3), 'bowl', 'url(#steel)'), 0, -4), 'Steel bowl of butter cubes, for the pav bhaji.')
    k.kit('drink-machine', 264, 226, g(chai_stand(1), 0, 1), 'Teal tea stall with a brass rail. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73. A teapot hangs over each cup, at cup centre + (0,-54).')
    k.kit('drink-machine-2', 264, 226, g(chai_stand(2), 0, 1), 'The upgrade, in the same frame.')
    k.kit('teapot', 130, 80, g(teapot(), -28, 6, 0.7), 'Brass teapot, at rest. Draw it centred at cup centre + (0,-54): its spout tip, at (0,+6), is then where the stream starts.')
    k.kit('teapot-pour', 130, 80, g(teapot(28), -28, 6, 0.7), 'The same teapot tipped to pour, in the same frame: its spout is over the cup\'s stream.')
    cup_frames(k, chai, 'Full glass of milky tea with foam and steam.')
    k.kit('side-brazier', 270, 224, g(brazier(False), 0, 4), 'Coal brazier for roasting corn, cold.')
    k.locked('side-brazier', 270, 224, g(brazier(False), 0, 4))
    k.kit('side-brazier-on', 270, 224, g(brazier(True), 0, 4), 'The same brazier glowing, with corn roasting and smoke.')
    k.kit('side-spot', 110, 70, g(leaf_plate(), 0, 6), 'Empty leaf plate, a side-order spot.')
    k.food('corn', 110, 70, g(leaf_plate() + corn(0, -2, -8), 0, 6), 'Roasted corn on the leaf, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r5teal)', 'url(#steel)', '#F6C453'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('pav', pav, -22, 4, 12, 'Bottom of the pav: the vada pav base.')
    for kind, top, note in (('raw', -34, 'Raw: a smooth pale ball in batter.'), ('cooked', -36, 'Fried: golden and bumpy.'), ('burnt', -80, 'Burnt: black, with smoke.')):
        k.layer(f'vada-{kind}', lambda kind=kind: vada(kind), top, 4, 22, note)
    k.layer('chutney', lambda: g(chutney(), -18, 0, 0.75), -18, 4, 3, 'Red garlic chutney sprinkles, on the left half (the chillies take the right).')
    k.layer('chilli', lambda: g(chilli(), 18, 0, 0.75), -24, 8, 5, 'Two fried green chillies, on the right half.')
    k.layer('thali', thali, -40, 8, 6, 'Steel plate with two pav halves at the back: the pav bhaji base.')
    for kind, top, note in (('raw', -24, 'Raw: chopped green, orange and red bits.'), ('cooked', -26, 'Cooked: a smooth orange mash with herbs.'), ('burnt', -74, 'Burnt: black, with smoke.')):
        k.layer(f'bhaji-{kind}', lambda kind=kind: bhaji(kind), top, 4, 14, note)
    k.layer('butter', butter, -20, 8, 4, 'A cube of butter, melting.')
    return k

def layout():
    return [('kitchen5/backdrop', 667, 375, 1), ('kitchen5/counter-front', 667, 339, 1),
            ('kitchen5/drink-machine', 150, 470, 1), ('kitchen5/cup-full', 80, 497, 1), ('kitchen5/cup-pour-2', 150, 497, 1), ('kitchen5/cup-empty', 220, 497, 1),
            ('kitchen5/teapot', 80, 443, 1), ('kitchen5/teapot-pour', 150, 443, 1), ('kitchen5/teapot', 220, 443, 1),
            ('kitchen5/plate', 420, 432, 1), ('kitchen5/plate', 572, 432, 1), ('kitchen5/plate-thali', 724, 432, 1), ('kitchen5/plate-thali-locked', 876, 432, 1),
            ('kitchen5/bin-pav', 360, 545, 1), ('kitchen5/bin-vada', 500, 545, 1), ('kitchen5/topping-chutney', 640, 545, 1), ('kitchen5/topping-chilli', 780, 545, 1),
            ('kitchen5/bin-thali', 920, 545, 1), ('kitchen5/bin-veg', 1060, 545, 1),
            ('kitchen5/kadai', 330, 665, 1), ('kitchen5/kadai-2', 480, 665, 1), ('kitchen5/kadai-locked', 630, 665, 1),
            ('kitchen5/tawa', 790, 665, 1), ('kitchen5/tawa-locked', 940, 665, 1), ('kitchen5/topping-butter', 1080, 680, 1),
            ('kitchen5/side-brazier-on', 1190, 455, 1), ('kitchen5/side-spot', 1150, 600, 1), ('food/r5-corn', 1250, 600, 1),
            ('kitchen5/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r5-' + x for x in n]
    return (stack(420, 438, f('pav', 'vada-cooked', 'chutney', 'chilli')) + stack(572, 438, f('pav', 'vada-cooked')) +
            stack(724, 438, f('thali', 'bhaji-cooked', 'butter')) +
            stack(330, 653, f('vada-raw')) + stack(480, 653, f('vada-burnt')) + stack(790, 651, f('bhaji-raw')))

if __name__ == '__main__':
    # python3 kitchen5.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(5, layout(), sys.argv[1])

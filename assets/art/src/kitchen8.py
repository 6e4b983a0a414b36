"""Restaurant 8, the dessert parlour: candy-striped walls, a chocolate counter, pink machines on a mint worktop."""
import sys
from common import *
from kit import *
import kit, ui, math
from parts import bunting

P = {
    'r8cold': lg('r8cold', '#4A4456', '#2E2A36'),
    'r8wall': lg('r8wall', '#FFE3E8', '#F9C6D2'),
    'r8top': lg('r8top', '#BDE8D8', '#E2F6EE'),
    'r8pink': lg('r8pink', '#FFA6C4', '#E0608E'),
    'r8choc': lg('r8choc', '#8A5236', '#5A2E1C'),
    'r8cream': lg('r8cream', '#FFFDF6', '#F6E6CE'),
    'r8sky': lg('r8sky', '#BFE6FA', '#FFF2F6'),
    'r8dough': lg('r8dough', '#FFF3D8', '#F0D8A8'),
    'r8fried': lg('r8fried', '#F8C06A', '#C8782E'),
    'r8glaze': lg('r8glaze', '#8A4E30', '#5A2C18'),
    'r8waffle': lg('r8waffle', '#FFCE6A', '#D98A2E'),
    'r8batter': lg('r8batter', '#FFF6C8', '#F2DC8A'),
    'r8shake': lg('r8shake', '#FFB8D0', '#F07AA4'),
    'r8mint': lg('r8mint', '#8EDCC2', '#4CAE90'),
    'stripes': ('<pattern id="stripes" width="48" height="48" patternUnits="userSpaceOnUse"><rect width="48" height="48" fill="#FFE9EE"/>'
                '<rect width="24" height="48" fill="#FBD2DC"/></pattern>'),
}

# ---------------- the room ----------------
def round_window(x):
    b = '<circle r="80" fill="#F4B6C4" opacity="0.6"/><circle r="72" fill="url(#r8sky)"/>'
    b += '<path d="M-65.5 30Q-30 6 0 22T70.2 16A72 72 0 0 1-65.5 30z" fill="#CDEBC0"/>'
    b += ''.join(f'<circle cx="{cx}" cy="{cy}" r="{r}" fill="#fff" opacity="0.85"/>' for cx, cy, r in ((-30, -28, 14), (-14, -32, 16), (2, -26, 12), (34, -10, 10), (46, -12, 8)))
    b += '<path d="M-72 0h144M0-72v144" stroke="#FFF0F4" stroke-width="6"/><circle r="72" fill="none" stroke="#F4A6BA" stroke-width="8"/>'
    # a scalloped awning over it
    b += ''.join(f'<path d="M{-84 + i*24} -78a12 12 0 0 0 24 0z" fill="{"#FF9CB8" if i % 2 else "#FFF6F0"}"/>' for i in range(7))
    b += '<rect x="-90" y="-92" width="180" height="16" rx="6" fill="#FF9CB8"/>'
    return g(b, x, 148)

def shelf(x, y):
    """A shelf with cake stands and jars (soft, no outline)."""
    b = f'<rect x="{x-70}" y="{y}" width="140" height="10" rx="4" fill="#E8A0B0"/>'
    b += f'<path d="M{x-50} {y}v-8h24v8M{x-38} {y-8}v-4" stroke="#E8A0B0" stroke-width="4" fill="none"/><path d="M{x-54} {y-12}h32q0-22-16-22t-16 22z" fill="#FFF6F0"/><circle cx="{x-38}" cy="{y-36}" r="5" fill="#F58AA8"/>'
    b += f'<rect x="{x+6}" y="{y-30}" width="22" height="30" rx="6" fill="#CDEBE0"/><rect x="{x+4}" y="{y-34}" width="26" height="6" rx="3" fill="#F58AA8"/>'
    b += ''.join(f'<circle cx="{x+10+dx}" cy="{y-10-dy}" r="3" fill="{c}"/>' for dx, dy, c in ((2, 2, '#F6C453'), (10, 6, '#F58AA8'), (6, 14, '#8EC8E8')))
    b += f'<rect x="{x+36}" y="{y-24}" width="18" height="24" rx="5" fill="#FFF0C0"/><rect x="{x+34}" y="{y-28}" width="22" height="6" rx="3" fill="#8EC8E8"/>'
    return b

def sprinkled_top():
    """The mint worktop keeps its tile lines and is scattered with pale sprinkles."""
    b = '<path d="M0 470h1334M0 600h1334M250 352L170 750M530 352L503 750M804 352L831 750M1084 352L1164 750" stroke="#fff" stroke-width="2" opacity="0.3"/>'
    colours = ('#FFB7CF', '#FFE27A', '#B9E4FF', '#FFFFFF')
    for i, y in enumerate(range(372, 750, 46)):
        for j, x in enumerate(range(30 + (i * 53) % 100, 1334, 100)):
            a = (i * 37 + j * 61) % 180
            b += f'<rect x="{x-5}" y="{y-1.5}" width="10" height="3" rx="1.5" transform="rotate({a} {x} {y})" fill="{colours[(i + j) % 4]}" opacity="0.7"/>'
    return b

def backdrop():
    decor = '<rect y="14" width="1334" height="222" fill="url(#stripes)" opacity="0.6"/>'
    for x in (190, 667, 1144):
        decor += round_window(x)
    decor += shelf(428, 190) + shelf(904, 190)
    decor += bunting(0, 24, 1334, 24, 8, ['#FF9CB8', '#8EDCC2', '#FFE27A', '#B8A2F2'], 30)
    band = ('<rect y="244" width="1334" height="80" fill="#F9D9C8" opacity="0.9"/>'
            + ''.join(f'<circle cx="{x}" cy="284" r="14" fill="#FBE6DA"/>' for x in range(22, 1334, 44))
            + '<rect y="236" width="1334" height="10" fill="#E8A0B0"/>')
    b = room('url(#r8wall)', band, 'url(#r8top)', 'url(#r8choc)', decor, top_lines='#fff', counter_lines=('#B8805E', '#3A1A10'), trim='#FF9CB8',
             floor=sprinkled_top())
    return b.replace('<path d="M0 315h1334" stroke="#B8805E"', drips(True) + '<path d="M0 315h1334" stroke="#B8805E"', 1)

def drips(soft=False):
    """Cream icing running over the top of the chocolate counter."""
    d, x, i = 'M-6 306H1340V314', 1340, 0
    while x > -6:
        dd = 6 + (i * 7) % 10
        d += f'H{x-8}q-3 0-3 {dd}a4 4 0 0 1-8 0q0-{dd}-3-{dd}'
        x -= 22
        i += 1
    d += 'H-6z'
    return f'<path d="{d}" fill="#FFF6EC" stroke="{"#D9B8A0" if soft else O}" stroke-width="{2.5 if soft else 3}"/>'

def counter_front8():
    b = counter_front('url(#r8choc)', '#B8805E', '#3A1A10')
    return b + g(drips(), 0, -305)

# ---------------- food ----------------
def box():
    """An open pink donut box: the donut base."""
    return (f'<path d="M-56-28l12-10h88l12 10z" fill="#FFD6E2" stroke="{O}" stroke-width="2.6"/>'
            f'<path d="M-56-28h112l-6 28h-100z" fill="url(#r8pink)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-50-22h100" stroke="#FFE0EA" stroke-width="3"/><path d="M-40-12q40 8 80 0" fill="none" stroke="#fff" stroke-width="3" opacity="0.6" stroke-dasharray="6 5"/>')

def donut(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-14, -34), (14, -40))
    fill = {'raw': 'url(#r8dough)', 'cooked': 'url(#r8fried)', 'burnt': 'url(#burnt)'}[kind]
    h = 13 if kind == 'raw' else 16
    b += f'<path d="M-46-{h}q0-{h+2} 46-{h+2}t46 {h+2}q0 {h} -46 {h}t-46-{h}z" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    if kind == 'cooked':
        # the chocolate glaze with drips
        b += f'<path d="M-40-20q0-14 40-14t40 14q-6 6-12 2-4 8-10 2-8 6-16 0-6 8-12 0-8 6-14 0-6 4-16-4z" fill="url(#r8glaze)" stroke="{O}" stroke-width="2.4"/>'
        b += '<path d="M-26-28q14-6 30-4" stroke="#B07050" stroke-width="3" fill="none"/>'
    elif kind == 'raw':
        b += '<ellipse cx="-16" cy="-20" rx="12" ry="4" fill="#fff" opacity="0.8"/>'
    else:
        b += '<path d="M-26-12l6 4 6-4M10-16l6 4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    b += f'<ellipse cy="{-h-2}" rx="14" ry="5" fill="#4A2618" opacity="0.55"/><ellipse cy="{-h-2}" rx="14" ry="5" fill="none" stroke="{O}" stroke-width="2.4"/>'
    return b

def sprinkles():
    cols = ('#FF9CB8', '#8EDCC2', '#FFE27A', '#B8A2F2', '#fff', '#8EC8E8')
    return ''.join(f'<rect x="{x-4}" y="{y-1.6}" width="8" height="3.2" rx="1.6" transform="rotate({a} {x} {y})" fill="{cols[i % 6]}" stroke="{O}" stroke-width="1"/>'
                   for i, (x, y, a) in enumerate(((-30, -4, 20), (-20, -10, -40), (-8, -12, 60), (8, -12, -20), (20, -10, 40), (30, -4, -60), (-26, 2, -10), (24, 2, 30), (-14, -2, 80), (14, -2, -70))))

def drizzle():
    p = 'M-32-8q8 10 16 0t16 0 16 0 16 0'
    return f'<path d="{p}" fill="none" stroke="{O}" stroke-width="8.5"/><path d="{p}" fill="none" stroke="#FF8CB0" stroke-width="4.5"/>'

def doily():
    """A paper doily on the plate: the waffle base."""
    b = ''.join(f'<circle cx="{52*math.cos(a*math.pi/9):.1f}" cy="{-10 + 16*math.sin(a*math.pi/9):.1f}" r="7" fill="#FFFDF8" stroke="#E8D6C8" stroke-width="1.5"/>' for a in range(18))
    b += f'<ellipse cy="-10" rx="52" ry="16" fill="#FFFDF8" stroke="#E8D6C8" stroke-width="1.5"/>'
    b += ''.join(f'<circle cx="{36*math.cos(a*math.pi/6):.1f}" cy="{-10 + 10*math.sin(a*math.pi/6):.1f}" r="2" fill="#E8D6C8"/>' for a in range(12))
    return b

def waffle(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-14, -26), (14, -32))
    if kind == 'raw':
        # a soft puddle of batter
        return (f'<path d="M-44-6q-4-12 14-14q14-6 30-2q22-4 32 6q10 8-2 14q-20 6-40 4q-30 0-34-8z" fill="url(#r8batter)" stroke="{O}" stroke-width="3"/>'
                '<ellipse cx="-12" cy="-12" rx="12" ry="3" fill="#fff" opacity="0.8"/>')
    fill = 'url(#r8waffle)' if kind == 'cooked' else 'url(#burnt)'
    b += f'<path d="M-44-8l44-14 44 14-44 14z" fill="{fill}" stroke="{O}" stroke-width="3"/><path d="M-44-8v6l44 14 44-14v-6l-44 14z" fill="{"#B8651F" if kind == "cooked" else "#1A0C06"}" stroke="{O}" stroke-width="3"/>'
    grid = '#B8651F' if kind == 'cooked' else '#0E0604'
    for i in range(1, 5):
        t = i / 5
        b += f'<path d="M{-44 + 44*t:.1f} {-8 - 14*t:.1f}l44 14M{-44 + 44*t:.1f} {-8 + 14*t:.1f}l44-14" stroke="{grid}" stroke-width="2.4"/>'
    if kind == 'burnt':
        b += '<path d="M-20-8l6 4M10-10l6-4" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def cream():
    return (f'<path d="M-22 0q-6-10 6-12q-2-12 12-12q2-10 8-14q6 4 8 14q14 0 12 12q12 2 6 12z" fill="url(#r8cream)" stroke="{O}" stroke-width="2.6"/>'
            '<path d="M-14-8q10 4 20-2M-6-18q6 2 12 0" fill="none" stroke="#E8D0B0" stroke-width="2"/>'
            f'<circle cx="4" cy="-40" r="6" fill="url(#red)" stroke="{O}" stroke-width="2"/><path d="M4-46q2-6 6-8" stroke="#4C8A2E" stroke-width="2" fill="none"/>')

def cupcake(frosted):
    b = ''
    if frosted:
        b += (f'<path d="M-22-16q-8-12 6-16q0-14 16-14t16 14q14 4 6 16z" fill="url(#r8pink)" stroke="{O}" stroke-width="2.6"/>'
              '<path d="M-12-30q10-6 20 0" stroke="#FFD6E2" stroke-width="3" fill="none"/>' + g(sprinkles(), 0, -22, 0.5))
    else:
        b += f'<path d="M-22-14q0-18 22-18t22 18z" fill="url(#r8fried)" stroke="{O}" stroke-width="2.6"/><path d="M-12-22q8-4 16-4" stroke="#FFE0A0" stroke-width="3" fill="none"/>'
    b += f'<path d="M-22-14h44l-6 24h-32z" fill="#8EDCC2" stroke="{O}" stroke-width="2.6"/>'
    b += ''.join(f'<path d="M{x}-12l{-1 if x < 0 else 1} 20" stroke="#4CAE90" stroke-width="2"/>' for x in (-12, -4, 4, 12))
    return b

def stand():
    return (sh(0, 14, 44, 8) + f'<ellipse cy="8" rx="36" ry="9" fill="url(#r8cream)" stroke="{O}" stroke-width="2.6"/>'
            f'<path d="M-6 8v10h12v-10" fill="url(#r8cream)" stroke="{O}" stroke-width="2.6"/><ellipse cy="19" rx="16" ry="4" fill="url(#r8cream)" stroke="{O}" stroke-width="2.4"/>')

# ---------------- equipment ----------------
def donut_fryer(level, locked):
    """Pink fryer for the donuts. The donut rests on the oil at (0,-6)."""
    return fryer(level, locked, 'url(#r8pink)')

def waffle_iron(level, locked, closed=False):
    """Round waffle iron, open. The waffle rests at (0,-4)."""
    b = sh(0, 56, 76, 10)
    body = 'url(#steelh)' if level == 2 else 'url(#r8mint)'
    b += f'<rect x="-64" y="10" width="128" height="40" rx="12" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += knob(-40, 30, 'url(#gold)' if level == 2 else 'url(#steel)') + f'<circle cx="40" cy="30" r="5" fill="{"#6A5A58" if locked else "#FF8CB0"}" stroke="{O}" stroke-width="2"/>'
    # lid hinged open at the back
    b += f'<path d="M-54-30q0-28 54-28t54 28z" fill="{body}" stroke="{O}" stroke-width="3"/><path d="M-44-34q44-16 88 0" fill="none" stroke="#5E7A70" stroke-width="2.5" opacity="0.6"/>'
    b += f'<path d="M54-38l16-6" stroke="{O}" stroke-width="8"/><path d="M54-38l16-6" stroke="#5E5A66" stroke-width="4"/>'
    b += f'<ellipse cy="0" rx="60" ry="18" fill="{body}" stroke="{O}" stroke-width="3"/><ellipse cy="0" rx="50" ry="13" fill="#46424E"/>'
    b += ''.join(f'<path d="M{x}-12v24" stroke="#5E5A66" stroke-width="2"/>' for x in range(-36, 40, 12))
    if level == 2:
        b += star_badge(-50, 16, 0.34)
    return b

def waffle_closed(level, k):
    """The waffle iron shut while it cooks; k = 1, 2 puffs the steam for the animation."""
    b = sh(0, 56, 76, 10)
    body = 'url(#steelh)' if level == 2 else 'url(#r8mint)'
    b += f'<rect x="-64" y="10" width="128" height="40" rx="12" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += knob(-40, 30, 'url(#gold)' if level == 2 else 'url(#steel)') + f'<circle cx="40" cy="30" r="5" fill="#9BE15D" stroke="{O}" stroke-width="2"/>'
    b += f'<ellipse cy="2" rx="60" ry="16" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-58 0q0-34 58-34t58 34z" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-40-14q16-14 40-14" fill="none" stroke="#fff" stroke-width="4" opacity="0.5"/><path d="M-58 0q58 10 116 0" fill="none" stroke="#FFD36B" stroke-width="3"/>'
    b += f'<path d="M40-26l24-12" stroke="{O}" stroke-width="8"/><path d="M40-26l24-12" stroke="#5E5A66" stroke-width="4"/>'
    up = 4 * (k - 1)
    b += f'<path d="M-22 {-36-up}q-8-10 2-20M10 {-38+up/2}q-8-10 2-18" fill="none" stroke="#fff" stroke-width="6" opacity="0.8"/>'
    if level == 2:
        b += star_badge(-50, 16, 0.34)
    return b

def box_plate():
    return round_plate('#FFFFFF', '#FF9CB8', '#FFF4F7')

def shake(level, stream, full):
    b = glass_cup(level, '#FFA6C4', '#FFE0EA', 'tumbler', stream, straw='#8EDCC2' if full else None)
    if full:
        b += (f'<path d="M-22-30q-4-12 8-12q2-10 14-10t14 10q12 0 8 12z" fill="url(#r8cream)" stroke="{O}" stroke-width="2.6"/>'
              f'<circle cx="2" cy="-54" r="5" fill="url(#red)" stroke="{O}" stroke-width="2"/>')
    return b

def shake_bar(level):
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-114" y="-64" width="228" height="144" rx="16" fill="url(#r8pink)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-100-54v124" stroke="#FFD6E2" stroke-width="5" opacity="0.7"/>'
    b += f'<rect x="-104" y="-14" width="208" height="86" rx="8" fill="#FFF4F7" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x}-14v86" stroke="#FBD2DC" stroke-width="10"/>' for x in range(-88, 100, 28))
    for x in (-70, 0, 70):
        b += f'<rect x="{x-14}" y="-46" width="28" height="22" rx="8" fill="url(#r8cream)" stroke="{O}" stroke-width="3"/><path d="M{x-5}-24h10l-2 6h-6z" fill="#8EDCC2" stroke="{O}" stroke-width="2.5"/>'
    b += f'<path d="M-100-64q0-40 100-40t100 40z" fill="url(#r8cream)" stroke="{O}" stroke-width="3.5"/>'
    b += ''.join(f'<circle cx="{x}" cy="-84" r="5" fill="{c}" stroke="{O}" stroke-width="1.8"/>' for x, c in ((-40, '#FF9CB8'), (-14, '#8EDCC2'), (14, '#FFE27A'), (40, '#B8A2F2')))
    b += cup_tray('url(#r8mint)', '#2E8A70')
    if level == 2:
        b += f'<path d="M-100-64q0-40 100-40t100 40" fill="none" stroke="url(#gold)" stroke-width="6"/>' + star_badge(0, -92, 0.5)
    return b

def cupcake_oven(on):
    b = sh(0, 98, 130, 14)
    b += ''.join(f'<rect x="{x-12}" y="80" width="24" height="16" rx="6" fill="url(#r8pink)" stroke="{O}" stroke-width="3"/>' for x in (-84, 84))
    b += f'<rect x="-112" y="-70" width="224" height="156" rx="18" fill="url(#r8mint)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-98-60h196" stroke="#C8F2E4" stroke-width="4"/><path d="M-104-50v122" stroke="#fff" stroke-width="4" opacity="0.3"/>'
    # a pink icing trim runs along the top, scalloped like the awnings
    b += f'<path d="M-112-58v-6q0-6 6-6h212q6 0 6 6v6' + ''.join('q-9 12-18.7 0' for _ in range(12)) + f'z" fill="url(#r8pink)" stroke="{O}" stroke-width="3"/>'
    b += f'<rect x="-96" y="-40" width="150" height="100" rx="12" fill="{"url(#heat)" if on else "url(#r8cold)"}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-90 42h138" stroke="{O}" stroke-width="3" opacity="0.5"/>'
    for x in (-66, -22, 22):
        b += g(cupcake(False), x, 34, 0.8) if on else f'<path d="M{x-16} 28h32l-4 12h-24z" fill="#6E6A78" stroke="#2E2A34" stroke-width="2"/><ellipse cx="{x}" cy="28" rx="16" ry="3" fill="#4A4654"/>'
    b += '<path d="M-88-38l20-8M-88-26l34-14" stroke="#fff" stroke-width="4" opacity="0.35"/>'
    b += knob(84, -30, 'url(#r8pink)', 12) + knob(84, 6, 'url(#r8pink)', 12)
    b += f'<circle cx="84" cy="40" r="6" fill="{"#9BE15D" if on else "#FFD36B"}" stroke="{O}" stroke-width="2.5"/>'
    b += f'<rect x="-80" y="64" width="118" height="10" rx="5" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/>'
    if on:
        b += '<path d="M-50-80q-8-10 2-20M10-82q-8-10 2-18" fill="none" stroke="#fff" stroke-width="6" opacity="0.75"/>'
    return b

def piping_station():
    """The frosting station: a plump piping bag over a bowl heaped with swirled pink frosting."""
    b = sh(0, 38, 60, 6)
    b += f'<ellipse cy="6" rx="56" ry="11" fill="url(#r8pink)" stroke="{O}" stroke-width="3"/>'
    # the heap of frosting, swirled into peaks
    b += f'<path d="M-46 8q2-14 18-14q6-14 24-12q12-12 26 0q18-2 20 12q8 4 4 14z" fill="url(#r8pink)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-34 2q10-8 22-4M-8-8q10-6 20 0M14 2q10-6 22 0" fill="none" stroke="#FFD6E2" stroke-width="3"/>'
    b += f'<path d="M-56 6h112q-6 32-56 32t-56-32z" fill="url(#r8cream)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-40 14q10 12 30 16" stroke="#fff" stroke-width="4" fill="none"/>'
    # the bag leans in from the right, its star nozzle down at the frosting
    bag = (f'<path d="M0 0l-14-30q-6-16 8-20q14-3 22 10q4 8-2 14z" fill="#FFF4F7" stroke="{O}" stroke-width="3"/>'
           '<path d="M-2-6l-10-22q-4-10 4-14q10-2 16 8q3 6-1 10z" fill="url(#r8pink)" opacity="0.85"/>'
           '<path d="M-10-40q6-4 12 0" stroke="#fff" stroke-width="3" fill="none"/>'
           f'<path d="M-8-50q6-8 14-2l-2 6q-6-4-12 0z" fill="#FF9CB8" stroke="{O}" stroke-width="2.4"/>'
           f'<path d="M-4 0l4 10 4-10-4 3z" fill="url(#steel)" stroke="{O}" stroke-width="2.2"/>')
    b += f'<g transform="translate(28 -4) rotate(28) scale(0.9)">{bag}</g>'
    return b

def make():
    kit.SHADE[0] = 'shade'
    kit.TRAY[0] = 'url(#r8pink)'
    k = Kitchen(8, P)
    k.put('kitchen8/backdrop', 1334, 750, backdrop(), False, 'Candy-striped wall, round windows under scalloped awnings, shelves of cake stands and jars, bunting, a chocolate counter with icing and the mint worktop.')
    k.put('kitchen8/counter-front', 1334, 64, counter_front8(), False, 'Chocolate counter strip with cream icing running over it; draw it over the customers centred at (667,339).')
    k.variants('fryer', 150, 130, lambda lv, lk: g(donut_fryer(lv, lk), 0, 4), 'Pink fryer for the donuts. The donut rests on the oil at (0,-2).', (0, 0))
    k.variants('waffle-iron', 150, 130, lambda lv, lk: g(waffle_iron(lv, lk), 0, 2), 'Waffle iron with its lid open. The waffle rests at (0,+6).', (0, -6))
    for lv, suffix in ((1, ''), (2, '-2')):
        for fr in (1, 2):
            k.kit(f'waffle-iron{suffix}-closed-{fr}', 150, 130, g(waffle_closed(lv, fr), 0, 2),
                  'The waffle iron shut while the waffle cooks; show frames 1 and 2 in turn, then the cooked waffle on the open iron.' if (lv, fr) == (1, 1) else f'Cooking frame {fr}' + (' of the upgrade.' if lv == 2 else '.'))
    k.kit('bin-box', 140, 96, g(tray_frame(g(box(), 0, 22, 0.9) + g(box(), 0, 8, 0.9), 'crate', 'url(#r8cream)'), 0, -6), 'Stack of pink donut boxes: the donut base.')
    k.kit('bin-dough', 140, 96, g(tray_frame(g(donut('raw'), -22, 18, 0.55) + g(donut('raw'), 22, 18, 0.55) + g(donut('raw'), 0, 6, 0.55) + g(donut('raw'), -20, -4, 0.55) + g(donut('raw'), 22, -4, 0.55)), 0, -6), 'Tray of raw dough rings.')
    k.kit('bin-doily', 140, 96, g(tray_frame(g(doily(), 0, 18, 0.9) + g(doily(), 0, 8, 0.9), 'crate', 'url(#r8pink)'), 0, -6), 'Box of paper doilies: the waffle base.')
    k.kit('bin-batter', 140, 96, g(tray_frame(f'<ellipse cy="5" rx="52" ry="9" fill="url(#r8batter)"/>' + f'<path d="M10 6l30-40" stroke="{O}" stroke-width="9"/><path d="M10 6l30-40" stroke="#E8C08A" stroke-width="4"/>', 'bowl', 'url(#r8pink)'), 0, -4), 'Bowl of waffle batter with a ladle.')
    k.plates('plate', 140, 66, box_plate, 'White plate with a pink ring, for the donut box and the waffle. Food stacks from (0,+6).')
    k.kit('topping-sprinkles', 140, 96, g(tray_frame(g(sprinkles(), 0, 14, 1.2) + g(sprinkles(), 4, 2, 1.2) + g(sprinkles(), -4, -8, 1.2)), 0, -6), 'Tray of rainbow sprinkles.')
    k.kit('topping-drizzle', 140, 96, g(bottle_stand('url(#r8pink)', '#FFF4F7', '#8EDCC2', 'url(#r8choc)'), 0, 2), 'Strawberry drizzle bottle in a stand.')
    k.kit('topping-cream', 140, 96, g(tray_frame(f'<ellipse cy="5" rx="52" ry="9" fill="#FFFDF6"/>' + g(cream(), -18, 10, 0.7) + g(cream(), 18, 8, 0.7), 'bowl', 'url(#r8mint)'), 0, 0), 'Bowl of whipped cream with cherries, for the waffle.')
    k.kit('drink-machine', 264, 226, g(shake_bar(1), 0, 1), 'Pink milkshake bar with three fillers. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(shake_bar(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, shake, 'Full strawberry milkshake with cream, a cherry and a mint straw.')
    k.kit('side-oven', 270, 224, g(cupcake_oven(False), 0, 4), 'Mint cupcake oven, idle.')
    k.locked('side-oven', 270, 224, g(cupcake_oven(False), 0, 4))
    k.kit('side-oven-on', 270, 224, g(cupcake_oven(True), 0, 4), 'The same oven baking: glowing window and cupcakes rising (the cooking look).')
    k.kit('side-spot', 110, 80, g(stand(), 0, 12), 'Empty little cake stand, a side-order spot.')
    k.food('cupcake', 110, 80, g(stand() + g(cupcake(False), 0, -2), 0, 12), 'Plain cupcake on the stand, in the side-spot frame: cooked, waiting for its frosting.')
    k.food('cupcake-frosted', 110, 80, g(stand() + g(cupcake(True), 0, -2), 0, 12), 'The same cupcake frosted, with sprinkles: ready to serve. About 0.8 in a bubble.')
    k.kit('side-topping', 140, 96, g(piping_station(), 0, 4), 'The frosting station: a piping bag over a bowl of pink frosting.')
    k.locked('side-topping', 140, 96, g(piping_station(), 0, 4))
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r8pink)', 'url(#steel)', '#FFF4F7'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('box', box, -42, 4, 14, 'Open pink donut box: the donut base.')
    for kind, top, note in (('raw', -34, 'Raw: a pale, flat dough ring.'), ('cooked', -40, 'Cooked: a puffed golden ring with chocolate glaze.'), ('burnt', -84, 'Burnt: black, with smoke.')):
        k.layer(f'donut-{kind}', lambda kind=kind: donut(kind), top, 4, 18, note)
    k.layer('sprinkles', lambda: g(sprinkles(), 0, -12), -30, 4, 2, 'Rainbow sprinkles over the glaze.')
    k.layer('drizzle', lambda: g(drizzle(), 0, -2), -26, 4, 2, 'Pink strawberry zigzag.')
    k.layer('doily', lambda: g(doily(), 0, 0, 0.92), -36, 14, 10, 'Paper doily: the waffle base.')
    for kind, top, note in (('raw', -26, 'Raw: a soft puddle of pale batter.'), ('cooked', -30, 'Cooked: a golden diamond with a deep grid.'), ('burnt', -76, 'Burnt: black, with smoke.')):
        k.layer(f'waffle-{kind}', lambda kind=kind: waffle(kind), top, 14, 10, note)
    k.layer('cream', cream, -54, 4, 4, 'Whipped cream with a cherry.')
    return k

def layout():
    return [('kitchen8/backdrop', 667, 375, 1), ('kitchen8/counter-front', 667, 339, 1),
            ('kitchen8/drink-machine', 150, 470, 1), ('kitchen8/cup-full', 80, 497, 1), ('kitchen8/cup-pour-2', 150, 497, 1), ('kitchen8/cup-empty', 220, 497, 1),
            ('kitchen8/plate', 420, 432, 1), ('kitchen8/plate', 572, 432, 1), ('kitchen8/plate', 724, 432, 1), ('kitchen8/plate-locked', 876, 432, 1),
            ('kitchen8/bin-box', 360, 545, 1), ('kitchen8/bin-dough', 500, 545, 1), ('kitchen8/topping-sprinkles', 640, 545, 1), ('kitchen8/topping-drizzle', 780, 545, 1),
            ('kitchen8/bin-doily', 920, 545, 1), ('kitchen8/bin-batter', 1060, 545, 1),
            ('kitchen8/fryer', 330, 665, 1), ('kitchen8/fryer-2', 480, 665, 1), ('kitchen8/fryer-locked', 630, 665, 1),
            ('kitchen8/waffle-iron', 790, 665, 1), ('kitchen8/waffle-iron-locked', 940, 665, 1), ('kitchen8/topping-cream', 1080, 680, 1),
            ('kitchen8/side-oven-on', 1190, 455, 1), ('kitchen8/side-spot', 1130, 604, 1), ('food/r8-cupcake', 1210, 604, 1), ('food/r8-cupcake-frosted', 1290, 604, 1),
            ('kitchen8/side-topping', 1230, 690, 0.8),
            ('kitchen8/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r8-' + x for x in n]
    return (stack(420, 438, f('box', 'donut-cooked', 'sprinkles', 'drizzle')) + stack(572, 438, f('box', 'donut-cooked')) +
            stack(724, 438, f('doily', 'waffle-cooked', 'cream')) +
            stack(330, 667, f('donut-raw')) + stack(480, 667, f('donut-burnt')) + stack(790, 673, f('waffle-raw')))

if __name__ == '__main__':
    # python3 kitchen8.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(8, layout(), sys.argv[1])

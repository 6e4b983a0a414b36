"""Restaurant 1, the taco cantina: adobe walls, painted tiles, turquoise cookers on a terracotta worktop."""
import sys
from common import *
from kit import *
import kit, ui

P = {
    'r1clay': lg('r1clay', '#E07A48', '#B8552E'),
    'r1wall': lg('r1wall', '#F9D7AE', '#EFAF7E'),
    'r1top': lg('r1top', '#E9AE84', '#F6D3AE'),
    'r1wood': lg('r1wood', '#C8743F', '#97502A'),
    'r1body': lg('r1body', '#6ACFC0', '#2E8C88'),
    'r1clay': lg('r1clay', '#E88A5A', '#B45530'),
    'r1tort': lg('r1tort', '#FBE7B5', '#E9C27A'),
    'r1raw': lg('r1raw', '#F58A8A', '#C9475A'),
    'r1mince': lg('r1mince', '#A4603A', '#6A3420'),
    'r1chip': lg('r1chip', '#FFD66B', '#E09A2E'),
    'r1chipraw': lg('r1chipraw', '#FFF3CF', '#EAD39A'),
    'r1lime': lg('r1lime', '#C9F07A', '#7CC242'),
    'r1sky': lg('r1sky', '#8FD3F4', '#FFE7C4'),
    'tal': ('<pattern id="tal" width="44" height="44" patternUnits="userSpaceOnUse"><rect width="44" height="44" fill="#FFF3E2"/>'
            '<path d="M22 6q8 8 0 16q-8-8 0-16zM22 38q8-8 0-16q-8 8 0 16zM6 22q8-8 16 0q-8 8-16 0zM38 22q-8-8-16 0q8 8 16 0z" fill="#6E9FD2"/>'
            '<circle cx="22" cy="22" r="3.5" fill="#F6C453"/><path d="M0 0h44v44H0z" fill="none" stroke="#E7C9A6" stroke-width="2"/>'
            '<circle r="4" fill="#F6C453"/><circle cx="44" r="4" fill="#F6C453"/><circle cy="44" r="4" fill="#F6C453"/><circle cx="44" cy="44" r="4" fill="#F6C453"/></pattern>'),
}

# ---------------- the room ----------------
def window(x):
    """An arched adobe window onto the desert."""
    b = f'<path d="M-104 136v-86a104 70 0 0 1 208 0v86z" fill="#E9A877" opacity="0.7"/>'
    b += f'<path d="M-96 130v-80a96 62 0 0 1 192 0v80z" fill="url(#r1sky)"/>'
    b += '<circle cx="48" cy="26" r="18" fill="#FFF1B8"/>'
    b += '<path d="M-96 106q50-26 100-8t92-6v38h-192z" fill="#F3C796"/><path d="M-96 118q60-14 120-2t72 0v14h-192z" fill="#EDB784"/>'
    b += ('<g fill="#8CC08A"><rect x="-58" y="62" width="12" height="50" rx="6"/><path d="M-58 88h-10v-16a5 5 0 0 1 10 0z"/><path d="M-46 80h10v-14a5 5 0 0 0-10 0z"/>'
          '<rect x="40" y="80" width="9" height="32" rx="4.5"/><path d="M40 96h-8v-10a4 4 0 0 1 8 0z"/></g>')
    b += '<path d="M0 -12v142M-96 72h192" stroke="#D7935E" stroke-width="6"/>'
    b += '<path d="M-112 136h224" stroke="#C9784A" stroke-width="10"/><path d="M-80 34l30-18M-80 56l48-30" stroke="#fff" stroke-width="5" opacity="0.35"/>'
    return g(b, x, 86)

def papel(y, x1, x2, cols):
    """Cut-paper flags on a string."""
    b = f'<path d="M{x1} {y}Q{(x1+x2)/2} {y+26} {x2} {y}" fill="none" stroke="#fff" stroke-width="2" opacity="0.7"/>'
    n = int((x2 - x1) // 34)
    for i in range(n):
        t = (i + 0.5) / n
        x = x1 + (x2 - x1) * t
        yy = y + 26 * 2 * t * (1 - t) * 2 * 0.5 + 2
        c = cols[i % len(cols)]
        b += (f'<path d="M{x-13:.1f} {yy:.1f}h26v24l-4.3 5-4.3-5-4.3 5-4.3-5-4.3 5-4.3-5z" fill="{c}" opacity="0.85"/>'
              f'<circle cx="{x:.1f}" cy="{yy+11:.1f}" r="4" fill="#fff" opacity="0.5"/>')
    return b

def ristra(x, y):
    """A string of dried chillies."""
    b = f'<path d="M{x} {y}v120" stroke="#B98356" stroke-width="3"/>'
    for i in range(8):
        yy = y + 12 + i * 14
        sx = -1 if i % 2 else 1
        b += f'<path d="M{x} {yy}q{sx*16} 2 {sx*20} 16q{-sx*10}-4 {-sx*20}-10z" fill="#D9584A"/>'
    b += f'<path d="M{x-6} {y+6}h12" stroke="#8CB86A" stroke-width="5"/>'
    return b

def backdrop():
    decor = ''.join(f'<rect x="{x}" y="14" width="30" height="222" fill="#fff" opacity="0.06"/>' for x in range(20, 1334, 72))
    for x in (190, 667, 1144):
        decor += window(x)
    decor += papel(22, 0, 440, ['#F28BA8', '#5FC2C0', '#F6C453', '#9BD468', '#B79BE8'])
    decor += papel(22, 447, 890, ['#5FC2C0', '#F6C453', '#F28BA8', '#B79BE8', '#9BD468'])
    decor += papel(22, 897, 1334, ['#F6C453', '#F28BA8', '#9BD468', '#5FC2C0', '#B79BE8'])
    decor += ristra(330, 80) + ristra(1004, 80)
    for x in (430, 904):
        decor += hanging_lamp(x, '#5FB3A8', '#3F8C84', length=70)
    band = ('<rect y="244" width="1334" height="80" fill="url(#tal)" opacity="0.7"/><rect y="236" width="1334" height="10" fill="#5C8FC4" opacity="0.75"/>')
    return room('url(#r1wall)', band, 'url(#r1top)', 'url(#r1wood)', decor, counter_lines=('#E79A62', '#7A3C1E'), trim='#D9825A',
                # clay floor tiles, with a little painted tile set in here and there
                floor=floor_tiles(66, ('#E9A77C', '#EDB48C', '#E4A074'), '#F6D6B4', talavera_dot)) + tiled_counter(True)

def tiled_counter(soft=False):
    """The cantina's counter: a dark wooden rail over a face of painted tiles."""
    edge = '#7A3C1E' if soft else O
    b = f'<rect x="-6" y="308" width="1346" height="46" fill="url(#r1clay)" stroke="{edge}" stroke-width="3.5"/>'
    for i, x in enumerate(range(0, 1334, 32)):
        c = ('#3E6FA8', '#2E8C6A', '#3E6FA8', '#F6C453')[i % 4]
        b += f'<path d="M{x+16} 325l10 13-10 13-10-13z" fill="#FFF3E2"/><path d="M{x+16} 331l5 7-5 7-5-7z" fill="{c}"/>'
        b += f'<path d="M{x} 322v32" stroke="#A8482A" stroke-width="2"/>'
    b += f'<rect x="-6" y="308" width="1346" height="14" fill="url(#r1wood)" stroke="{edge}" stroke-width="3"/>'
    b += '<path d="M0 312h1334" stroke="#E79A62" stroke-width="3"/><path d="M0 353h1334" stroke="#7A3C1E" stroke-width="2" opacity="0.5"/>'
    return b

def talavera_dot(x, y):
    return (f'<path d="M{x} {y-10}l10 10-10 10-10-10z" fill="#F6E7CF"/><circle cx="{x}" cy="{y}" r="4.5" fill="#5C8FC4"/>'
            f'<path d="M{x} {y-7}v14M{x-7} {y}h14" stroke="#5C8FC4" stroke-width="2"/>')

# ---------------- food (rest line y=0, 110 wide) ----------------
def tortilla():
    return (f'<path d="M-55-10q0-14 55-14t55 14q0 12-55 12t-55-12z" fill="url(#r1tort)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-44-12q44-12 88 0" fill="none" stroke="#FFF8E0" stroke-width="3"/>'
            '<g fill="#C98A3E" opacity="0.75"><ellipse cx="-30" cy="-6" rx="5" ry="2.5"/><ellipse cx="8" cy="-3" rx="6" ry="2.5"/><ellipse cx="32" cy="-9" rx="4" ry="2"/>'
            '<ellipse cx="-6" cy="-14" rx="3.5" ry="1.8"/><ellipse cx="22" cy="-16" rx="3" ry="1.5"/></g>')

CRUMBS = [(-34, -8, 9), (-20, -14, 10), (-4, -17, 10), (12, -15, 10), (28, -11, 9), (40, -6, 7), (-42, -4, 6),
          (-26, -4, 8), (-8, -6, 9), (10, -5, 9), (26, -3, 8), (-14, -24, 7), (4, -26, 7), (20, -22, 6)]

def mince(kind):
    if kind == 'raw':
        # one soft pink lump with white fat flecks: raw meat holds together
        return (f'<path d="M-44 0q-6-12 6-18q4-12 20-10q10-10 24-4q16-8 26 4q14 2 12 16q4 8-4 12z" fill="url(#r1raw)" stroke="{O}" stroke-width="3"/>'
                '<g fill="#FFE1E1"><circle cx="-26" cy="-12" r="2.4"/><circle cx="-8" cy="-20" r="2"/><circle cx="10" cy="-14" r="2.6"/><circle cx="26" cy="-18" r="2"/>'
                '<circle cx="30" cy="-6" r="2.2"/><circle cx="-14" cy="-5" r="2"/><circle cx="2" cy="-26" r="1.8"/></g>'
                '<path d="M-30-20q10-8 22-6" fill="none" stroke="#FFC2C2" stroke-width="3"/>'
                '<path d="M-36-6q10 4 20 0m8-2q12 4 22-2" fill="none" stroke="#B23A4E" stroke-width="2" opacity="0.6"/>')
    if kind == 'cooked':
        # loose brown crumbles, each one round and browned
        b = ''
        for x, y, r in CRUMBS:
            b += f'<circle cx="{x}" cy="{y}" r="{r}" fill="url(#r1mince)" stroke="{O}" stroke-width="2.4"/>'
        b += ''.join(f'<circle cx="{x-r*0.3:.1f}" cy="{y-r*0.35:.1f}" r="{r*0.3:.1f}" fill="#C98A5E"/>' for x, y, r in CRUMBS[::2])
        b += '<g fill="#6CB24A"><circle cx="-18" cy="-20" r="2"/><circle cx="16" cy="-12" r="2"/><circle cx="-2" cy="-10" r="1.8"/></g>'
        return b
    # burnt: a flat charred crust, cracks glowing, smoke rising
    b = ''
    b += smoke((-16, -26), (16, -32))
    b += (f'<path d="M-46 0q-4-10 8-12q2-8 14-8q8-6 20-2q12-6 22 0q14-2 14 10q6 6 0 12z" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-30-10l8 4-2 5M0-16l-3 7 6 5M24-12l6 6" fill="none" stroke="#1A0C06" stroke-width="3.5"/>'
          '<path d="M-30-10l8 4-2 5M0-16l-3 7 6 5M24-12l6 6" fill="none" stroke="#E0683A" stroke-width="1.4"/>'
          '<g fill="#1A0C06"><circle cx="-38" cy="-4" r="2.5"/><circle cx="36" cy="-4" r="2"/></g>')
    return b

def ketchup():
    p = 'M-40-4q6-10 12 0t12 0 12 0 12 0 12 0 12 0'
    return (f'<path d="{p}" fill="none" stroke="{O}" stroke-width="10"/><path d="{p}" fill="none" stroke="#E5352B" stroke-width="6"/>'
            '<path d="M-36-7q4-4 7-1m10 0q4-4 7-1m10 0q4-4 7-1" fill="none" stroke="#FF9C8A" stroke-width="1.8"/>')

def cheese_shreds():
    b = ''
    for x, y, a in ((-36, -6, -30), (-24, -10, 20), (-12, -4, -10), (-2, -12, 40), (10, -6, -35), (22, -11, 15), (34, -5, -20), (-30, -14, 60), (16, -16, -60), (40, -12, 30)):
        b += f'<rect x="{x-9}" y="{y-2.5}" width="18" height="5" rx="2.5" transform="rotate({a} {x} {y})" fill="url(#cheese)" stroke="{O}" stroke-width="2"/>'
    return b

def boat():
    """Red-and-white checked paper tray that nachos are served in."""
    b = f'<path d="M-55-24h110l-8 22q-2 4-6 4h-82q-4 0-6-4z" fill="#FFF6EA" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x}-22l{2 if x < 0 else -2} 19h10l{-2 if x < 0 else 2}-19z" fill="#E5493A"/>' for x in (-46, -26, -6, 14, 34))
    b += f'<path d="M-55-24h110" stroke="{O}" stroke-width="3"/><path d="M-50-19h100" stroke="#fff" stroke-width="2" opacity="0.8"/>'
    b += f'<path d="M-55-24l-1-4h112l-1 4" fill="none" stroke="{O}" stroke-width="3"/>'
    return b

def chips(kind):
    """Tortilla triangles: raw ones lie flat and pale, fried ones are golden and curled, burnt ones black."""
    tris = [(-30, -8, -20), (-8, -14, 10), (16, -10, -8), (34, -6, 24), (-18, -2, 40), (4, -4, -30), (24, -18, 50), (-36, -18, 0)]
    b = ''
    if kind == 'burnt':
        b += smoke((-12, -36), (18, -42))
    fill = {'raw': 'url(#r1chipraw)', 'cooked': 'url(#r1chip)', 'burnt': 'url(#burnt)'}[kind]
    for x, y, a in tris:
        if kind == 'raw':
            # flat: a low, thin triangle
            d = f'M{x-15} {y+4}l30-2-14-14z'
        else:
            d = f'M{x-15} {y+6}q14-6 30-2q-6-14-13-22q-6 10-17 24z'
        b += f'<path d="{d}" transform="rotate({a/3 if kind == "raw" else a} {x} {y})" fill="{fill}" stroke="{O}" stroke-width="2.5"/>'
    if kind == 'cooked':
        b += '<g fill="#fff"><circle cx="-26" cy="-14" r="1.5"/><circle cx="-4" cy="-22" r="1.5"/><circle cx="14" cy="-18" r="1.5"/><circle cx="30" cy="-12" r="1.5"/><circle cx="-14" cy="-8" r="1.3"/></g>'
        b += '<g fill="#C9701E" opacity="0.7"><circle cx="-30" cy="-8" r="2"/><circle cx="18" cy="-8" r="2"/><circle cx="2" cy="-10" r="1.8"/></g>'
    if kind == 'burnt':
        b += '<path d="M-24-10l6 4M4-14l-2 6M22-10l5 4" stroke="#E0683A" stroke-width="1.6"/>'
    return b

def bbq():
    p = 'M-38-10q10 8 18 0t18 0 18 0 18 0M-30-2q10 6 20-2t20 0 20 0'
    return f'<path d="{p}" fill="none" stroke="{O}" stroke-width="9.5"/><path d="{p}" fill="none" stroke="#7A2E1A" stroke-width="5.5"/><path d="M-34-10q6 3 10 0m16 0q6 3 10 0" fill="none" stroke="#C0603E" stroke-width="1.8"/>'

def empanadas():
    b = ''
    for x, y in ((-22, 2), (20, 2), (0, -8)):
        b += g(f'<path d="M-24 8q0-30 24-30t24 30z" fill="url(#crust)" stroke="{O}" stroke-width="3"/>'
               '<path d="M-22 6q4-4 8 0t8 0 8 0 8 0 8 0" fill="none" stroke="#B8651F" stroke-width="2.5"/>'
               '<path d="M-12-10q6-6 14-6" fill="none" stroke="#FFE6B0" stroke-width="3"/>', x, y)
    return b

def small_plate(dim=False):
    return round_plate('url(#r1clay)', '#FFE3C4', '#F7C9A0', 48, 18)

# ---------------- equipment ----------------
def basket_tortillas():
    b = ''
    for i, y in enumerate((-4, -10, -16, -22)):
        b += f'<ellipse cx="{(-1)**i*2}" cy="{y}" rx="50" ry="10" fill="url(#r1tort)" stroke="{O}" stroke-width="2.5"/>'
    b += '<ellipse cx="-6" cy="-24" rx="6" ry="2" fill="#C98A3E" opacity="0.7"/><ellipse cx="18" cy="-20" rx="4" ry="1.6" fill="#C98A3E" opacity="0.7"/>'
    # a striped napkin folded over the top of the stack
    b += f'<path d="M-52-24q22-12 50-6q-10 12-22 20q-16-2-28-14z" fill="#F6A8BE" stroke="{O}" stroke-width="2.5"/>'
    b += '<path d="M-44-24q18-8 36-4M-36-16q12-6 24-4" stroke="#5FC2C0" stroke-width="3" fill="none"/>'
    return b

def boats_stack():
    b = ''
    for i in range(3):
        b += g(boat(), (-1)**i*3, 4 - i*8, 0.9)
    return b

def raw_mince_tray():
    return g(mince('raw'), -14, 10, 0.7) + g(mince('raw'), 14, 6, 0.7) + g(mince('raw'), 0, -6, 0.7)

def raw_chips_crate():
    return g(chips('raw'), -4, 4, 0.95) + g(chips('raw'), 4, -6, 0.95)

def cheese_tray():
    return g(cheese_shreds(), -6, 14, 0.9) + g(cheese_shreds(), 8, 6, 0.9) + g(cheese_shreds(), -2, -2, 0.9)

def lime_drink(level, stream, full):
    return glass_cup(level, '#9BD94E', '#E0FAB0', 'tumbler', stream, lid=None, straw='#F28BA8' if full else None)

def dispenser(level):
    """Three glass barrel jars of lime water on a painted stand."""
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-120" y="-18" width="240" height="98" rx="10" fill="url(#r1wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-110-8h220" stroke="#E79A62" stroke-width="4" opacity="0.8"/>'
    b += ''.join(f'<path d="M{x} 14v58" stroke="#7A3C1E" stroke-width="3" opacity="0.35"/>' for x in range(-100, 110, 20))
    # a band of painted tiles along the stand's top
    for i, x in enumerate(range(-120, 120, 24)):
        b += f'<rect x="{x}" y="-12" width="24" height="24" fill="#FFF3E2" stroke="{O}" stroke-width="1.8"/>'
        b += f'<path d="M{x+12} {-8}l8 8-8 8-8-8z" fill="{("#5C8FC4", "#E0804A", "#45A83A")[i % 3]}"/><circle cx="{x+12}" cy="0" r="2.5" fill="#F6C453"/>'
    b += f'<path d="M-120 12h240" stroke="{O}" stroke-width="3"/>'
    for x in (-70, 0, 70):
        b += f'<path d="M{x-30}-90q-4 34 4 60h52q8-26 4-60z" fill="url(#glass)" stroke="{O}" stroke-width="3"/>'
        b += f'<path d="M{x-28}-66q28 6 56 0q2 20-4 36h-48q-6-16-4-36z" fill="#9BD94E" opacity="0.85"/>'
        b += f'<circle cx="{x-10}" cy="-50" r="5" fill="#E0FAB0"/><circle cx="{x+10}" cy="-42" r="4" fill="#7CC242"/><path d="M{x-4}-58a8 8 0 1 0 8 0" fill="#DDF3A0" stroke="#7CC242" stroke-width="2"/>'
        b += f'<path d="M{x-22}-82l4 44" stroke="#fff" stroke-width="4" opacity="0.8"/>'
        b += f'<rect x="{x-32}" y="-100" width="64" height="12" rx="6" fill="{"url(#gold)" if level == 2 else "url(#r1body)"}" stroke="{O}" stroke-width="3"/>'
        b += f'<rect x="{x-8}" y="-32" width="16" height="8" rx="2" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/><path d="M{x-5}-24h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
    b += cup_tray('url(#r1body)', '#1E6A66')
    if level == 2:
        b += f'<rect x="-120" y="-22" width="240" height="10" rx="5" fill="url(#gold)" stroke="{O}" stroke-width="3"/>' + star_badge(0, 40, 0.6)
    else:
        b += f'<path d="M-60 40l8-14 8 14-8 14z M52 40l8-14 8 14-8 14z" fill="#F6C453" opacity="0.8"/><circle cy="40" r="10" fill="#5FC2C0" opacity="0.8"/>'
    return b

def clay_oven(on):
    """A domed clay oven for the empanadas; its mouth glows while it bakes."""
    b = sh(0, 98, 130, 14)
    b += f'<rect x="-118" y="40" width="236" height="52" rx="10" fill="url(#r1wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-108 48h216" stroke="#E79A62" stroke-width="4"/>'
    b += f'<path d="M-96 44q0-130 96-130t96 130z" fill="url(#r1clay)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-70-20q20-46 70-50" fill="none" stroke="#F8B58C" stroke-width="7" opacity="0.8"/>'
    b += ''.join(f'<path d="M{x} {y}h18" stroke="#A34A2A" stroke-width="3" opacity="0.5"/>' for x, y in ((-60, 10), (30, -20), (50, 20), (-30, -40), (-20, 30)))
    mouth = 'url(#heat)' if on else '#3A2622'
    b += f'<path d="M-44 44v-22a44 40 0 0 1 88 0v22z" fill="{mouth}" stroke="{O}" stroke-width="3.5"/>'
    if on:
        b += '<path d="M-20 40q-4-18 8-26q-2 12 8 14q2-10 10-14q6 14-2 26z" fill="url(#flame)"/>'
        b += '<ellipse cy="-2" rx="40" ry="30" fill="url(#glow)" opacity="0.7"/>'
    b += f'<path d="M-14-86h28v-20h-28z" fill="url(#r1clay)" stroke="{O}" stroke-width="3"/>'
    if on:
        b += '<path d="M-4-108q-8-8 2-14t0-12M8-110q-6-6 2-12" fill="none" stroke="#fff" stroke-width="5" opacity="0.7"/>'
    return b

def make():
    kit.SHADE[0] = 'bshade'
    kit.TRAY[0] = 'url(#r1body)'
    k = Kitchen(1, P)
    k.put('kitchen1/backdrop', 1334, 750, backdrop(), False, 'Adobe wall, desert windows, cut-paper flags, chilli strings, painted tiles, counter and the terracotta worktop.')
    k.put('kitchen1/counter-front', 1334, 64, g('<rect y="350" width="1334" height="16" fill="#1E2A2A" opacity="0.25"/>' + tiled_counter(), 0, -305), False,
          'Counter faced with painted tiles under a wooden rail; draw it over the customers centred at (667,339).')
    # cookers: the mince pan and the chip fryer
    k.variants('pan', 150, 130, lambda lv, lk: g(pan(lv, lk, 'url(#r1body)'), 0, -4), 'Skillet on a turquoise stove. Mince rests at (0,-6).', (0, -10))
    k.variants('fryer', 150, 130, lambda lv, lk: g(fryer(lv, lk, 'url(#r1body)'), 0, 4), 'Chip fryer. Chips rest on the oil at (0,-2).', (0, 0))
    # supply bins
    k.kit('bin-tortilla', 140, 96, g(tray_frame(g(basket_tortillas(), 0, 4), 'basket'), 0, -2), 'Basket of tortillas under a cloth: the main-dish base.')
    k.kit('bin-mince', 140, 96, g(tray_frame(raw_mince_tray()), 0, -6), 'Steel tray of raw mince.')
    k.kit('bin-boat', 140, 96, g(tray_frame(g(boats_stack(), 0, 0), 'crate'), 0, -2), 'Crate of checked paper boats: the nachos base.')
    k.kit('bin-chips', 140, 96, g(tray_frame(raw_chips_crate(), 'bowl', 'url(#r1clay)'), 0, -4), 'Clay bowl of raw tortilla triangles.')
    # plates
    plate = lambda: round_plate('#FFF6E8', '#5C8FC4', '#FFFDF6')
    k.plates('plate', 140, 66, plate, 'Painted plate for the tortilla. Food stacks from (0,+6).')
    clay = lambda: round_plate('url(#r1clay)', '#FFE3C4', '#F7C9A0')
    k.plates('plate-nachos', 140, 66, clay, 'Clay dish for the nachos. Food stacks from (0,+6).')
    # toppings
    k.kit('topping-ketchup', 140, 96, g(bottle_stand('url(#red)', '#FFF4E0', '#FFE27A', 'url(#r1wood)'), 0, 2), 'Ketchup bottle in a stand.')
    k.kit('topping-cheese', 140, 96, g(tray_frame(cheese_tray()), 0, -6), 'Tray of grated cheese.')
    k.kit('topping-bbq', 140, 96, g(bottle_stand('url(#r1bbq)', '#FFE27A', '#F6C453', 'url(#r1wood)'), 0, 2), 'Barbecue sauce bottle in a stand.')
    # drinks
    k.kit('drink-machine', 264, 226, g(dispenser(1), 0, 1), 'Three glass jars of lime water on a stand. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(dispenser(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, lime_drink, 'Full glass with a pink straw.')
    # side order
    k.kit('side-oven', 270, 224, g(clay_oven(False), 0, 14, 0.85), 'Clay oven for empanadas, cold.')
    k.locked('side-oven', 270, 224, g(clay_oven(False), 0, 14, 0.85))
    k.kit('side-oven-on', 270, 224, g(clay_oven(True), 0, 14, 0.85), 'The same oven baking: glowing mouth and smoke.')
    k.kit('side-spot', 110, 70, g(small_plate(), 0, 4), 'Empty clay saucer, a side-order spot.')
    k.food('empanadas', 110, 70, g(small_plate() + g(empanadas(), 0, -2, 0.9), 0, 4), 'Empanadas on the saucer, in the side-spot frame (draw it over or in place of the spot); about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r1body)', 'url(#steel)', '#F6C453'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    # food
    k.layer('tortilla', tortilla, -26, 5, 12, 'Flat tortilla with toasted spots: the main base.')
    for kind in ('raw', 'cooked', 'burnt'):
        top = {'raw': -34, 'cooked': -36, 'burnt': -82}[kind]
        k.layer(f'mince-{kind}', lambda kind=kind: mince(kind), top, 5, 14, {'raw': 'Raw: one smooth pink lump with fat flecks.', 'cooked': 'Cooked: loose round brown crumbles.', 'burnt': 'Burnt: a flat black crust with glowing cracks and smoke.'}[kind])
    k.layer('ketchup', ketchup, -15, 5, 3, 'Red zigzag.')
    k.layer('cheese', cheese_shreds, -26, 5, 4, 'Yellow shreds.')
    k.layer('boat', boat, -32, 4, 12, 'Checked paper boat: the nachos base.')
    for kind in ('raw', 'cooked', 'burnt'):
        top = {'raw': -30, 'cooked': -44, 'burnt': -94}[kind]
        k.layer(f'chips-{kind}', lambda kind=kind: chips(kind), top, 12, 16, {'raw': 'Raw: pale flat triangles.', 'cooked': 'Fried: golden curled chips with salt.', 'burnt': 'Burnt: black chips with smoke.'}[kind])
    k.layer('bbq', bbq, -20, 6, 3, 'Dark red-brown double drizzle.')
    return k

P['r1bbq'] = lg('r1bbq', '#9A3E24', '#5E1E10')

def layout():
    """Where things go in the mock (and a suggestion for the layout table)."""
    return [('kitchen1/backdrop', 667, 375, 1), ('kitchen1/counter-front', 667, 339, 1),
            ('kitchen1/drink-machine', 150, 470, 1), ('kitchen1/cup-full', 80, 497, 1), ('kitchen1/cup-pour-2', 150, 497, 1), ('kitchen1/cup-empty', 220, 497, 1),
            ('kitchen1/plate', 420, 432, 1), ('kitchen1/plate', 572, 432, 1), ('kitchen1/plate-nachos', 724, 432, 1), ('kitchen1/plate-nachos-locked', 876, 432, 1),
            ('kitchen1/bin-tortilla', 360, 545, 1), ('kitchen1/bin-mince', 500, 545, 1), ('kitchen1/topping-ketchup', 640, 545, 1), ('kitchen1/topping-cheese', 780, 545, 1),
            ('kitchen1/bin-boat', 920, 545, 1), ('kitchen1/bin-chips', 1060, 545, 1),
            ('kitchen1/pan', 330, 665, 1), ('kitchen1/pan-2', 480, 665, 1), ('kitchen1/pan-locked', 630, 665, 1),
            ('kitchen1/fryer', 790, 665, 1), ('kitchen1/fryer-locked', 940, 665, 1), ('kitchen1/topping-bbq', 1080, 680, 1),
            ('kitchen1/side-oven-on', 1190, 455, 1), ('kitchen1/side-spot', 1150, 600, 1), ('food/r1-empanadas', 1250, 600, 1),
            ('kitchen1/trash-bin', 150, 684, 1), ('kitchen1/timer-ring-back', 270, 610, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r1-' + x for x in n]
    return (stack(420, 438, f('tortilla', 'mince-cooked', 'ketchup', 'cheese')) + stack(572, 438, f('tortilla', 'mince-cooked')) +
            stack(724, 438, f('boat', 'chips-cooked', 'bbq')) +
            stack(330, 659, f('mince-raw')) + stack(480, 659, f('mince-burnt')) + stack(790, 667, f('chips-raw')) +
            [('food/r1-drink', 80, 497, 1)])

if __name__ == '__main__':
    # python3 kitchen1.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(1, layout(), sys.argv[1])

"""Restaurant 3, the pizzeria: plaster and brick, a hill-town view, copper-and-brick ovens on a marble worktop.
Dishes are built and baked on boards, so the food is drawn from above at a slant and its layers lie flat."""
import sys, math
from common import *
from kit import *
import kit, ui

P = {
    'r3wall': lg('r3wall', '#FBEBD0', '#F1D2A6'),
    'r3top': lg('r3top', '#E4DED4', '#F7F3EC'),
    'r3wood': lg('r3wood', '#7E9A56', '#55703A'),
    'r3brick': lg('r3brick', '#E2734E', '#B24A30'),
    'r3copper': lg('r3copper', '#F3A66A', '#B8652E'),
    'r3sky': lg('r3sky', '#9FD6F2', '#FFF0D0'),
    'r3peel': lg('r3peel', '#F0C489', '#C8894A'),
    'r3dough': lg('r3dough', '#FFF6E2', '#F0D8A8'),
    'r3crust': lg('r3crust', '#FFC66E', '#D98A34'),
    'r3sauce': lg('r3sauce', '#F0553C', '#C2362C'),
    'r3pep': lg('r3pep', '#E0503E', '#A8302A'),
    'r3pepraw': lg('r3pepraw', '#F58A7A', '#D65A56'),
    'r3dish': lg('r3dish', '#F28A5A', '#C25A34'),
    'r3ragu': lg('r3ragu', '#D9583A', '#9A3420'),
    'r3bech': lg('r3bech', '#FFF8E6', '#F3E2BC'),
    'r3bake': lg('r3bake', '#FFD36E', '#E08A2E'),
    'r3mouth': '<radialGradient id="r3mouth" cy="1" r="1"><stop stop-color="#7A3A22"/><stop offset="0.45" stop-color="#3E2420"/><stop offset="1" stop-color="#241614"/></radialGradient>',
    'r3cold': lg('r3cold', '#3A3434', '#5A4C48'),
    'r3coffee': lg('r3coffee', '#8A5230', '#5A2E18'),
    'brick': ('<pattern id="brick" width="60" height="30" patternUnits="userSpaceOnUse"><rect width="60" height="30" fill="#E8A27E"/>'
              '<path d="M0 14.5h60M0 29.5h60M30 0v15M0 15v15M60 15v15" stroke="#F3C6A6" stroke-width="3"/></pattern>'),
}

# ---------------- the room ----------------
def town_window(x):
    b = '<path d="M-104 136v-86a104 70 0 0 1 208 0v86z" fill="#E8C08E" opacity="0.7"/>'
    b += '<path d="M-96 130v-80a96 62 0 0 1 192 0v80z" fill="url(#r3sky)"/>'
    b += '<path d="M-96 92q40-30 90-18t102-10v66h-192z" fill="#B9D89A"/><path d="M-96 110q50-16 110-6t82-4v30h-192z" fill="#A5CC86"/>'
    for hx, hy, w in ((-60, 88, 30), (-24, 80, 26), (20, 84, 32), (56, 92, 24)):
        b += f'<rect x="{hx}" y="{hy}" width="{w}" height="{26}" fill="#FBE3C4"/><path d="M{hx-3} {hy}l{w/2+3} -12 {w/2+3} 12z" fill="#E2836A"/><rect x="{hx+w/2-3}" y="{hy+12}" width="6" height="10" fill="#C9A27A"/>'
    for cx in (-78, 78):
        b += f'<path d="M{cx} 126q-10-40 0-70q10 30 0 70z" fill="#7FAE6A"/>'
    b += '<path d="M0-12v142" stroke="#D7A56E" stroke-width="6"/><path d="M-112 136h224" stroke="#C9925A" stroke-width="10"/>'
    # a pot of basil on the sill
    b += '<path d="M48 118h28l-4 18h-20z" fill="#E2836A"/><circle cx="56" cy="112" r="9" fill="#8CC46A"/><circle cx="68" cy="110" r="8" fill="#9BD477"/><circle cx="62" cy="102" r="7" fill="#8CC46A"/>'
    b += '<path d="M-80 34l30-18M-80 56l48-30" stroke="#fff" stroke-width="5" opacity="0.35"/>'
    return g(b, x, 86)

def garlic(x, y):
    b = f'<path d="M{x} {y}v110" stroke="#C9A27A" stroke-width="4"/>'
    for i in range(6):
        yy = y + 20 + i*16
        b += f'<path d="M{x-12 + (i % 2)*6} {yy}q0-12 12-12q12 0 12 12q0 10-12 10q-12 0-12-10z" fill="#FFF8EC"/><path d="M{x + (i % 2)*6} {yy-12}v20" stroke="#EADBC4" stroke-width="2"/>'
    return b

def oil_shelf(x, y):
    """A shelf with oil bottles and a tin of tomatoes (soft, no outline)."""
    b = f'<rect x="{x-66}" y="{y}" width="132" height="9" rx="4" fill="#C99A6A"/>'
    for bx, h, c in ((-48, 44, '#B9C97A'), (-30, 36, '#D9C16A')):
        b += f'<rect x="{x+bx-7}" y="{y-h}" width="14" height="{h}" rx="5" fill="{c}" opacity="0.9"/><rect x="{x+bx-3}" y="{y-h-10}" width="6" height="12" rx="2" fill="{c}"/>'
    b += f'<rect x="{x-4}" y="{y-26}" width="28" height="26" rx="4" fill="#E8866A"/><rect x="{x-4}" y="{y-18}" width="28" height="10" fill="#FBE3C4"/>'
    b += f'<circle cx="{x+44}" cy="{y-12}" r="12" fill="#E8866A"/><circle cx="{x+40}" cy="{y-16}" r="3" fill="#F8B5A0"/><path d="M{x+44} {y-24}l4-6" stroke="#8CB86A" stroke-width="3"/>'
    return b

def backdrop():
    decor = ''
    for x in (190, 667, 1144):
        decor += town_window(x)
    decor += garlic(330, 40) + garlic(1004, 40)
    for x in (430, 904):
        decor += oil_shelf(x, 204)
    # plaster worn away here and there, showing the bricks under it
    for x, y in ((60, 40), (560, 30), (1250, 60), (14, 180)):
        decor += (f'<path d="M{x} {y}q20-10 44-2q10 12-4 22q-24 8-40-4q-8-8 0-16z" fill="#EFC3A0" opacity="0.7"/>'
                  f'<path d="M{x+6} {y+6}h30M{x+2} {y+14}h36M{x+20} {y}v6M{x+12} {y+6}v8M{x+28} {y+14}v8" stroke="#F8DCC4" stroke-width="2"/>')
    for x in (430, 904):
        decor += hanging_lamp(x, '#7E9A56', '#55703A', length=70)
    band = '<rect y="244" width="1334" height="80" fill="url(#brick)" opacity="0.75"/><rect y="236" width="1334" height="10" fill="#D9A77A"/>'
    b = room('url(#r3wall)', band, 'url(#r3top)', 'url(#r3wood)', decor, top_lines='#C9BFB0', counter_lines=('#A9C47E', '#3A5226'), trim='#D9A77A')
    # marble veins on the worktop
    veins = ''.join(f'<path d="M{x} {y}q40 20 30 60t50 70" fill="none" stroke="#D2CABE" stroke-width="3" opacity="0.6"/>' for x, y in ((80, 380), (420, 420), (700, 560), (1020, 400), (1240, 600), (260, 620)))
    return b.replace('<rect y="350" width="1334" height="16"', veins + '<rect y="350" width="1334" height="16"', 1)

# ---------------- food, seen from above at a slant; rest line y=0 is the middle of the board ----------------
def dough():
    return (f'<ellipse cy="-2" rx="54" ry="22" fill="url(#r3dough)" stroke="{O}" stroke-width="3"/>'
            '<ellipse cx="-16" cy="-10" rx="18" ry="6" fill="#fff" opacity="0.8"/><g fill="#fff" opacity="0.9"><circle cx="20" cy="-6" r="1.6"/><circle cx="30" cy="4" r="1.4"/><circle cx="-30" cy="6" r="1.6"/></g>')

def pizza_layer():
    """Raw sauce and cheese spread on the dough; the cheese is in pale shreds."""
    b = f'<ellipse cy="-2" rx="44" ry="16" fill="url(#r3sauce)" stroke="{O}" stroke-width="2.5"/>'
    b += ''.join(f'<rect x="{x-6}" y="{y-1.8}" width="12" height="3.6" rx="1.8" transform="rotate({a} {x} {y})" fill="#FFF6CC" stroke="#E0C070" stroke-width="0.8"/>'
                 for x, y, a in ((-26, -4, 20), (-12, -10, -30), (4, -6, 40), (18, -10, -10), (28, -2, 30), (-20, 4, -40), (0, 4, 10), (16, 6, -30), (-4, -14, 60), (30, -8, 70)))
    return b

def pizza_baked():
    """Dough, sauce and cheese baked into one: golden rim, melted cheese with brown spots."""
    return (f'<ellipse cy="-2" rx="56" ry="23" fill="url(#r3crust)" stroke="{O}" stroke-width="3"/>'
            f'<path d="M-44-2q0-16 44-16t44 16q0 16-44 16t-44-16z" fill="url(#cheese)" stroke="#D98A34" stroke-width="2"/>'
            '<g fill="#F0553C" opacity="0.85"><ellipse cx="-30" cy="2" rx="6" ry="3"/><ellipse cx="24" cy="-8" rx="5" ry="2.5"/><ellipse cx="32" cy="6" rx="4" ry="2"/></g>'
            '<g fill="#E0A03A"><circle cx="-14" cy="-8" r="3"/><circle cx="8" cy="6" r="2.6"/><circle cx="-2" cy="-2" r="2"/></g>'
            '<path d="M-48-8q20-14 60-12" fill="none" stroke="#FFE2A6" stroke-width="3"/>')

def pepperoni(baked=False):
    fill = 'url(#r3pep)' if baked else 'url(#r3pepraw)'
    b = ''
    for x, y in ((-26, -4), (-4, -10), (18, -4), (-12, 6), (10, 8), (32, -10)):
        b += f'<ellipse cx="{x}" cy="{y}" rx="8" ry="4.6" fill="{fill}" stroke="{O}" stroke-width="2"/>'
        b += (f'<ellipse cx="{x-2}" cy="{y-1}" rx="3" ry="1.4" fill="#F4A08A" opacity="0.8"/>' if not baked else
              f'<path d="M{x-6} {y-1}q6-4 12 0" fill="none" stroke="#7A1E18" stroke-width="1.6"/><circle cx="{x+2}" cy="{y+1}" r="1.2" fill="#FFD0A0"/>')
    return b

def olives(baked=False):
    b = ''
    for x, y in ((-34, 0), (-16, -12), (2, 2), (22, -12), (36, 4), (-4, -18), (14, 10)):
        b += f'<ellipse cx="{x}" cy="{y}" rx="5" ry="3.2" fill="{"#2E3A2E" if baked else "#4A5A3E"}" stroke="{O}" stroke-width="1.8"/><ellipse cx="{x}" cy="{y}" rx="2" ry="1.2" fill="{"#8A4A3A" if baked else "#C9E08A"}"/>'
    return b

def pizza_burnt():
    b = ''
    b += smoke((-16, -20), (16, -26))
    return (f'<ellipse cy="-2" rx="55" ry="22" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-30-6l8 4 6-6 8 4M6 2l6-6 8 4M-10 10l6-4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
            '<g fill="#1A0C06"><circle cx="-22" cy="-8" r="4"/><circle cx="14" cy="-10" r="3.5"/><circle cx="28" cy="4" r="3"/></g>') + b

def lasagne_base():
    """A clay baking dish with the first pale pasta sheet in it."""
    return (f'<path d="M-52-26h104l-6 26h-92z" fill="url(#r3dish)" stroke="{O}" stroke-width="3"/>'
            f'<path d="M-56-30h112v6h-112z" fill="url(#r3dish)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-46-22h92" stroke="#FFF1C8" stroke-width="5"/><path d="M-44-10h88" stroke="#F8B58C" stroke-width="3" opacity="0.7"/>')

def lasagne_layer():
    """Raw: layers of ragu and white sauce standing up out of the dish, wavy pasta edges."""
    return (f'<path d="M-48-30h96v-8h-96z" fill="url(#r3ragu)" stroke="{O}" stroke-width="2.5"/>'
            f'<path d="M-48-38q6-4 12 0t12 0 12 0 12 0 12 0 12 0 12 0 12 0v-6h-96z" fill="#FFF1C8" stroke="{O}" stroke-width="2.5"/>'
            f'<path d="M-48-44h96v-6h-96z" fill="url(#r3bech)" stroke="{O}" stroke-width="2.5"/>'
            '<g fill="#7CB84A"><circle cx="-20" cy="-48" r="2"/><circle cx="12" cy="-47" r="2"/></g>')

def lasagne_baked():
    return (f'<path d="M-48-30h96v-10h-96z" fill="url(#r3ragu)" stroke="{O}" stroke-width="2.5"/>'
            f'<path d="M-50-38q0-16 50-16t50 16q-10 6-20 0-10 6-20 0-10 6-20 0-10 6-20 0-10 6-20 0z" fill="url(#r3bake)" stroke="{O}" stroke-width="2.5"/>'
            '<g fill="#B8651F"><circle cx="-26" cy="-46" r="3"/><circle cx="4" cy="-50" r="3.5"/><circle cx="28" cy="-44" r="2.6"/></g>'
            '<path d="M-36-46q16-6 30-4" fill="none" stroke="#FFF1C8" stroke-width="3"/>'
            '<path d="M-8-60q-6-8 2-16M10-58q-6-8 2-14" fill="none" stroke="#fff" stroke-width="4" opacity="0.8"/>')

def lasagne_burnt():
    b = ''
    b += smoke((-16, -52), (16, -58))
    return b + (f'<path d="M-50-30v-10q0-14 50-14t50 14v10z" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
                '<path d="M-30-40l8 4 6-6M8-44l6 6 8-4" fill="none" stroke="#E0683A" stroke-width="1.8"/>')

def spicy():
    p = 'M-36-46q8-8 16 0t16 0 16 0 16 0'
    return (f'<path d="{p}" fill="none" stroke="{O}" stroke-width="9"/><path d="{p}" fill="none" stroke="#E5352B" stroke-width="5"/>'
            + ''.join(f'<path d="M{x}-50l4-2 2 4-4 2z" fill="#FFB020" stroke="{O}" stroke-width="1"/>' for x in (-28, -8, 12, 28))
            + g(f'<path d="M0 0q10-4 16 4q-8 4-16-4z" fill="url(#r3pep)" stroke="{O}" stroke-width="2"/><path d="M0 0q-3-4-1-7" stroke="#4C8A2E" stroke-width="2.5" fill="none"/>', 30, -58))

def garlic_bread():
    b = ''
    for x, y, a in ((-18, 0, -10), (16, 2, 8)):
        b += (f'<g transform="rotate({a} {x} {y})"><path d="M{x-24} {y+6}q-4-20 24-20t24 20z" fill="url(#r3crust)" stroke="{O}" stroke-width="2.8"/>'
              f'<path d="M{x-18} {y-2}q18-10 36 0" fill="#FFE9A0" stroke="#D9A630" stroke-width="1.5"/>'
              f'<g fill="#6CB24A"><circle cx="{x-8}" cy="{y-6}" r="1.8"/><circle cx="{x+6}" cy="{y-8}" r="1.8"/><circle cx="{x}" cy="{y-3}" r="1.5"/></g></g>')
    return b

# ---------------- equipment ----------------
def peel(locked_look=False):
    """Round wooden board with a handle: the pizza board (also the serving plate)."""
    return (sh(0, 12, 74, 14) + f'<rect x="52" y="-6" width="20" height="12" rx="5" fill="url(#r3peel)" stroke="{O}" stroke-width="3"/>'
            f'<ellipse rx="60" ry="26" fill="url(#r3peel)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-48-8q20-14 56-14" fill="none" stroke="#FBE0B4" stroke-width="3"/><path d="M-40 12q40 10 80 0" fill="none" stroke="#A8703A" stroke-width="2" opacity="0.6"/>')

def dish_board():
    """Square board under the lasagne dish."""
    return (sh(0, 14, 72, 14) +
            # the board's front edge gives it thickness; the top carries the grain and a worn knife mark
            f'<path d="M-66 6h132v8q0 4-4 4h-124q-4 0-4-4z" fill="#A8703A" stroke="{O}" stroke-width="3"/>'
            f'<path d="M-56-18h112q4 0 5 4l5 20h-132l5-20q1-4 5-4z" fill="url(#r3peel)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-54-12h96" stroke="#FBE0B4" stroke-width="3"/>'
            '<path d="M-50-4q30 3 60-1t40 2M-44 1q24 2 44 0" fill="none" stroke="#B87A3E" stroke-width="1.8" opacity="0.7"/>'
            f'<ellipse cx="50" cy="-8" rx="6" ry="3" fill="#8A5A2E" stroke="{O}" stroke-width="2"/>'
            '<path d="M-60 12h120" stroke="#C9894A" stroke-width="2" opacity="0.8"/>')

def oven_mouth(w, h, locked):
    """The oven's dark mouth under a ring of arch stones, with embers still glowing on its floor."""
    hw, hh = w/2, h/2
    rx, ry, depth = hw*0.7, h*0.26, h*0.34
    bottom, spring = hh - 40, hh - 40 - depth
    mouth = f'M{-rx:.0f} {bottom}v-{depth:.0f}a{rx:.0f} {ry:.0f} 0 0 1 {2*rx:.0f} 0v{depth:.0f}z'
    b = f'<path d="{mouth}" fill="none" stroke="{O}" stroke-width="17"/><path d="{mouth}" fill="none" stroke="#F2A57A" stroke-width="11"/>'
    for i in range(1, 8):
        t = math.pi * i / 8
        cx, cy = -rx*math.cos(t), spring - ry*math.sin(t)
        nx, ny = -math.cos(t)/rx, -math.sin(t)/ry
        n = math.hypot(nx, ny)
        nx, ny = nx/n, ny/n
        b += f'<path d="M{cx:.1f} {cy:.1f}l{nx*7:.1f} {ny*7:.1f}" stroke="#B8583A" stroke-width="2.5"/>'
    b += f'<path d="{mouth}" fill="url(#{"r3mouth" if not locked else "r3cold"})" stroke="{O}" stroke-width="3"/>'
    # the vault's depth: a soft inner arch and a floor line
    inner = f'M{-rx+10:.0f} {bottom-8}v-{depth-6:.0f}a{rx-10:.0f} {ry-8:.0f} 0 0 1 {2*rx-20:.0f} 0v{depth-6:.0f}z'
    b += f'<path d="{inner}" fill="none" stroke="#000" stroke-width="3" opacity="0.25"/>'
    b += f'<path d="M{-rx+6:.0f} {bottom-8}h{2*rx-12:.0f}" stroke="#000" stroke-width="2.5" opacity="0.3"/>'
    if not locked:
        for ex, er in ((-rx*0.55, 7), (-rx*0.38, 5), (rx*0.5, 6), (rx*0.66, 4.5)):
            b += f'<ellipse cx="{ex:.1f}" cy="{bottom-14}" rx="{er}" ry="{er*0.6:.1f}" fill="url(#flame)" stroke="{O}" stroke-width="1.5"/>'
        b += f'<ellipse cy="{bottom-14}" rx="{rx*0.8:.0f}" ry="{ry*0.5:.0f}" fill="url(#glow)" opacity="0.3"/>'
    b += f'<path d="M{-rx+8:.0f} {spring-4:.0f}q{rx*0.4:.0f}-{ry*0.9:.0f} {rx*0.9:.0f}-{ry*0.95:.0f}" fill="none" stroke="#fff" stroke-width="3" opacity="0.12"/>'
    return b

def oven_body(w, h, level, locked):
    """Brick-and-copper oven with a dark mouth; the mouth is the light's own picture (the -glow frames)."""
    hw, hh = w/2, h/2
    b = sh(0, hh - 14, hw - 4, 10)
    b += f'<rect x="{-hw+10}" y="{hh-36}" width="{w-20}" height="26" rx="6" fill="#6A4A3A" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M{-hw+16} {hh-16}h{w-32}" stroke="#8A6A58" stroke-width="3"/>' + ''.join(
        f'<path d="M{x} {hh-34}v22" stroke="#4E3428" stroke-width="2.5"/>' for x in range(int(-hw+40), int(hw-30), 34))
    b += f'<path d="M-16 {-hh+4}h32v24h-32z" fill="url(#r3brick)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M{-hw+6} {hh-34}V{-hh+60}a{hw-6} 50 0 0 1 {w-12} 0V{hh-34}z" fill="url(#r3brick)" stroke="{O}" stroke-width="3.5"/>'
    b += ''.join(f'<path d="M{-hw+14} {y}h{w-28}" stroke="#9A3A24" stroke-width="2.5" opacity="0.45"/>' for y in range(int(-hh+40), int(hh-36), 18))
    b += ''.join(f'<path d="M{x} {y}v18" stroke="#9A3A24" stroke-width="2.5" opacity="0.4"/>'
                 for i, y in enumerate(range(int(-hh+40), int(hh-54), 18)) for x in (-hw+22 + 9*(i % 2), hw-22 - 9*(i % 2)))
    b += f'<path d="M{-hw+30} {-hh+50}q{hw-30}-36 {w-60} 0" fill="none" stroke="#F8B58C" stroke-width="5" opacity="0.7"/>'
    trim = 'url(#gold)' if level == 2 else 'url(#r3copper)'
    b += f'<rect x="{-hw+4}" y="{hh-40}" width="{w-8}" height="12" rx="6" fill="{trim}" stroke="{O}" stroke-width="3"/>'
    b += oven_mouth(w, h, locked)
    b += f'<rect x="{-hw*0.8:.0f}" y="{hh-46}" width="{w*0.8:.0f}" height="8" rx="4" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/>'
    b += f'<path d="M-18 {-hh+4}h36v8h-36z" fill="{trim}" stroke="{O}" stroke-width="3"/>'
    if level == 2:
        b += star_badge(0, -hh + 40, 0.45)
    return b

def oven_glow(w, h, k):
    """The oven mouth lit up; k = 1..3 flickers the fire."""
    hw, hh = w/2, h/2
    b = f'<path d="M{-hw*0.7:.0f} {hh-40}v-{h*0.34:.0f}a{hw*0.7:.0f} {h*0.26:.0f} 0 0 1 {w*0.7:.0f} 0v{h*0.34:.0f}z" fill="url(#heat)" stroke="{O}" stroke-width="3"/>'
    fl = ((-0.4, 0.9), (-0.15, 1.2), (0.15, 1.0), (0.4, 0.8))
    for i, (fx, fh) in enumerate(fl):
        s = fh * (1 + 0.18 * ((i + k) % 3 - 1))
        x = fx * hw
        b += f'<path d="M{x-9:.1f} {hh-42}q-2-{16*s:.1f} 9-{26*s:.1f}q11 {10*s:.1f} 9 {26*s:.1f}z" fill="url(#flame)"/>'
    b += f'<ellipse cy="{hh-60}" rx="{hw*0.6:.0f}" ry="{h*0.16:.0f}" fill="url(#glow)" opacity="{0.5 + 0.15*k:.2f}"/>'
    return b

def espresso(level):
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-114" y="-70" width="228" height="150" rx="14" fill="url(#r3copper)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-100-60v120" stroke="#FFD2A8" stroke-width="5" opacity="0.6"/>'
    b += f'<rect x="-106" y="-14" width="212" height="86" rx="8" fill="#4A3A34" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} -4v66" stroke="#fff" stroke-width="3" opacity="0.07"/>' for x in range(-90, 96, 18))
    b += '<path d="M-96-4q40-8 90-4" fill="none" stroke="#fff" stroke-width="4" opacity="0.12"/>'
    b += f'<path d="M-96-98h192l10 28h-212z" fill="url(#steelh)" stroke="{O}" stroke-width="3.5"/>'
    # a little brass dome on the steel top, as the old machines have
    b += f'<path d="M-18-96q0-12 18-12t18 12z" fill="url(#gold)" stroke="{O}" stroke-width="3"/><path d="M-9-100q2-4 7-5" fill="none" stroke="#FFF4C0" stroke-width="2.5"/>'
    for x in (-70, 0, 70):
        b += f'<rect x="{x-18}" y="-44" width="36" height="14" rx="6" fill="url(#steel)" stroke="{O}" stroke-width="3"/><path d="M{x-5}-30h10l-2 8h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
        b += f'<path d="M{x+16}-38h22" stroke="{O}" stroke-width="7"/><path d="M{x+16}-38h22" stroke="#3A2C2A" stroke-width="3"/>' if x < 70 else ''
        b += f'<circle cx="{x}" cy="-56" r="6" fill="#FFF6E0" stroke="{O}" stroke-width="2"/><path d="M{x} -56l3-3" stroke="{O}" stroke-width="1.5"/>'
    b += cup_tray('url(#steel)', '#8795A6')
    if level == 2:
        b += f'<rect x="-118" y="-74" width="236" height="10" rx="5" fill="url(#gold)" stroke="{O}" stroke-width="3"/>' + star_badge(96, -60, 0.45)
    return b

def coffee_cup(level, stream, full):
    b = glass_cup(level, '#8A5230', '#C89060', 'mug', stream, foam='#F6E2C4' if full else None)
    if full:
        b += '<path d="M-8-34q-6-8 2-14M6-34q-6-8 2-14" fill="none" stroke="#fff" stroke-width="3.5" opacity="0.85"/>'
    return b

def side_oven():
    b = oven_body(250, 210, 1, False)
    b += oven_glow(250, 210, 2)
    return b

def make():
    kit.SHADE[0] = 'bshade'
    kit.TRAY[0] = 'url(#r3copper)'
    k = Kitchen(3, P)
    k.put('kitchen3/backdrop', 1334, 750, backdrop(), False, 'Plaster wall, arched windows onto a hill town, garlic braids, a brick band, counter and the marble worktop.')
    k.put('kitchen3/counter-front', 1334, 64, counter_front('url(#r3wood)', '#A9C47E', '#3A5226'), False, 'Olive-green counter strip; draw it over the customers centred at (667,339).')
    # ovens: the big one takes pizza boards, the small one lasagne boards
    for name, w, h, note in (('oven-big', 240, 160, 'Big brick oven for pizza boards. A board in it is drawn centred at (0,+34); the bake timer goes at (-96,-56).'),
                             ('oven-small', 190, 150, 'Small brick oven for lasagne boards. A board in it is drawn centred at (0,+28); the bake timer goes at (-72,-52).')):
        k.variants(name, w, h, lambda lv, lk, w=w, h=h: oven_body(w, h, lv, lk), note, (0, -10))
        for i in (1, 2, 3):
            k.kit(f'{name}-light-{i}', w, h, oven_glow(w, h, i), f'Busy light frame {i}: the lit mouth, drawn over the oven in its frame.' if i == 1 else f'Busy light frame {i}.')
    # bins: bases and the topping layers
    k.kit('bin-dough', 140, 96, g(tray_frame(g(dough(), 0, 14, 0.6) + g(dough(), -20, 4, 0.6) + g(dough(), 22, 2, 0.6) + g(dough(), 0, -8, 0.6)), 0, -6), 'Tray of dough balls flattened into rounds: the pizza base.')
    k.kit('bin-sauce', 140, 96, g(tray_frame(g(pizza_layer(), 0, 12, 0.8) + g(pizza_layer(), 0, -4, 0.8), 'bowl', 'url(#r3dish)'), 0, -4), 'Clay bowl of sauce and cheese: the pizza layer.')
    k.kit('bin-pasta', 140, 96, g(tray_frame(''.join(f'<path d="M-48 {y}q6-4 12 0t12 0 12 0 12 0 12 0 12 0 12 0 12 0v8h-96z" fill="#FFF1C8" stroke="{O}" stroke-width="2.5"/>' for y in (14, 4, -6))), 0, -6), 'Tray of pasta sheets: the lasagne base.')
    k.kit('bin-ragu', 140, 96, g(tray_frame(f'<ellipse cy="4" rx="54" ry="10" fill="url(#r3ragu)"/><path d="M-30 2q14-8 30-2t28 0" fill="none" stroke="#FFF6E0" stroke-width="6"/><circle cx="-30" cy="6" r="3" fill="#7A2416"/><circle cx="14" cy="8" r="3" fill="#7A2416"/>' + f'<path d="M20 6l26-40" stroke="{O}" stroke-width="9"/><path d="M20 6l26-40" stroke="#C9874E" stroke-width="4"/>', 'bowl', 'url(#r3dish)'), 0, -4), 'Pot of ragu and white sauce: the lasagne layer.')
    k.plates('board', 150, 70, peel, 'Round pizza board with a handle, also the serving plate. Food rests at (0,+2) (the middle of the board).', dy=-2)
    k.plates('dish-board', 140, 66, dish_board, 'Square board for the lasagne dish. Food rests at (0,+12).', dy=-4)
    k.kit('topping-pepperoni', 140, 96, g(tray_frame(g(pepperoni(), 0, 12, 0.9) + g(pepperoni(), 0, -2, 0.9)), 0, -6), 'Tray of pepperoni slices.')
    k.kit('topping-olives', 140, 96, g(tray_frame(f'<ellipse cy="4" rx="50" ry="9" fill="#3A4A32"/>' + g(olives(), 0, 8) + g(olives(), 4, 0) + g(olives(), -2, -6, 0.8), 'bowl', 'url(#cream)'), 0, -4), 'Bowl of black olives.')
    k.kit('topping-spicy', 140, 96, g(bottle_stand('url(#red)', '#4C8A2E', '#FFB020', 'url(#r3peel)'), 0, 2), 'Spicy sauce bottle in a stand.')
    k.kit('drink-machine', 264, 226, g(espresso(1), 0, 1), 'Copper coffee machine with three heads. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(espresso(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, coffee_cup, 'Full cup of coffee with foam and steam.')
    k.kit('side-oven', 270, 224, g(side_oven(), 0, 4), 'Little wood-fired oven for the garlic bread; its fire is always lit (the flames are a particle effect over it).')
    k.locked('side-oven', 270, 224, g(oven_body(250, 210, 1, True), 0, 4))
    k.kit('side-spot', 110, 70, g(dish_board(), 0, 6, 0.75), 'Small board, a side-order spot.')
    k.food('garlic-bread', 110, 70, g(dish_board(), 0, 6, 0.75) + g(garlic_bread(), 0, -2, 1.15), 'Garlic bread on the board, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r3wood)', 'url(#steel)', '#E0503E'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the bake timer; pie radius 15.')
    k.layer('dough', dough, -28, 24, 0, 'Raw dough round: the pizza base. Pizza layers all lie on the same rest line (rise 0).')
    k.layer('pizza-layer', pizza_layer, -22, 18, 0, 'Raw sauce with pale cheese shreds.')
    k.layer('pepperoni', pepperoni, -18, 16, 0, 'Raw pepperoni: pink, flat and shiny.')
    k.layer('olives', olives, -24, 18, 0, 'Raw olives: green-black rings.')
    k.layer('pizza-baked', pizza_baked, -28, 24, 0, 'Baked: golden rim and melted cheese, in place of the dough and layer.')
    k.layer('pepperoni-baked', lambda: pepperoni(True), -18, 16, 0, 'Baked pepperoni: dark red, cupped.')
    k.layer('olives-baked', lambda: olives(True), -24, 18, 0, 'Baked olives.')
    k.layer('pizza-burnt', pizza_burnt, -72, 24, 0, 'Burnt pizza, toppings and all, with smoke.')
    k.layer('lasagne', lasagne_base, -34, 4, 0, 'Clay dish with a pasta sheet: the lasagne base. The lasagne layers are drawn in the dish (rise 0).')
    k.layer('lasagne-layer', lasagne_layer, -54, 4, 20, 'Raw: stripes of ragu, pasta and white sauce.')
    k.layer('lasagne-baked', lasagne_baked, -80, 4, 20, 'Baked: a bubbling golden top with steam, in place of the raw layer.')
    k.layer('lasagne-burnt', lasagne_burnt, -112, 4, 20, 'Burnt: a black top with smoke.')
    k.layer('spicy', lambda: g(spicy(), 0, 26), -40, 4, 4, 'Spicy sauce drizzle with chilli flakes and a chilli, put on after baking.')
    return k

def layout():
    return [('kitchen3/backdrop', 667, 375, 1), ('kitchen3/counter-front', 667, 339, 1),
            ('kitchen3/drink-machine', 150, 470, 1), ('kitchen3/cup-full', 80, 497, 1), ('kitchen3/cup-pour-2', 150, 497, 1), ('kitchen3/cup-empty', 220, 497, 1),
            ('kitchen3/board', 420, 432, 1), ('kitchen3/board', 572, 432, 1), ('kitchen3/dish-board', 724, 432, 1), ('kitchen3/dish-board-locked', 876, 432, 1),
            ('kitchen3/bin-dough', 360, 545, 1), ('kitchen3/bin-sauce', 500, 545, 1), ('kitchen3/topping-pepperoni', 640, 545, 1), ('kitchen3/topping-olives', 780, 545, 1),
            ('kitchen3/bin-pasta', 920, 545, 1), ('kitchen3/bin-ragu', 1060, 545, 1),
            ('kitchen3/oven-big', 360, 668, 1), ('kitchen3/oven-big-light-2', 360, 668, 1), ('kitchen3/board', 360, 702, 1), ('kitchen3/timer-ring-back', 264, 612, 1),
            ('kitchen3/oven-big-locked', 610, 668, 1),
            ('kitchen3/oven-small', 840, 673, 1), ('kitchen3/oven-small-2', 1040, 673, 1), ('kitchen3/oven-small-light-1', 1040, 673, 1), ('kitchen3/dish-board', 1040, 701, 1), ('kitchen3/topping-spicy', 1240, 690, 1),
            ('kitchen3/side-oven', 1190, 455, 1), ('kitchen3/side-spot', 1250, 600, 1), ('food/r3-garlic-bread', 1150, 600, 1),
            ('kitchen3/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r3-' + x for x in n]
    return (stack(420, 434, f('dough', 'pizza-layer', 'pepperoni', 'olives')) + stack(572, 434, f('pizza-baked', 'pepperoni-baked', 'olives-baked')) +
            stack(724, 440, f('lasagne', 'lasagne-baked', 'spicy')) + stack(360, 704, f('pizza-burnt')) + stack(1040, 713, f('lasagne', 'lasagne-layer')))

if __name__ == '__main__':
    # python3 kitchen3.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(3, layout(), sys.argv[1])

"""The recipe book's pictures (recipes/R1 to R36, in unlock order) and the pieces of the achievement, challenge
and reward screens (meta/). A recipe picture is its dish on a round wooden board, drawn from a few dish shapes
with each recipe's own colours; burgers reuse the food layers so they look as they do in the kitchen."""
import math, os, re
from common import *
import food, kit, ui

W = 300
EXTRA = {
 'board': lg('board', '#E7B27A', '#B97A44'),
 'plateg': lg('plateg', '#FFFFFF', '#E4E0D8'),
 'fry': lg('fry', '#FFD35C', '#E39A25'),
 'tortilla': lg('tortilla', '#FBE3A6', '#E2B160'),
 'choc': lg('choc', '#8A4E2C', '#4E2814'),
 'bronze': lg('bronze', '#F0B784', '#B26A3A'),
 'silver': lg('silver', '#FFFFFF', '#A9B7C6'),
 'lav': lg('lav', '#FFF3D9', '#F5D9A6'),
}

def o(w=3):
    return f'stroke="{O}" stroke-width="{w}"'

def board(inner=''):
    return (shadow(0, 118, 128, 20, 'bshade') +
            f'<circle r="128" fill="url(#board)" {o(3.5)}/><circle r="112" fill="none" stroke="#C98B52" stroke-width="3" opacity="0.6"/>'
            '<path d="M-90-60q30-40 80-50" fill="none" stroke="#F6CFA0" stroke-width="8" opacity="0.7"/>' + inner)

def plate(rx=100, ry=44, y=30):
    return (f'<ellipse cx="0" cy="{y+6}" rx="{rx}" ry="{ry}" fill="#000" opacity="0.12"/>'
            f'<ellipse cx="0" cy="{y}" rx="{rx}" ry="{ry}" fill="url(#plateg)" {o()}/>'
            f'<ellipse cx="0" cy="{y-3}" rx="{rx-22}" ry="{ry-12}" fill="none" stroke="#D9D2C6" stroke-width="3"/>')

def burger(layers, s=1.35):
    names = {'heel': (food.bun_heel, 11, 19), 'patty': (food.patty, 10, 16), 'cheese': (food.cheese, -4, 7),
             'lettuce': (food.lettuce, 1, 9), 'fillet': (food.fillet, 10, 17), 'crown': (food.bun_crown, 24, 45)}
    out, cur = '', 40
    for n in layers:
        fn, _, rise = names[n]
        out += g(fn(), 0, cur, s)
        cur -= rise*s
    return plate() + out

def glass(liquid, top, extra='', foam=None):
    body = (f'<path d="M-42-80h84l-10 150q-1 10-11 10h-42q-10 0-11-10z" fill="url(#glass)" {o()}/>'
            f'<path d="M-38-40h76l-7 108q-1 7-8 7h-46q-7 0-8-7z" fill="{liquid}"/>'
            f'<path d="M-38-40h76" stroke="{top}" stroke-width="6"/>')
    if foam:
        body += f'<path d="M-44-44q10-24 26-14q10-22 28-8q16-16 28 6q10 6 2 16h-84z" fill="{foam}" {o(2.5)}/>'
    body += (f'<path d="M14-60l22-60h14" fill="none" stroke="{O}" stroke-width="9"/><path d="M14-60l22-60h14" fill="none" stroke="#E5432B" stroke-width="5"/>'
             '<path d="M-30-70v120" stroke="#fff" stroke-width="6" opacity="0.55"/>' + extra)
    return shadow(0, 84, 60, 10, 'bshade') + g(body, 0, 6)

def bowl(soup, bits, rim='url(#plateg)'):
    return (f'<path d="M-100-10h200q-6 90-100 90t-100-90z" fill="{rim}" {o()}/>'
            f'<ellipse cx="0" cy="-10" rx="100" ry="30" fill="{rim}" {o()}/>'
            f'<ellipse cx="0" cy="-8" rx="86" ry="22" fill="{soup}" {o(2)}/>' + bits +
            '<path d="M-80 20q20 40 60 50" fill="none" stroke="#fff" stroke-width="6" opacity="0.7"/>')

def dots(pts, fill, r=6, w=2):
    return ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="{fill}" {o(w)}/>' for x, y in pts)

def taco(filling, top):
    one = (f'<path d="M-60 30a60 60 0 0 1 120 0z" fill="url(#tortilla)" {o()}/>'
           f'<path d="M-48 18q6-40 48-44q42 4 48 44" fill="{filling}" {o(2)}/>' + dots([(-22, -8), (4, -14), (26, -4)], top, 6))
    return plate() + g(one, -40, 10, 0.95) + g(one, 40, 16, 0.95)

def chips(pile, cheese):
    tris = ''.join(f'<path d="M{x} {y}l30-8-12 28z" fill="{pile}" {o(2.5)}/>' for x, y in
                   [(-80, 20), (-50, 0), (-20, 12), (10, -6), (40, 14), (-60, -20), (0, -26), (30, -18), (60, -4), (-30, -40)])
    return plate(110, 46, 34) + tris + f'<path d="M-60-10q20 14 40 0t40 4t40-6" fill="none" stroke="{cheese}" stroke-width="9"/>'

def wedges(fill):
    parts = ''
    for a in (0, 72, 144, 216, 288):
        parts += f'<g transform="translate(0 24) rotate({a})"><path d="M4 0l74-24a78 78 0 0 1 0 48z" fill="url(#tortilla)" {o()}/><path d="M18-2l50-12v24z" fill="{fill}" opacity="0.9"/></g>'
    return plate(112, 50, 30) + parts

def rolls(fill, n=3):
    out = plate()
    for i in range(n):
        x = -60 + 60*i
        out += (f'<g transform="translate({x} {20 - 10*(i % 2)}) rotate(-20)"><rect x="-22" y="-50" width="44" height="100" rx="20" fill="{fill}" {o()}/>'
                '<path d="M-12-36v70" stroke="#FFF0C0" stroke-width="5" opacity="0.8"/></g>')
    return out

def rings(fill, inner='#F5F0E0', n=5, r=26):
    out = plate()
    for i in range(n):
        x, y = -70 + 35*i, 20 - 18*((i % 2))
        out += f'<circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="{O}" stroke-width="{r*0.55+6:g}"/><circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="{fill}" stroke-width="{r*0.55:g}"/>'
    return out

def pizza(sauce, cheese, toppings):
    return (f'<circle cx="0" cy="10" r="104" fill="url(#crust)" {o()}/><circle cx="0" cy="10" r="86" fill="{sauce}"/>'
            f'<path d="M-70 0q20-60 80-62q60 10 66 60q-10 60-70 70q-70-6-76-68z" fill="{cheese}" opacity="0.95"/>' + toppings)

def olives():
    return ''.join(f'<circle cx="{x}" cy="{y}" r="9" fill="#2E2A2A" {o(2)}/><circle cx="{x}" cy="{y}" r="3.5" fill="#8A4E8A"/>' for x, y in [(-40, -20), (20, -40), (50, 20), (-10, 40), (-50, 30), (10, 0)])

def basil():
    return ''.join(f'<ellipse cx="{x}" cy="{y}" rx="14" ry="8" fill="url(#green)" {o(2)} transform="rotate({a} {x} {y})"/>' for x, y, a in [(-30, -20, 20), (30, -10, -30), (0, 40, 60)])

def slab(layers):
    out, y = plate(110, 46, 40), 40
    for c, h in layers:
        out += f'<rect x="-80" y="{y-h}" width="160" height="{h}" rx="6" fill="{c}" {o()}/>'
        y -= h - 3
    return out

def bread(fill, n=4):
    out = plate(112, 46, 34)
    for i in range(n):
        out += (f'<g transform="translate({-66 + 44*i} {16 - 6*(i % 2)}) rotate({-8 + 6*i})"><path d="M-26 30v-60q26-22 52 0v60z" fill="url(#crust)" {o()}/>'
                f'<path d="M-18 24v-48q18-14 36 0v48z" fill="{fill}"/></g>')
    return out

def hotdog(sauce):
    return plate() + (f'<rect x="-100" y="-6" width="200" height="48" rx="24" fill="url(#crust)" {o()}/>'
                      f'<rect x="-110" y="-20" width="220" height="34" rx="17" fill="#C4553A" {o()}/>'
                      f'<path d="M-90-4q15-14 30 0t30 0t30 0t30 0t30 0t30 0" fill="none" stroke="{sauce}" stroke-width="8"/>'
                      f'<rect x="-96" y="10" width="192" height="30" rx="15" fill="url(#crust)" {o()}/>')

def fries():
    sticks = ''.join(f'<rect x="{x}" y="{-60 - (i % 3)*12}" width="16" height="90" rx="4" fill="url(#fry)" {o(2.5)} transform="rotate({-12 + 5*i} {x} 0)"/>' for i, x in enumerate(range(-56, 56, 16)))
    return sticks + f'<path d="M-70-10h140l-20 100h-100z" fill="url(#red)" {o()}/><path d="M-40 20h80" stroke="#fff" stroke-width="8"/>'

def drumsticks(fill, garnish=''):
    one = (f'<path d="M-10 40l-14 30" stroke="{O}" stroke-width="16"/><path d="M-10 40l-14 30" stroke="#FFF3DD" stroke-width="9"/>'
           f'<path d="M-50 0q-10-50 40-56q50 0 40 52q-10 40-40 46q-36-6-40-42z" fill="{fill}" {o()}/>'
           '<path d="M-30-30q10-14 26-16" fill="none" stroke="#FFE0A0" stroke-width="6" opacity="0.8"/>')
    return plate() + g(one, -40, 0) + g(one, 44, 6, 0.95) + garnish

def lemons():
    return ''.join(f'<path d="M{x} {y}a22 22 0 0 1 44 0z" fill="#FFE36B" {o(2.5)}/>' for x, y in [(-90, 50), (50, 56)])

def skewer(cubes, veg):
    out = plate(120, 44) + f'<path d="M-120 10l240-20" stroke="{O}" stroke-width="8"/><path d="M-120 10l240-20" stroke="#D9B38C" stroke-width="4"/>'
    for i in range(6):
        x = -80 + 32*i
        c = cubes if i % 2 == 0 else veg
        out += f'<rect x="{x-15}" y="{-18 - i*2.6}" width="30" height="32" rx="8" fill="{c}" {o(2.5)}/>'
    return out

def bun_ball(ball, chutney):
    return plate() + (f'<path d="M-80 30q0-30 80-30t80 30z" fill="url(#crust)" {o()}/>'
                      f'<circle cx="0" cy="-10" r="44" fill="{ball}" {o()}/>'
                      f'<path d="M-40-10q20 10 40 0t40 0" fill="none" stroke="{chutney}" stroke-width="6"/>'
                      f'<path d="M-86-6q0-50 86-54t86 54z" fill="url(#crust)" {o()} opacity="0.96"/>'
                      '<path d="M-50-40q20-12 50-14" fill="none" stroke="#FFF0C4" stroke-width="6"/>')

def corn():
    kern = ''.join(f'<circle cx="{-70 + 14*i}" cy="{-12 + 12*j}" r="6" fill="#FFD24A" stroke="#B8801C" stroke-width="1.6"/>' for i in range(11) for j in range(3))
    return plate() + (f'<rect x="-86" y="-26" width="172" height="50" rx="25" fill="#F2B62E" {o()}/>' + kern +
                      f'<path d="M86 0q30-20 40 10q-20 10-40 0z" fill="url(#green)" {o(2.5)}/>'
                      + ''.join(f'<circle cx="{x}" cy="{y}" r="5" fill="#3A2418"/>' for x, y in [(-40, -8), (10, 6), (50, -10)]))

def donut(glaze, sprinkle=True):
    d = (f'<circle r="70" fill="url(#fry)" {o()}/><path d="M-62-8q-6-56 62-58q66 4 62 58q-12 16-24 4q-14 12-28 0q-14 14-30 0q-14 12-28 0q-12 10-14-4z" fill="{glaze}" {o(2.5)}/>'
         f'<circle r="20" fill="url(#board)" {o()}/>')
    if sprinkle:
        cols = ['#FF6FA5', '#6FD3FF', '#FFE36B', '#8BE06F', '#FFFFFF']
        d += ''.join(f'<rect x="{x}" y="{y}" width="12" height="4" rx="2" fill="{cols[i % 5]}" transform="rotate({i*37} {x} {y})"/>' for i, (x, y) in enumerate([(-40, -30), (-10, -50), (24, -40), (44, -16), (-46, -4), (30, -60), (0, -34), (-24, -50)]))
    return plate() + g(d, 0, 0)

def waffle():
    grid = ''.join(f'<path d="M{-60 + 20*i} -50v96" stroke="#C27A24" stroke-width="4"/>' for i in range(7)) + ''.join(f'<path d="M-66 {-40 + 18*j}h132" stroke="#C27A24" stroke-width="4"/>' for j in range(5))
    return plate() + (f'<rect x="-72" y="-56" width="144" height="108" rx="14" fill="url(#fry)" {o()}/>' + grid +
                      f'<path d="M-30-50q-10-40 30-44q40 4 30 44z" fill="url(#cream)" {o(2.5)}/><circle cx="0" cy="-98" r="12" fill="#D9203A" {o(2.5)}/>')

def cupcake(frost):
    return (shadow(0, 100, 80, 14, 'bshade') + f'<path d="M-60 0h120l-16 90h-88z" fill="#F29BB9" {o()}/>' +
            ''.join(f'<path d="M{x} 4l-4 84" stroke="#D9708F" stroke-width="4"/>' for x in (-30, 0, 30)) +
            f'<path d="M-70 6q-10-40 30-50q0-40 40-40t40 40q40 10 30 50z" fill="{frost}" {o()}/>'
            f'<circle cx="0" cy="-94" r="14" fill="#D9203A" {o(2.5)}/><path d="M-30-40q10-20 30-20" fill="none" stroke="#fff" stroke-width="6" opacity="0.7"/>')

def sundae():
    return (shadow(0, 100, 60, 10, 'bshade') + f'<path d="M-80-40h160q-10 80-80 84q-70-4-80-84z" fill="url(#glass)" {o()}/>'
            f'<path d="M-20 44h40l10 50h-60z" fill="url(#glass)" {o()}/>'
            f'<circle cx="-30" cy="-50" r="36" fill="url(#cream)" {o()}/><circle cx="30" cy="-50" r="36" fill="url(#cream)" {o()}/>'
            f'<path d="M-60-40q30 20 60 0t60 0" fill="none" stroke="#E5375A" stroke-width="10"/>'
            f'<circle cx="0" cy="-96" r="14" fill="#D9203A" {o(2.5)}/><rect x="40" y="-120" width="18" height="70" rx="4" fill="url(#fry)" {o(2.5)} transform="rotate(20 49 -85)"/>')

def fish_chips():
    return plate(116, 48, 34) + (f'<path d="M-96 20q10-50 80-50q40 0 50 20l30-20v50l-30-20q-10 24-50 24q-70 0-80-4z" fill="url(#breaded)" {o()}/>'
                                 + ''.join(f'<rect x="{x}" y="{-6 + (i % 2)*6}" width="16" height="60" rx="4" fill="url(#fry)" {o(2.5)} transform="rotate({70 + i*4} {x} 0)"/>' for i, x in enumerate(range(10, 100, 18))) + lemons())

def prawns():
    one = f'<path d="M-30 0a30 30 0 1 1 30 30l-6-12a18 18 0 1 0-18-18z" fill="#FF8A5C" {o(2.5)}/>'
    return bowl('#F6D27A', g(one, -40, -20) + g(one, 10, -24) + g(one, 50, -14) + basil())

def milkshake(colour):
    return glass(colour, '#fff', foam='url(#cream)', extra=f'<circle cx="-6" cy="-64" r="11" fill="#D9203A" {o(2.5)}/>')

def chai():
    return bowl('#C98A55', '<path d="M-40-40q10-20 0-40M0-44q10-20 0-40M40-40q10-20 0-40" fill="none" stroke="#fff" stroke-width="6" opacity="0.8"/>', 'url(#bronze)')

P = [
 lambda: burger(['heel', 'patty', 'cheese', 'crown']),
 lambda: burger(['heel', 'lettuce', 'fillet', 'crown']),
 lambda: burger(['heel', 'patty', 'cheese', 'lettuce', 'crown']),
 lambda: glass('#5B2A14', '#8A4A2A', foam='url(#cream)'),
 lambda: taco('#8A4A2A', '#E5432B'),
 lambda: chips('url(#tortilla)', '#FFC21F'),
 lambda: wedges('#FFC21F'),
 lambda: glass('#F3EAD8', '#FFFFFF', extra='<path d="M-20-20h10M10 0h10M-10 30h12" stroke="#B8783C" stroke-width="4"/>'),
 lambda: rolls('url(#fry)'),
 lambda: bowl('#F2D48A', '<path d="M-60-10q20-20 40 0t40 0t40 0" fill="none" stroke="#F5E2A0" stroke-width="10"/>' + dots([(-30, -14), (30, -4)], '#E5432B', 7) + dots([(0, -20)], '#8BE06F', 7)),
 lambda: bowl('#B5502A', dots([(-40, -10), (0, -18), (40, -6)], '#FFF7E0', 9) + dots([(-16, 0), (24, -20)], '#8BE06F', 5)),
 lambda: glass('#EAD27A', '#FFF3B0', extra='<circle cx="-10" cy="10" r="14" fill="#fff" opacity="0.8"/>'),
 fish_chips,
 prawns,
 lambda: rings('url(#breaded)', n=5, r=24) + lemons(),
 lambda: glass('#F6F3A8', '#FFFFFF', extra='<ellipse cx="-8" cy="0" rx="14" ry="8" fill="url(#green)" stroke="#4A2618" stroke-width="2"/>'),
 lambda: pizza('#D9472B', '#FFE9A8', basil()),
 lambda: pizza('#D9472B', '#FFE36B', olives() + dots([(40, -10), (-20, 10)], '#6CC24A', 8)),
 lambda: slab([('#F8E6B8', 20), ('#B5502A', 24), ('#F8E6B8', 20), ('#B5502A', 24), ('#FFC56B', 22)]),
 lambda: bread('#FFE9A8') + ''.join(f'<circle cx="{x}" cy="{y}" r="3" fill="#45A83A"/>' for x, y in [(-70, 10), (-62, 24), (-24, 2), (-20, 18), (20, 10), (24, 26), (64, 4), (68, 20)]),
 lambda: hotdog('#FFC21F'),
 lambda: burger(['heel', 'lettuce', 'patty', 'lettuce', 'crown']),
 fries,
 lambda: milkshake('#FF8FB1'),
 lambda: drumsticks('url(#breaded)', lemons()),
 lambda: skewer('#A0522D', '#6CC24A'),
 lambda: rings('#E6A23C', n=5, r=26),
 lambda: glass('#C9732E', '#E5A05A', extra='<path d="M-30-30a16 16 0 0 1 32 0z" fill="#FFE36B" stroke="#4A2618" stroke-width="2"/>'),
 lambda: bun_ball('url(#fry)', '#D9472B'),
 lambda: bowl('#E2742C', dots([(-20, -12)], '#FFF3B0', 10) + dots([(30, -6)], '#8BE06F', 5)) + g(f'<path d="M-40 10q0-24 40-24t40 24z" fill="url(#crust)" {o()}/>', 70, 60, 0.8),
 corn,
 chai,
 lambda: donut('url(#choc)'),
 waffle,
 lambda: cupcake('#FFB7CF'),
 sundae,
]

# ---------------- the kitchens' own dishes ----------------
# A recipe that the kitchen serves is composed from the kitchen's own picture files, stacked as the kitchen stacks
# them, so the book and the counter always show the same dish.

# The burger layers' rest lines and rises (the other kitchens' come from their scripts as they are written).
BURGER = {'food/bun-heel': (11, 19), 'food/patty': (10, 16), 'food/cheese': (-4, 7), 'food/lettuce': (1, 9),
          'food/fillet': (10, 17), 'food/bun-crown': (24, 45)}

def dish(plate, base, layers):
    """A plate picture (or None) and the layers stacked on it from `base` below its centre, bottom first."""
    return ('dish', plate, base, layers)

def alone(picture):
    """A picture that is the whole dish: a cup or a side order."""
    return ('dish', None, 0, [picture])

KITCHEN_DISHES = {
    1: dish('kitchen6/plate', 6, ['food/bun-heel', 'food/patty', 'food/cheese', 'food/bun-crown']),
    2: dish('kitchen6/plate', 6, ['food/bun-heel', 'food/fillet', 'food/lettuce', 'food/bun-crown']),
    3: dish('kitchen6/plate', 6, ['food/bun-heel', 'food/patty', 'food/cheese', 'food/lettuce', 'food/bun-crown']),
    4: alone('food/cola'),
    5: dish('kitchen1/plate', 6, ['food/r1-tortilla', 'food/r1-mince-cooked', 'food/r1-ketchup', 'food/r1-cheese']),
    6: dish('kitchen1/plate-nachos', 6, ['food/r1-boat', 'food/r1-chips-cooked', 'food/r1-bbq']),
    7: alone('food/r1-empanadas'),
    9: alone('food/r4-rolls'),
    10: dish('kitchen4/plate', 6, ['food/r4-bowl', 'food/r4-noodles-cooked', 'food/r4-onion']),
    13: dish('kitchen2/plate', 6, ['food/r2-leaf', 'food/r2-fish-cooked', 'food/r2-tartar', 'food/r2-lemon']),
    16: alone('food/r2-drink'),
    17: dish('kitchen3/board', 2, ['food/r3-pizza-baked']),
    18: dish('kitchen3/board', 2, ['food/r3-pizza-baked', 'food/r3-olives-baked']),
    19: dish('kitchen3/dish-board', 12, ['food/r3-lasagne', 'food/r3-lasagne-baked']),
    20: alone('food/r3-garlic-bread'),
    21: dish('kitchen0/plate-dog', 6, ['food/r0-dog-bun', 'food/r0-sausage-cooked', 'food/r0-ketchup']),
    22: dish('kitchen0/plate', 6, ['food/r0-bun-heel', 'food/r0-patty-cooked', 'food/r0-salad', 'food/r0-bun-crown']),
    23: alone('food/r0-fries'),
    25: dish('kitchen7/plate', 6, ['food/r7-salad', 'food/r7-chicken-cooked', 'food/r7-hot-sauce', 'food/r7-lemon']),
    26: dish('kitchen7/plate-skewer', 6, ['food/r7-skewer-cooked', 'food/r7-mint']),
    27: alone('food/r7-onion-rings'),
    28: alone('food/r7-drink'),
    29: dish('kitchen5/plate', 6, ['food/r5-pav', 'food/r5-vada-cooked', 'food/r5-chutney', 'food/r5-chilli']),
    30: dish('kitchen5/plate-thali', 6, ['food/r5-thali', 'food/r5-bhaji-cooked', 'food/r5-butter']),
    31: alone('food/r5-corn'),
    32: alone('food/r5-drink'),
    33: dish('kitchen8/plate', 6, ['food/r8-box', 'food/r8-donut-cooked', 'food/r8-sprinkles']),
    34: dish('kitchen8/plate', 6, ['food/r8-doily', 'food/r8-waffle-cooked', 'food/r8-cream']),
    35: alone('food/r8-cupcake-frosted'),
}

def read_picture(name):
    """A written picture's size, its paints (renamed apart from every other file's) and its drawing."""
    with open(os.path.join(ROOT, name + '.svg')) as f:
        svg = f.read()
    w, h = (float(v) for v in re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', svg).groups())
    prefix = name.replace('/', '-') + '-'
    svg = re.sub(r'id="([\w-]+)"', lambda m: f'id="{prefix}{m.group(1)}"', svg)
    svg = re.sub(r'url\(#([\w-]+)\)', lambda m: f'url(#{prefix}{m.group(1)})', svg)
    defs = re.search(r'<defs>(.*?)</defs>', svg, re.S)
    paints = {}
    if defs:
        for m in re.finditer(r'<(\w+)\b[^>]*?\bid="([\w-]+)"[^>]*?(?:/>|>.*?</\1>)', defs.group(1), re.S):
            paints[m.group(2)] = m.group(0)
    body = re.search(r'<svg[^>]*>(?:<defs>.*?</defs>)?(.*)</svg>', svg, re.S).group(1)
    return w, h, paints, body

def layer_rest(name):
    if name in BURGER:
        return BURGER[name]
    return kit.LAYERS[name]

def compose(plate, base, layers, paints):
    """The dish drawn centred in a 210x200 box: its pieces' pictures placed as the kitchen places them."""
    pieces = []
    if plate:
        pieces.append((plate, 0.0, 0.0))
    if plate or len(layers) > 1:
        cur = base
        for n in layers:
            rb, rise = layer_rest(n)
            pieces.append((n, 0.0, cur - rb))
            cur -= rise
    else:
        pieces.append((layers[0], 0.0, 0.0))
    read = [(read_picture(n), x, y) for n, x, y in pieces]
    left = min(x - w/2 for (w, h, _, _), x, y in read)
    right = max(x + w/2 for (w, h, _, _), x, y in read)
    top = min(y - h/2 for (w, h, _, _), x, y in read)
    bottom = max(y + h/2 for (w, h, _, _), x, y in read)
    s = min(210 / (right - left), 200 / (bottom - top), 2.2)
    cx, cy = (left + right) / 2, (top + bottom) / 2
    out = ''
    for (w, h, own, body), x, y in read:
        paints.update(own)
        out += g(body, (x - w/2 - cx) * s, (y - h/2 - cy) * s, s)
    return out

def recipe(i, body):
    paints = dict(EXTRA)
    if i in KITCHEN_DISHES:
        _, plate, base, layers = KITCHEN_DISHES[i]
        drawing = g(compose(plate, base, layers, paints), 0, -4)
    else:
        drawing = g(body(), 0, -6, 0.92)
    write(f'recipes/R{i}', W, W, board(drawing), paints)

def trophy(cup, base='url(#wood)'):
    return (shadow(0, 48, 40, 8, 'bshade') +
            f'<path d="M-30-40h-16q-4 30 24 32M30-40h16q4 30-24 32" fill="none" stroke="{O}" stroke-width="9"/>'
            f'<path d="M-30-40h-16q-4 30 24 32M30-40h16q4 30-24 32" fill="none" stroke="{cup}" stroke-width="4"/>'
            f'<path d="M-34-46h68q0 50-34 56q-34-6-34-56z" fill="{cup}" {o()}/>'
            f'<rect x="-8" y="8" width="16" height="18" fill="{cup}" {o()}/><rect x="-28" y="24" width="56" height="22" rx="5" fill="{base}" {o()}/>'
            '<path d="M-22-38q2 28 14 38" fill="none" stroke="#fff" stroke-width="6" opacity="0.7"/>')

def round_button(paint, icon):
    return (f'<circle cx="0" cy="4" r="44" fill="#000" opacity="0.18"/><circle r="44" fill="url(#{paint})" {o(3.5)}/>'
            '<path d="M-28-20q12-18 34-20" fill="none" stroke="#fff" stroke-width="6" opacity="0.6"/>' + icon)

def book(s=1):
    return g(f'<path d="M-40-30q20-10 40 0q20-10 40 0v60q-20-10-40 0q-20-10-40 0z" fill="url(#cream)" {o()}/>'
             f'<path d="M0-30v60" stroke="{O}" stroke-width="3"/><path d="M-30-14q12-5 22 0M-30 0q12-5 22 0M10-14q12-5 22 0M10 0q12-5 22 0" stroke="#C98B52" stroke-width="3"/>'
             f'<path d="M-46-24v60q26-10 46 0q20-10 46 0v-60" fill="none" stroke="#C2362C" stroke-width="6"/>', 0, 0, s)

def calendar():
    return (f'<rect x="-30" y="-26" width="60" height="54" rx="8" fill="url(#cream)" {o()}/><rect x="-30" y="-26" width="60" height="16" rx="6" fill="url(#red)" {o()}/>'
            + ''.join(f'<rect x="{-20 + 14*i}" y="{-2 + 12*j}" width="8" height="7" rx="2" fill="#C98B52"/>' for i in range(3) for j in range(2))
            + f'<path d="M-16-32v10M16-32v10" stroke="{O}" stroke-width="6"/>')

def make():
    if not kit.LAYERS:
        # The dishes are composed from the kitchens' pictures: write those first when run on its own.
        import kitchen0, kitchen1, kitchen2, kitchen3, kitchen4, kitchen5, kitchen7, kitchen8
        for m in (kitchen0, kitchen1, kitchen2, kitchen3, kitchen4, kitchen5, kitchen7, kitchen8):
            m.make()
    for i, body in enumerate(P, 1):
        recipe(i, body)
    write('meta/trophy-none', 110, 110, g(trophy('#D8D2C6', 'url(#grey)'), 0, -4), EXTRA)
    write('meta/trophy-bronze', 110, 110, g(trophy('url(#bronze)'), 0, -4), EXTRA)
    write('meta/trophy-silver', 110, 110, g(trophy('url(#silver)'), 0, -4), EXTRA)
    write('meta/trophy-gold', 110, 110, g(trophy('url(#gold)'), 0, -4), EXTRA)
    write('meta/button-trophy', 96, 96, round_button('gold', g(trophy('url(#silver)'), 0, 2, 0.6)), EXTRA)
    write('meta/button-calendar', 96, 96, round_button('green', calendar()), EXTRA)
    write('meta/button-book', 96, 96, round_button('red', book(0.75)), EXTRA)
    write('meta/recipe-book', 150, 150, shadow(0, 60, 60, 10, 'bshade') + book(1.5), EXTRA)
    write('meta/card', 284, 390, f'<rect x="-138" y="-191" width="276" height="382" rx="26" fill="url(#lav)" {o()}/>'
          '<rect x="-126" y="-179" width="252" height="358" rx="18" fill="none" stroke="#E3BE84" stroke-width="3"/>', EXTRA)
    write('meta/recipe-row', 680, 118, f'<rect x="-336" y="-55" width="672" height="110" rx="22" fill="url(#lav)" {o()}/>'
          '<path d="M-316-46h632" stroke="#fff" stroke-width="4" opacity="0.8"/>', EXTRA)
    write('meta/day-tile', 200, 170, f'<rect x="-96" y="-81" width="192" height="162" rx="22" fill="url(#paper)" {o()}/>'
          '<rect x="-86" y="-71" width="172" height="142" rx="16" fill="none" stroke="#E3BE84" stroke-width="3"/>', EXTRA)
    write('meta/booster-box', 70, 70, shadow(0, 30, 26, 5, 'bshade') + f'<rect x="-26" y="-20" width="52" height="46" rx="8" fill="url(#purple)" {o()}/>'
          f'<rect x="-30" y="-30" width="60" height="16" rx="6" fill="url(#pink)" {o()}/><path d="M0-30v56" stroke="#FFE27A" stroke-width="8"/>'
          f'<path d="M0-30q-20-20-14 0M0-30q20-20 14 0" fill="none" stroke="{O}" stroke-width="3"/>', EXTRA)

if __name__ == '__main__':
    make()

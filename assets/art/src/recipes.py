"""The recipe book's pictures (recipes/R1 to R36, in unlock order) and the pieces of the achievement, challenge
and reward screens (meta/). A recipe picture is its dish on a round wooden board: the
kitchen's own dish where a kitchen serves it, else a dish drawn here in the same style."""
import os, re
from common import *
import kit

W = 300
EXTRA = {
 'board': lg('board', '#E7B27A', '#B97A44'),
 'plateg': lg('plateg', '#FFFFFF', '#E4E0D8'),
 'fry': lg('fry', '#FFD35C', '#E39A25'),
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

def rings(fill, inner='#F5F0E0', n=5, r=26):
    out = plate()
    for i in range(n):
        x, y = -70 + 35*i, 20 - 18*((i % 2))
        out += f'<circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="{O}" stroke-width="{r*0.55+6:g}"/><circle cx="{x}" cy="{y}" r="{r}" fill="none" stroke="{fill}" stroke-width="{r*0.55:g}"/>'
    return out

def basil():
    return ''.join(f'<ellipse cx="{x}" cy="{y}" rx="14" ry="8" fill="url(#green)" {o(2)} transform="rotate({a} {x} {y})"/>' for x, y, a in [(-30, -20, 20), (30, -10, -30), (0, 40, 60)])

def lemons():
    return ''.join(f'<path d="M{x} {y}a22 22 0 0 1 44 0z" fill="#FFE36B" {o(2.5)}/>' for x, y in [(-90, 50), (50, 56)])

def sundae():
    return (shadow(0, 100, 60, 10, 'bshade') + f'<path d="M-80-40h160q-10 80-80 84q-70-4-80-84z" fill="url(#glass)" {o()}/>'
            f'<path d="M-20 44h40l10 50h-60z" fill="url(#glass)" {o()}/>'
            f'<circle cx="-30" cy="-50" r="36" fill="url(#cream)" {o()}/><circle cx="30" cy="-50" r="36" fill="url(#cream)" {o()}/>'
            f'<path d="M-60-40q30 20 60 0t60 0" fill="none" stroke="#E5375A" stroke-width="10"/>'
            f'<circle cx="0" cy="-96" r="14" fill="#D9203A" {o(2.5)}/><rect x="40" y="-120" width="18" height="70" rx="4" fill="url(#fry)" {o(2.5)} transform="rotate(20 49 -85)"/>')

def prawns():
    one = f'<path d="M-30 0a30 30 0 1 1 30 30l-6-12a18 18 0 1 0-18-18z" fill="#FF8A5C" {o(2.5)}/>'
    return bowl('#F6D27A', g(one, -40, -20) + g(one, 10, -24) + g(one, 50, -14) + basil())

def milkshake(colour):
    return glass(colour, '#fff', foam='url(#cream)', extra=f'<circle cx="-6" cy="-64" r="11" fill="#D9203A" {o(2.5)}/>')

# ---------------- the kitchens' own dishes ----------------
# A recipe that the kitchen serves is composed from the kitchen's own picture files, stacked as the kitchen stacks
# them, so the book and the counter always show the same dish.

# The burger layers' rest lines and rises (the other kitchens' come from their scripts as they are written).
BURGER = {'food/bun-heel': (11, 19), 'food/patty': (10, 16), 'food/cheese': (-4, 7), 'food/lettuce': (1, 9),
          'food/fillet': (10, 17), 'food/bun-crown': (24, 45)}

def dish(plate, base, layers, beside=()):
    """A plate picture (or None) and the layers stacked on it from `base` below its centre, bottom first; `beside`
    puts other pictures behind it, each at an offset from the plate's centre."""
    return ('dish', plate, base, layers, tuple(beside))

def alone(picture):
    """A picture that is the whole dish: a cup or a side order."""
    return dish(None, 0, [picture])

# Each kitchen's two dishes with every topping on, main dish first: pictures of their own for the upgrade sheet's
# prices, and the book's pictures of the recipes that are these dishes.
KITCHEN_DISHES = {
 0: (dish('kitchen0/plate', 6, ['food/r0-bun-heel', 'food/r0-patty-cooked', 'food/r0-cheese', 'food/r0-salad', 'food/r0-bun-crown']),
     dish('kitchen0/plate-dog', 6, ['food/r0-dog-bun', 'food/r0-sausage-cooked', 'food/r0-ketchup'])),
 1: (dish('kitchen1/plate', 6, ['food/r1-tortilla', 'food/r1-mince-cooked', 'food/r1-ketchup', 'food/r1-cheese']),
     dish('kitchen1/plate-nachos', 6, ['food/r1-boat', 'food/r1-chips-cooked', 'food/r1-bbq'])),
 2: (dish('kitchen2/plate', 6, ['food/r2-leaf', 'food/r2-fish-cooked', 'food/r2-tartar', 'food/r2-lemon']),
     dish('kitchen2/board', 6, ['food/r2-bread', 'food/r2-chicken-cooked', 'food/r2-bbq', 'food/r2-bread-top'])),
 3: (dish('kitchen3/board', 2, ['food/r3-pizza-baked', 'food/r3-pepperoni-baked', 'food/r3-olives-baked']),
     dish('kitchen3/dish-board', 12, ['food/r3-lasagne', 'food/r3-lasagne-baked'])),
 4: (dish('kitchen4/plate', 6, ['food/r4-rice', 'food/r4-curry-cooked', 'food/r4-pork', 'food/r4-salad']),
     dish('kitchen4/plate', 6, ['food/r4-bowl', 'food/r4-noodles-cooked', 'food/r4-onion'])),
 5: (dish('kitchen5/plate', 6, ['food/r5-pav', 'food/r5-vada-cooked', 'food/r5-chutney', 'food/r5-chilli']),
     dish('kitchen5/plate-thali', 6, ['food/r5-thali', 'food/r5-bhaji-cooked', 'food/r5-butter'])),
 6: (dish('kitchen6/plate', 6, ['food/bun-heel', 'food/patty', 'food/cheese', 'food/bun-crown']),
     dish('kitchen6/plate', 6, ['food/bun-heel', 'food/fillet', 'food/lettuce', 'food/bun-crown'])),
 7: (dish('kitchen7/plate', 6, ['food/r7-salad', 'food/r7-chicken-cooked', 'food/r7-hot-sauce', 'food/r7-lemon']),
     dish('kitchen7/plate-skewer', 6, ['food/r7-skewer-cooked', 'food/r7-mint'])),
 8: (dish('kitchen8/plate', 6, ['food/r8-box', 'food/r8-donut-cooked', 'food/r8-sprinkles']),
     dish('kitchen8/plate', 6, ['food/r8-doily', 'food/r8-waffle-cooked', 'food/r8-cream'])),
}

# Each recipe in the book's order: a kitchen's own dish where the kitchen serves it, else a drawing of its own.
P = [
 KITCHEN_DISHES[6][0],
 KITCHEN_DISHES[6][1],
 dish('kitchen6/plate', 6, ['food/bun-heel', 'food/patty', 'food/cheese', 'food/lettuce', 'food/bun-crown']),
 alone('food/cola'),
 KITCHEN_DISHES[1][0],
 KITCHEN_DISHES[1][1],
 alone('food/r1-empanadas'),
 lambda: glass('#F3EAD8', '#FFFFFF', extra='<path d="M-20-20h10M10 0h10M-10 30h12" stroke="#B8783C" stroke-width="4"/>'),
 alone('food/r4-rolls'),
 KITCHEN_DISHES[4][1],
 lambda: bowl('#B5502A', dots([(-40, -10), (0, -18), (40, -6)], '#FFF7E0', 9) + dots([(-16, 0), (24, -20)], '#8BE06F', 5)),
 lambda: glass('#EAD27A', '#FFF3B0', extra='<circle cx="-10" cy="10" r="14" fill="#fff" opacity="0.8"/>'),
 dish(*KITCHEN_DISHES[2][0][1:4], beside=[('food/r0-fries', 58, -22)]),
 prawns,
 lambda: rings('url(#breaded)', n=5, r=24) + lemons(),
 alone('food/r2-drink'),
 dish('kitchen3/board', 2, ['food/r3-pizza-baked']),
 dish('kitchen3/board', 2, ['food/r3-pizza-baked', 'food/r3-olives-baked']),
 KITCHEN_DISHES[3][1],
 alone('food/r3-garlic-bread'),
 KITCHEN_DISHES[0][1],
 dish('kitchen0/plate', 6, ['food/r0-bun-heel', 'food/r0-patty-cooked', 'food/r0-salad', 'food/r0-bun-crown']),
 alone('food/r0-fries'),
 lambda: milkshake('#FF8FB1'),
 KITCHEN_DISHES[7][0],
 KITCHEN_DISHES[7][1],
 alone('food/r7-onion-rings'),
 alone('food/r7-drink'),
 KITCHEN_DISHES[5][0],
 KITCHEN_DISHES[5][1],
 alone('food/r5-corn'),
 alone('food/r5-drink'),
 KITCHEN_DISHES[8][0],
 KITCHEN_DISHES[8][1],
 alone('food/r8-cupcake-frosted'),
 sundae,
]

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

def compose(plate, base, layers, paints, box=(210, 200), beside=()):
    """The dish drawn centred in a box: its pieces' pictures placed as the kitchen places them."""
    pieces = list(beside)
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
    s = min(box[0] / (right - left), box[1] / (bottom - top), 2.2)
    cx, cy = (left + right) / 2, (top + bottom) / 2
    out = ''
    for (w, h, own, body), x, y in read:
        paints.update(own)
        out += g(body, (x - w/2 - cx) * s, (y - h/2 - cy) * s, s)
    return out

def recipe(i, entry):
    paints = dict(EXTRA)
    if isinstance(entry, tuple):
        _, plate, base, layers, beside = entry
        drawing = g(compose(plate, base, layers, paints, beside=beside), 0, -4)
    else:
        drawing = g(entry(), 0, -6, 0.92)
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

def dish_pictures():
    """food/rN-dish-main and food/rN-dish-appetizer: each kitchen's two dishes whole, 150x130."""
    for n, pair in KITCHEN_DISHES.items():
        for kind, (_, plate, base, layers, _) in zip(('main', 'appetizer'), pair):
            paints = {}
            write(f'food/r{n}-dish-{kind}', 150, 130, compose(plate, base, layers, paints, (144, 124)), paints)

def make():
    if not kit.LAYERS:
        # The dishes are composed from the kitchens' pictures: write those first when run on its own.
        import kitchen0, kitchen1, kitchen2, kitchen3, kitchen4, kitchen5, kitchen7, kitchen8
        for m in (kitchen0, kitchen1, kitchen2, kitchen3, kitchen4, kitchen5, kitchen7, kitchen8):
            m.make()
    dish_pictures()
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

"""Restaurant 4, the Chinese noodle house: moon windows, paper lanterns, red lacquer cookers on a jade worktop."""
import sys
from common import *
from kit import *
import kit, ui

P = {
    'r4lacin': lg('r4lacin', '#6E1A16', '#B2382C'),
    'r4wall': lg('r4wall', '#FBE3C4', '#F1BE94'),
    'r4top': lg('r4top', '#A9D6BC', '#D8EFDF'),
    'r4lac': lg('r4lac', '#E8553F', '#A82E28'),
    'r4wood': lg('r4wood', '#A8463A', '#74281F'),
    'r4sky': lg('r4sky', '#F9C9A4', '#FFEBD2'),
    'r4curry': lg('r4curry', '#FFB938', '#D9741A'),
    'r4roux': lg('r4roux', '#B9763A', '#7E4520'),
    'r4noodle': lg('r4noodle', '#FFF0A8', '#F2C94C'),
    'r4dry': lg('r4dry', '#FBF1D0', '#E2C98C'),
    'r4pork': lg('r4pork', '#E86A4A', '#A8382A'),
    'r4bowl': lg('r4bowl', '#FFFFFF', '#DCE7EE'),
    'r4tea': lg('r4tea', '#E3BE94', '#B88456'),
    'r4roll': lg('r4roll', '#FFD27A', '#D9882E'),
    'r4bamboo': lg('r4bamboo', '#F2D59A', '#C99C56'),
    'fret': ('<pattern id="fret" width="40" height="40" patternUnits="userSpaceOnUse"><rect width="40" height="40" fill="#F6D1A8"/>'
             '<path d="M4 36V4h32v24H14V14h12v6" fill="none" stroke="#D98E6A" stroke-width="4"/></pattern>'),
}

# ---------------- the room ----------------
def moon_window(x):
    b = '<circle r="90" fill="#E9A877" opacity="0.55"/><circle r="82" fill="url(#r4sky)"/>'
    b += '<circle cx="34" cy="-30" r="16" fill="#FFF6D8"/>'
    # distant hills and a pagoda
    b += '<path d="M-76.3 30Q-46-10-16 16T34-6T77.1 28A82 82 0 0 1-76.3 30z" fill="#E9B995"/><path d="M-63.4 52Q-20 32 8 46T67.9 46A82 82 0 0 1-63.4 52z" fill="#DDA27E"/>'
    b += ('<g fill="#C98462"><path d="M-36 30h24l-4-26h-16z"/><path d="M-44 8h40l-6-8h-28z"/><path d="M-40-6h32l-5-8h-22z"/><path d="M-34-20h20l-10-12z"/></g>')
    b += '<path d="M-40 58q14-16 26-4M20 64q10-14 24-6" stroke="#9CC79A" stroke-width="6" fill="none"/>'
    # lattice
    b += '<g stroke="#C0704A" stroke-width="5" opacity="0.85"><path d="M-82 0h164M0-82v164"/><circle r="40" fill="none"/></g>'
    b += '<circle r="86" fill="none" stroke="#B75F42" stroke-width="9" opacity="0.8"/>'
    return g(b, x, 140)

def lantern(x, y=0, s=1):
    b = f'<path d="M0 0v{40}" stroke="#9A6B42" stroke-width="3"/>'
    b += '<ellipse cy="92" rx="70" ry="56" fill="url(#glow)"/>'
    b += '<rect x="-16" y="40" width="32" height="10" rx="3" fill="#E0A23A"/>'
    b += '<ellipse cy="84" rx="40" ry="36" fill="#E86A4A"/><path d="M-26 56q-12 28 0 56M0 50v68M26 56q12 28 0 56" stroke="#C9483A" stroke-width="3" fill="none"/>'
    b += '<ellipse cx="-14" cy="72" rx="8" ry="14" fill="#FFB49A" opacity="0.6"/>'
    b += '<rect x="-16" y="116" width="32" height="10" rx="3" fill="#E0A23A"/><path d="M-6 126l-4 26M0 126v30M6 126l4 26" stroke="#E0A23A" stroke-width="3"/>'
    return g(b, x, y, s)

def jade_coin(x, y):
    return (f'<circle cx="{x}" cy="{y}" r="7" fill="#E8C36A" opacity="0.8"/>'
            f'<rect x="{x-2.5}" y="{y-2.5}" width="5" height="5" fill="#B8E0CE"/>')

def backdrop():
    decor = ''.join(f'<rect x="{x}" y="14" width="8" height="222" fill="#fff" opacity="0.12"/>' for x in range(36, 1334, 96))
    for x in (190, 667, 1144):
        decor += moon_window(x)
    for x in (430, 904):
        decor += lantern(x)
    # hanging scrolls between the lanterns and the windows
    for x in (330, 1004):
        decor += (f'<rect x="{x-18}" y="60" width="36" height="130" rx="3" fill="#FFF3DE" opacity="0.8"/><rect x="{x-24}" y="54" width="48" height="8" rx="4" fill="#B75F42" opacity="0.8"/>'
                  f'<rect x="{x-24}" y="188" width="48" height="8" rx="4" fill="#B75F42" opacity="0.8"/>'
                  f'<path d="M{x} 78q-8 6 0 12t0 14M{x-6} 120h12M{x} 132q8 10 0 22" stroke="#C97A5A" stroke-width="4" fill="none" opacity="0.7"/>')
    band = '<rect y="244" width="1334" height="80" fill="url(#fret)" opacity="0.8"/><rect y="236" width="1334" height="10" fill="#C9584A" opacity="0.8"/>'
    return room('url(#r4wall)', band, 'url(#r4top)', 'url(#r4wood)', decor, counter_lines=('#D9785E', '#5E1E18'), trim='#C9584A',
                # polished jade slabs, a small gold coin where four meet
                floor=floor_tiles(110, ('#9FD3BE', '#A8D8C4', '#98CDB8'), '#C4E6D6', jade_coin))

# ---------------- food (rest line y=0) ----------------
def porcelain(w=96, h=30):
    """A blue-and-white bowl; its rim is at y=-h."""
    hw = w/2
    return (f'<path d="M{-hw}-{h}h{w}q-4 {h}-{hw-14} {h}h-28q-{hw-18} 0-{hw-14}-{h}z" fill="url(#r4bowl)" stroke="{O}" stroke-width="3"/>'
            f'<path d="M{-hw+8}-{h-8}q{hw-8} 10 {w-16} 0" fill="none" stroke="#4F7FC0" stroke-width="3" stroke-dasharray="8 5"/>'
            f'<path d="M{-hw+10}-{h-16}q{hw-10} 8 {w-20} 0" fill="none" stroke="#4F7FC0" stroke-width="2"/>'
            f'<path d="M{-hw+6}-{h-4}q6 12 18 18" fill="none" stroke="#fff" stroke-width="4"/>'
            f'<path d="M-16 0v-3h32v3" fill="#DCE7EE" stroke="{O}" stroke-width="2.5"/>')

def rice_bowl():
    b = f'<path d="M-46-30q0-26 46-26t46 26z" fill="#FFFDF4" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<ellipse cx="{x}" cy="{y}" rx="3.2" ry="1.8" transform="rotate({a} {x} {y})" fill="#EFE6CF"/>' for x, y, a in
                 ((-28, -36, 20), (-14, -44, -30), (2, -48, 10), (18, -42, 40), (30, -34, -20), (-6, -36, 60), (10, -34, -50)))
    return b + porcelain()

def noodle_bowl():
    """The empty noodle bowl with broth: the appetizer base."""
    return (f'<ellipse cy="-30" rx="46" ry="7" fill="#E9B86A" stroke="{O}" stroke-width="3"/>'
            '<ellipse cx="-14" cy="-31" rx="6" ry="2" fill="#FFE1A0"/><ellipse cx="16" cy="-29" rx="4" ry="1.5" fill="#FFE1A0"/>' + porcelain())

def curry(kind):
    if kind == 'raw':
        # hard squares of curry block and raw diced vegetables: angular pieces
        b = ''
        for x, y, c in ((-30, -10, 'url(#r4roux)'), (-8, -16, 'url(#r4roux)'), (16, -12, 'url(#r4roux)'), (32, -6, '#F6A25A'), (-18, -4, '#FFF1C8'), (6, -4, '#F6A25A')):
            b += f'<rect x="{x-9}" y="{y-9}" width="18" height="16" rx="2.5" fill="{c}" stroke="{O}" stroke-width="2.5" transform="rotate({x/3} {x} {y})"/>'
        b += '<path d="M-34-16l6-2M-12-22l6-2M12-18l6-2" stroke="#D9A070" stroke-width="2.5"/>'
        return b
    if kind == 'cooked':
        # one smooth glossy pour with soft chunks in it
        return (f'<path d="M-50-2q-4-14 14-16q10-10 26-8q16-8 30 2q22 0 22 16q4 8-8 8h-76q-10 0-8-2z" fill="url(#r4curry)" stroke="{O}" stroke-width="3"/>'
                f'<g stroke="{O}" stroke-width="2"><circle cx="-22" cy="-10" r="6" fill="#F6A25A"/><circle cx="10" cy="-14" r="5.5" fill="#FFF1C8"/><circle cx="28" cy="-6" r="5" fill="#F6A25A"/></g>'
                '<path d="M-38-12q14-8 30-8" fill="none" stroke="#FFE38A" stroke-width="4"/><circle cx="0" cy="-6" r="2.5" fill="#FFE38A"/>')
    b = ''
    b += smoke((-14, -26), (14, -32))
    b += (f'<path d="M-48 0q-4-10 10-12q6-10 22-8q14-8 28 0q20-2 20 12q4 8-6 8z" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-30-8l6 4 6-4 6 4M6-12l4 6 6-2" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
          '<g fill="#1A0C06"><circle cx="-36" cy="-4" r="2.5"/><circle cx="30" cy="-5" r="2.5"/><circle cx="2" cy="-4" r="2"/></g>')
    return b

def noodles(kind):
    if kind == 'raw':
        # a dry brick of crinkled noodles
        b = f'<rect x="-40" y="-26" width="80" height="26" rx="8" fill="url(#r4dry)" stroke="{O}" stroke-width="3"/>'
        b += ''.join(f'<path d="M-34 {y}q5-4 10 0t10 0 10 0 10 0 10 0 10 0 10 0" fill="none" stroke="#C9A45E" stroke-width="2"/>' for y in (-19, -12, -5))
        return b
    if kind == 'cooked':
        # a soft heap of long yellow strands with two chopsticks
        b = f'<path d="M-46 0q-6-24 20-30q20-14 46-2q28 2 26 32z" fill="url(#r4noodle)" stroke="{O}" stroke-width="3"/>'
        b += ''.join(f'<path d="M{x} -2q{6*s} -12 0 -22t{4*s}-8" fill="none" stroke="#D9A630" stroke-width="2.5"/>' for x, s in ((-32, 1), (-18, -1), (-4, 1), (10, -1), (24, 1), (36, -1)))
        b += f'<path d="M16-20l26-38M24-18l26-36" stroke="{O}" stroke-width="7"/><path d="M16-20l26-38M24-18l26-36" stroke="#C9874E" stroke-width="3.5"/>'
        b += '<path d="M-30-18q10-10 24-10" fill="none" stroke="#FFFBE0" stroke-width="3"/>'
        return b
    b = ''
    b += smoke((-14, -34), (14, -40))
    b += f'<path d="M-44 0q-6-20 18-26q18-12 42-2q26 2 24 28z" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} -2q{6*s} -10 0 -18" fill="none" stroke="#1A0C06" stroke-width="3"/>' for x, s in ((-28, 1), (-10, -1), (8, 1), (24, -1)))
    b += '<path d="M-20-14l4 6M12-18l-3 8" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def pork():
    """Red-edged slices of roast meat, fanned."""
    b = ''
    for x, a in ((-30, -14), (-10, -4), (10, 6), (30, 16)):
        b += (f'<g transform="rotate({a} {x} -6)"><rect x="{x-12}" y="-14" width="24" height="14" rx="4" fill="#F6D2B2" stroke="{O}" stroke-width="2.5"/>'
              f'<path d="M{x-12}-10q0-4 4-4h16q4 0 4 4" fill="url(#r4pork)" stroke="{O}" stroke-width="2.5"/></g>')
    return b

def salad():
    """Shredded greens and carrot."""
    b = f'<path d="M-38-2q-2-12 10-12q4-8 14-4q8-8 18-2q10-6 18 2q12 0 12 12z" fill="url(#green)" stroke="{O}" stroke-width="2.6"/>'
    b += ''.join(f'<rect x="{x-7}" y="{y-2}" width="14" height="4" rx="2" transform="rotate({a} {x} {y})" fill="#FF9A3C" stroke="{O}" stroke-width="1.4"/>' for x, y, a in ((-20, -12, 30), (0, -16, -20), (18, -12, 40), (8, -6, -50)))
    b += '<path d="M-26-8q8-4 14 0M6-12q8-4 14 2" stroke="#C9F08E" stroke-width="2.5" fill="none"/>'
    return b

def onion():
    return ''.join(f'<circle cx="{x}" cy="{y}" r="4.5" fill="#9BE15D" stroke="{O}" stroke-width="2"/><circle cx="{x}" cy="{y}" r="1.8" fill="#E8F8C8"/>'
                   for x, y in ((-26, -6), (-10, -10), (6, -5), (20, -9), (32, -4), (-2, -14), (14, -15)))

def rolls(n=3):
    b = ''
    for i, (x, y, a) in enumerate(((-20, 0, -10), (18, 2, 8), (0, -10, -2))[:n]):
        b += (f'<g transform="rotate({a} {x} {y})"><rect x="{x-26}" y="{y-9}" width="52" height="18" rx="9" fill="url(#r4roll)" stroke="{O}" stroke-width="2.8"/>'
              f'<path d="M{x-12} {y-9}q-4 9 0 18M{x+8} {y-9}q-4 9 0 18" fill="none" stroke="#B8651F" stroke-width="2"/>'
              f'<path d="M{x-18} {y-4}h22" stroke="#FFF0C4" stroke-width="2.5"/></g>')
    return b

# ---------------- equipment ----------------
def lacquer_plate():
    return (sh(0, 10, 70, 16) + f'<ellipse rx="64" ry="27" fill="url(#r4lac)" stroke="{O}" stroke-width="3"/>'
            f'<ellipse cy="1" rx="50" ry="19" fill="url(#r4lacin)" stroke="#F5C04A" stroke-width="3"/>'
            # a gold cloud scroll in the well, so an empty tray reads as a tray and not as a hole
            '<path d="M-14 4q-4-7 3-9q2-6 9-3q6-4 10 2q7 0 5 7q-7 4-27 3z" fill="none" stroke="#F5C04A" stroke-width="2" opacity="0.55"/>'
            '<path d="M-38-6q20-10 46-10" fill="none" stroke="#E87A6A" stroke-width="3" opacity="0.8"/>'
            '<path d="M-52-10q10-10 34-13" fill="none" stroke="#FFB49A" stroke-width="4"/>')

def rice_tub():
    b = sh(0, 40, 70, 10)
    b += f'<path d="M-58-10h116l-6 48h-104z" fill="url(#r4bamboo)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-58 6h116M-56 24h112" stroke="#8A5A2A" stroke-width="3"/>'
    b += f'<path d="M-54-10q0-26 54-26t54 26z" fill="#FFFDF4" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<ellipse cx="{x}" cy="{y}" rx="3.2" ry="1.8" fill="#EFE6CF"/>' for x, y in ((-30, -16), (-10, -26), (12, -24), (30, -16), (0, -16)))
    b += f'<path d="M20-14l28-30" stroke="{O}" stroke-width="10"/><path d="M20-14l28-30" stroke="#E9C98A" stroke-width="5"/><ellipse cx="16" cy="-12" rx="10" ry="6" fill="#F6E3B8" stroke="{O}" stroke-width="2.5"/>'
    return b

def bowl_stack():
    return g(porcelain(), 0, 16, 0.9) + g(porcelain(), 0, 5, 0.9) + g(porcelain(), 0, -6, 0.9)

def bubble_tea(level, stream, full):
    b = glass_cup(level, '#D8AE82', '#F4DCC0', 'tumbler', stream, lid='url(#cream)' if full else None, straw='#4F7FC0' if full else None)
    if level > 0:
        n = 3 if level < 0.5 else 5
        b += ''.join(f'<circle cx="{x}" cy="{y}" r="3.6" fill="#3A2218"/>' for x, y in ((-10, 22), (0, 24), (10, 22), (-5, 17), (6, 17))[:n])
    return b

def tea_bar(level):
    """A red lacquer tea bar: three shakers over the cups."""
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-116" y="-58" width="232" height="138" rx="10" fill="url(#r4lac)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-104-48v120" stroke="#FFB49A" stroke-width="4" opacity="0.6"/>'
    b += f'<rect x="-104" y="-16" width="208" height="88" rx="8" fill="#3A2A2A" stroke="{O}" stroke-width="3"/>'
    for x in (-70, 0, 70):
        b += f'<path d="M{x-18}-86h36l-6 50h-24z" fill="url(#steelh)" stroke="{O}" stroke-width="3"/><rect x="{x-20}" y="-94" width="40" height="10" rx="5" fill="url(#gold)" stroke="{O}" stroke-width="2.5"/>'
        b += f'<path d="M{x-12}-78l4 36" stroke="#fff" stroke-width="3" opacity="0.8"/>'
        b += f'<rect x="{x-8}" y="-36" width="16" height="12" rx="2" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/><path d="M{x-5}-24h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
    b += ''.join(f'<path d="M{x}-8v74" stroke="#fff" stroke-width="2" opacity="0.08"/>' for x in range(-96, 100, 16))
    b += f'<rect x="-124" y="72" width="248" height="28" rx="10" fill="url(#r4wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-110 80h220" stroke="#F5C04A" stroke-width="3"/>'
    if level == 2:
        b += f'<rect x="-122" y="-64" width="244" height="12" rx="6" fill="url(#gold)" stroke="{O}" stroke-width="3"/>' + star_badge(-100, -72, 0.5)
        b += ''.join(f'<circle cx="{x}" cy="-44" r="4" fill="#9BE15D" stroke="{O}" stroke-width="2"/>' for x in (-70, 0, 70))
    return b

def roll_fryer(on):
    """A big lacquered wok of oil for the chicken rolls; the oil bubbles while they fry."""
    b = sh(0, 98, 130, 14)
    b += f'<rect x="-110" y="10" width="220" height="80" rx="14" fill="url(#r4lac)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-96 20h192" stroke="#FFB49A" stroke-width="4" opacity="0.7"/>'
    b += knob(-70, 54, 'url(#gold)', 11) + knob(70, 54, 'url(#gold)', 11)
    b += f'<rect x="-30" y="42" width="60" height="24" rx="6" fill="#2E2A2A" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-20 54h{40 if on else 10}" stroke="{"#9BE15D" if on else "#6A5A58"}" stroke-width="5"/>'
    b += f'<path d="M-126-28h24M102-28h24" stroke="{O}" stroke-width="11"/><path d="M-126-28h24M102-28h24" stroke="#C9874E" stroke-width="5"/>'
    b += f'<path d="M-104-26q6 50 104 50t104-50z" fill="url(#dsteel)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<ellipse cy="-26" rx="104" ry="20" fill="#3D4654" stroke="{O}" stroke-width="3.5"/>'
    b += f'<ellipse cy="-24" rx="92" ry="14" fill="{"#F2C14E" if on else "#C9A24A"}"/>'
    if on:
        b += ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFF6C9" stroke="#D9A630" stroke-width="1.5"/>' for x, y, r in ((-60, -24, 5), (-30, -18, 4), (40, -26, 6), (66, -20, 4), (10, -30, 3.5)))
        b += g(rolls(), -6, -30, 0.9)
        b += '<path d="M-40-56q-8-12 2-22t0-20M30-60q-8-10 2-18" fill="none" stroke="#fff" stroke-width="6" opacity="0.75"/>'
    return b

def bamboo_spot():
    return (sh(0, 14, 50, 10) + f'<ellipse cy="4" rx="46" ry="16" fill="url(#r4bamboo)" stroke="{O}" stroke-width="3"/>'
            f'<ellipse cy="2" rx="36" ry="10" fill="#F8E8C0" stroke="#C99C56" stroke-width="2"/>'
            '<path d="M-40 0q40 10 80 0" fill="none" stroke="#C99C56" stroke-width="2" opacity="0.7"/>')

def make():
    kit.SHADE[0] = 'shade'
    kit.TRAY[0] = 'url(#r4lac)'
    k = Kitchen(4, P)
    k.put('kitchen4/backdrop', 1334, 750, backdrop(), False, 'Moon windows onto hills and a pagoda, paper lanterns, hanging scrolls, a key-pattern band, counter and the jade worktop.')
    k.put('kitchen4/counter-front', 1334, 64, counter_front('url(#r4wood)', '#D9785E', '#5E1E18'), False, 'Red-brown lacquered counter strip; draw it over the customers centred at (667,339).')
    k.variants('wok', 150, 130, lambda lv, lk: g(wok(lv, lk, 'url(#r4lac)'), 0, -2), 'Curry wok on a red stove. The curry rests at (0,-8).', (0, -10))
    k.variants('pot', 150, 130, lambda lv, lk: g(pot(lv, lk, 'url(#r4lac)', '#F2E0B0'), 0, 2), 'Noodle pot of boiling broth. Noodles rest at (0,-16).', (0, -10))
    k.kit('bin-rice', 140, 96, g(rice_tub(), 0, 4), 'Bamboo tub of rice with a paddle: the curry base (a bowl of rice).')
    k.kit('bin-curry', 140, 96, g(tray_frame(g(curry('raw'), -10, 14, 0.75) + g(curry('raw'), 14, 2, 0.75)), 0, -6), 'Tray of curry blocks and diced vegetables: the raw curry.')
    k.kit('bin-bowl', 140, 96, g(tray_frame(bowl_stack(), 'crate', 'url(#r4bamboo)'), 0, -6), 'Stack of blue-and-white bowls: the noodle base.')
    k.kit('bin-noodles', 140, 96, g(tray_frame(g(noodles('raw'), -22, 0, 0.7) + g(noodles('raw'), 22, 0, 0.7) + g(noodles('raw'), 0, -12, 0.7), 'basket', 'url(#r4bamboo)'), 0, 0), 'Bamboo basket of dry noodle bricks.')
    k.plates('plate', 140, 66, lacquer_plate, 'Red lacquer tray with a gold ring, for every dish. Food stacks from (0,+6).')
    k.kit('topping-pork', 140, 96, g(tray_frame(g(pork(), 0, 14, 0.85) + g(pork(), 0, 0, 0.85)), 0, -6), 'Tray of roast meat slices.')
    k.kit('topping-salad', 140, 96, g(tray_frame(g(salad(), -6, 14, 0.9) + g(salad(), 8, 2, 0.9)), 0, -6), 'Tray of shredded greens and carrot.')
    k.kit('topping-onion', 140, 96, g(tray_frame(onion() + g(onion(), 0, 12) + g(onion(), 0, -10), 'bowl', 'url(#r4bowl)'), 0, -4), 'Bowl of spring onion rings, for the noodles.')
    k.kit('drink-machine', 264, 226, g(tea_bar(1), 0, 1), 'Milk-tea bar with three shakers. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(tea_bar(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, bubble_tea, 'Full milk tea with pearls, a lid and a fat blue straw.')
    k.kit('side-fryer', 270, 224, g(roll_fryer(False), 0, 4), 'Wok fryer for the chicken rolls, idle.')
    k.locked('side-fryer', 270, 224, g(roll_fryer(False), 0, 4))
    k.kit('side-fryer-on', 270, 224, g(roll_fryer(True), 0, 4), 'The same fryer at work: bubbling oil, rolls and steam.')
    k.kit('side-spot', 110, 70, g(bamboo_spot(), 0, 6), 'Empty bamboo mat, a side-order spot.')
    k.food('rolls', 110, 70, g(bamboo_spot() + g(rolls(), 0, -4, 0.8), 0, 6), 'Chicken rolls on the mat, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r4lac)', 'url(#steel)', '#F5C04A'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('rice', rice_bowl, -60, 4, 44, 'Bowl of rice: the curry base. The rim is 30 above the rest line.')
    for kind, top, note in (('raw', -30, 'Raw: square curry blocks and diced vegetables.'), ('cooked', -32, 'Cooked: one glossy golden pour with soft chunks.'), ('burnt', -76, 'Burnt: a black crust with smoke.')):
        k.layer(f'curry-{kind}', lambda kind=kind: curry(kind), top, 5, 12, note)
    k.layer('pork', pork, -26, 6, 6, 'Fanned slices of roast meat with red edges.')
    k.layer('salad', salad, -22, 4, 6, 'Shredded greens with carrot.')
    k.layer('bowl', noodle_bowl, -40, 4, 30, 'Blue-and-white bowl of broth: the noodle base.')
    for kind, top, note in (('raw', -30, 'Raw: a dry crinkled brick.'), ('cooked', -62, 'Cooked: a soft heap of yellow strands with chopsticks.'), ('burnt', -92, 'Burnt: a black tangle with smoke.')):
        k.layer(f'noodles-{kind}', lambda kind=kind: noodles(kind), top, 4, 20, note)
    k.layer('onion', onion, -22, 4, 4, 'Green spring onion rings.')
    return k

def layout():
    return [('kitchen4/backdrop', 667, 375, 1), ('kitchen4/counter-front', 667, 339, 1),
            ('kitchen4/drink-machine-2', 150, 470, 1), ('kitchen4/cup-full', 80, 497, 1), ('kitchen4/cup-pour-2', 150, 497, 1), ('kitchen4/cup-pour-3', 220, 497, 1),
            ('kitchen4/plate', 420, 432, 1), ('kitchen4/plate', 572, 432, 1), ('kitchen4/plate', 724, 432, 1), ('kitchen4/plate-locked', 876, 432, 1),
            ('kitchen4/bin-rice', 360, 545, 1), ('kitchen4/bin-curry', 500, 545, 1), ('kitchen4/topping-pork', 640, 545, 1), ('kitchen4/topping-salad', 780, 545, 1),
            ('kitchen4/bin-bowl', 920, 545, 1), ('kitchen4/bin-noodles', 1060, 545, 1),
            ('kitchen4/wok', 330, 665, 1), ('kitchen4/wok-2', 480, 665, 1), ('kitchen4/wok-locked', 630, 665, 1),
            ('kitchen4/pot', 790, 665, 1), ('kitchen4/pot-locked', 940, 665, 1), ('kitchen4/topping-onion', 1080, 680, 1),
            ('kitchen4/side-fryer-on', 1190, 455, 1), ('kitchen4/side-spot', 1150, 600, 1), ('food/r4-rolls', 1250, 600, 1),
            ('kitchen4/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r4-' + x for x in n]
    return (stack(420, 438, f('rice', 'curry-cooked', 'pork', 'salad')) + stack(572, 438, f('rice', 'curry-cooked')) +
            stack(724, 438, f('bowl', 'noodles-cooked', 'onion')) +
            stack(330, 657, f('curry-raw')) + stack(480, 657, f('curry-burnt')) + stack(790, 651, f('noodles-raw')))

if __name__ == '__main__':
    # python3 kitchen4.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(4, layout(), sys.argv[1])

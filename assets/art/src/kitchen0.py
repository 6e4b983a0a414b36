"""Restaurant 0, the fast-food diner: mint walls with chrome trim, a cherry counter, blue cookers on a butter worktop."""
import sys
from common import *
from kit import *
import kit, ui

P = {
    'r0wall': lg('r0wall', '#D8F1E6', '#B4E0CE'),
    'r0top': lg('r0top', '#F5DFA0', '#FBEFC8'),
    'r0cherry': lg('r0cherry', '#F0605A', '#B8323A'),
    'r0blue': lg('r0blue', '#62B6E8', '#2F78B8'),
    'r0sky': lg('r0sky', '#9BD8F6', '#E8F8FF'),
    'r0bun': lg('r0bun', '#FFCB74', '#DE8A34'),
    'r0rawmeat': lg('r0rawmeat', '#F58E8E', '#C94E5A'),
    'r0meat': lg('r0meat', '#9A5530', '#5E2F19'),
    'r0sausraw': lg('r0sausraw', '#FFB4A6', '#E87A78'),
    'r0saus': lg('r0saus', '#D8603A', '#9A3420'),
    'r0soda': lg('r0soda', '#FFB03A', '#F07A1A'),
    'r0fries': lg('r0fries', '#FFE07A', '#F2B43C'),
    'check': ('<pattern id="check" width="40" height="40" patternUnits="userSpaceOnUse"><rect width="40" height="40" fill="#F4FAF7"/>'
              '<path d="M0 0h20v20H0zM20 20h20v20H20z" fill="#C9D9D2"/></pattern>'),
}

# ---------------- the room ----------------
def diner_window(x):
    b = '<rect x="-111" y="-6" width="222" height="144" rx="26" fill="#9CCFBE" opacity="0.6"/>'
    b += '<rect x="-105" y="0" width="210" height="132" rx="22" fill="url(#r0sky)" stroke="#D7E3E8" stroke-width="8"/>'
    b += '<path d="M-100 128v-30h200v30z" fill="#CFE3EA"/><path d="M-100 100h200" stroke="#E8F2F6" stroke-width="4"/>'
    # a parked car and a palm
    b += '<path d="M-70 112q2-20 24-22l10-14h36l14 14q20 2 20 22z" fill="#F6A3A0"/><circle cx="-50" cy="114" r="9" fill="#7A8A96"/><circle cx="18" cy="114" r="9" fill="#7A8A96"/>'
    b += '<path d="M-36 90l6-10h24l8 10z" fill="#E8F6FF"/>'
    b += '<path d="M66 126q-4-40 4-70" stroke="#C9A27A" stroke-width="6" fill="none"/><path d="M70 56q-24-8-36 6M70 56q22-10 34 4M70 56q-10-18-26-20M70 56q12-18 28-16" stroke="#8CCB8A" stroke-width="8" fill="none"/>'
    b += '<path d="M-112 136h224" stroke="#C9D9D2" stroke-width="8"/><path d="M-90 20l26-14M-90 40l44-24" stroke="#fff" stroke-width="5" opacity="0.45"/>'
    return g(b, x, 86)

def sign(x, y):
    """A soft glowing burger sign with a star (tube lights, no lettering)."""
    b = f'<circle cx="{x}" cy="{y}" r="70" fill="url(#glow)" opacity="0.8"/>'
    b += f'<path d="M{x-36} {y-4}q0-30 36-30t36 30z" fill="none" stroke="#FFB48A" stroke-width="6"/>'
    b += f'<path d="M{x-40} {y+4}h80M{x-38} {y+14}q38 10 76 0" fill="none" stroke="#F28A7A" stroke-width="6"/>'
    b += f'<path d="M{x-34} {y+24}h68" stroke="#FFB48A" stroke-width="6"/>'
    return b

def clock(x, y):
    return (f'<circle cx="{x}" cy="{y}" r="30" fill="#F4FAF7" stroke="#E38C86" stroke-width="6"/>'
            f'<path d="M{x} {y}v-18M{x} {y}l12 6" stroke="#9AB5AA" stroke-width="4"/><circle cx="{x}" cy="{y}" r="3" fill="#9AB5AA"/>')

def formica():
    """The diner's worktop: cream laminate flecked with little boomerangs and starbursts."""
    b = '<path d="M0 470h1334M0 600h1334" stroke="#E0C27A" stroke-width="2" opacity="0.35"/>'
    for i, y in enumerate(range(380, 750, 62)):
        for j, x in enumerate(range(40 + (i % 2) * 70, 1334, 140)):
            if (i + j) % 2:
                b += f'<path d="M{x-14} {y+4}q14-14 28 0q-14-6-28 0z" fill="#F2A49C" opacity="0.45"/>'
            else:
                b += f'<path d="M{x} {y-7}v14M{x-7} {y}h14M{x-5} {y-5}l10 10M{x+5} {y-5}l-10 10" stroke="#8CCFC4" stroke-width="2" opacity="0.5"/>'
    return b

def backdrop():
    decor = ''.join(f'<rect x="{x}" y="14" width="40" height="222" fill="#fff" opacity="0.1"/>' for x in range(0, 1334, 110))
    decor += '<rect y="40" width="1334" height="6" fill="#fff" opacity="0.6"/><rect y="52" width="1334" height="4" fill="#F0A6A0" opacity="0.5"/>'
    for x in (190, 667, 1144):
        decor += diner_window(x)
    decor += sign(428, 130) + clock(904, 130)
    decor += '<path d="M880 200h48l-4 8h-40z" fill="#D9E8E2"/>'
    band = ('<rect y="244" width="1334" height="80" fill="url(#check)" opacity="0.85"/>'
            '<rect y="234" width="1334" height="12" fill="#E38C86"/><path d="M0 238h1334" stroke="#F8C6C0" stroke-width="3"/>')
    return room('url(#r0wall)', band, 'url(#r0top)', 'url(#r0cherry)', decor, top_lines='#E0C27A', counter_lines=('#FF9C94', '#8A2228'), trim='#E38C86',
                floor=formica())

def counter_front0():
    b = counter_front('url(#r0cherry)', '#FF9C94', '#8A2228')
    # a chrome edge along the top of the counter
    return b + '<rect x="0" y="3" width="1334" height="6" fill="url(#steel)"/><path d="M0 3h1334M0 9h1334" stroke="#4A2618" stroke-width="2"/>'

# ---------------- food ----------------
def heel():
    return (f'<path d="M-50-20h100q4 20-19 20h-62q-23 0-19-20z" fill="url(#r0bun)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-47-18.5h94l-1.2 5h-91.6z" fill="#FFE6B0"/>')

def crown():
    return (f'<path d="M-52-4q-2-40 52-40t52 40q0 4-6 4h-92q-6 0-6-4z" fill="url(#r0bun)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-36-24q8-12 24-15" fill="none" stroke="#FFF0C4" stroke-width="6" opacity="0.85"/>'
            + ''.join(f'<ellipse cx="{x}" cy="{y}" rx="3.2" ry="1.8" transform="rotate({a} {x} {y})" fill="#FFF7E0" stroke="#C9822E" stroke-width="0.8"/>'
                      for x, y, a in ((-26, -26, -25), (-8, -34, 10), (12, -33, -15), (30, -24, 22), (-2, -20, 30), (20, -16, -10))))

def patty(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-16, -26), (16, -32))
    if kind == 'raw':
        # thick, soft-edged and pink, flecked with fat
        return (f'<path d="M-50-4q-6-20 10-22h80q16 2 10 22q-2 4-8 4h-84q-6 0-8-4z" fill="url(#r0rawmeat)" stroke="{O}" stroke-width="3"/>'
                '<g fill="#FFE1E1"><circle cx="-30" cy="-14" r="2.2"/><circle cx="-10" cy="-8" r="2"/><circle cx="8" cy="-16" r="2.4"/><circle cx="28" cy="-10" r="2"/><circle cx="38" cy="-18" r="1.8"/></g>'
                '<path d="M-38-20q20-4 44-2" fill="none" stroke="#FFC2C2" stroke-width="3"/>')
    fill = 'url(#r0meat)' if kind == 'cooked' else 'url(#burnt)'
    b += f'<rect x="-55" y="-18" width="110" height="18" rx="9" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    if kind == 'cooked':
        b += '<path d="M-40-10h12m10 2h14m12-2h10m10 2h8" stroke="#B87550" stroke-width="3.5"/><path d="M-44-14q20-3 40-1" fill="none" stroke="#C08058" stroke-width="2.5"/>'
    else:
        b += '<path d="M-34-10l6 4 6-4 6 4M10-10l6 4 6-4" fill="none" stroke="#E0683A" stroke-width="1.8"/><g fill="#1A0C06"><circle cx="-44" cy="-8" r="2"/><circle cx="42" cy="-10" r="2"/></g>'
    return b

def cheese():
    return (f'<path d="M-50-8h100l-8 8-14 2-10 14-12-14-56-2z" fill="url(#cheese)" stroke="{O}" stroke-width="2.6"/>'
            '<circle cx="-20" cy="-4" r="2.5" fill="#F0B21A"/><circle cx="30" cy="-4" r="2" fill="#F0B21A"/>')

def salad():
    """Lettuce with tomato slices: an even, frilly leaf with two tomato halves standing on it."""
    leaf = 'M-54-4q-2-8 8-9' + 'q6-7 12 0' * 8 + 'q8 2 4 10q-4 6-12 3' + 'q-8 6-16 0' * 5 + 'q-10 4-16-4z'
    return g(f'<path d="{leaf}" fill="url(#green)" stroke="{O}" stroke-width="2.6"/>'
             '<path d="M-40-6q10 3 20 0M4-5q10 3 22 0" fill="none" stroke="#C9F08E" stroke-width="2.5"/>'
             f'<g stroke="{O}" stroke-width="2.4"><path d="M-30-11a12 7 0 0 1 24 0z" fill="url(#red)"/><path d="M8-11a12 7 0 0 1 24 0z" fill="url(#red)"/></g>'
             '<path d="M-24-13h12M14-13h12" stroke="#FFD0C0" stroke-width="2"/>', 0, 0, 0.94)

def hotdog_bun():
    return (f'<path d="M-56-16q0 16 16 16h80q16 0 16-16z" fill="url(#r0bun)" stroke="{O}" stroke-width="3"/>'
            f'<path d="M-54-18q2-10 14-10h80q12 0 14 10z" fill="#FFE6B0" stroke="{O}" stroke-width="2.5"/>')

def sausage(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-16, -22), (16, -28))
    fill = {'raw': 'url(#r0sausraw)', 'cooked': 'url(#r0saus)', 'burnt': 'url(#burnt)'}[kind]
    b += f'<rect x="-54" y="-18" width="108" height="18" rx="9" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    if kind == 'raw':
        b += '<path d="M-42-13h66" stroke="#FFE0DA" stroke-width="3"/><path d="M-54-9h-2M54-9h2" stroke="#4A2618" stroke-width="3"/>'
    elif kind == 'cooked':
        b += ''.join(f'<path d="M{x}-16l8 14" stroke="#6E2414" stroke-width="3.5"/>' for x in (-36, -16, 4, 24))
        b += '<path d="M-46-13h20" stroke="#F59A7A" stroke-width="3"/>'
    else:
        b += '<path d="M-30-8l6-4 6 4 6-4M10-8l6-4 6 4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def ketchup():
    p = 'M-44-6q6-8 12 0t12 0 12 0 12 0 12 0 12 0 12 0'
    return f'<path d="{p}" fill="none" stroke="{O}" stroke-width="9"/><path d="{p}" fill="none" stroke="#E5352B" stroke-width="5"/>'

def fry_cup(full):
    b = sh(0, 26, 40, 8)
    if full:
        for i, (x, a) in enumerate(((-18, -12), (-8, -4), (2, 4), (12, 10), (20, 16), (-13, -8), (7, 7), (-3, 0))):
            h = 40 + (i % 3) * 6
            b += f'<rect x="{x-4}" y="{-h}" width="8" height="{h+10}" rx="2" transform="rotate({a} {x} 0)" fill="url(#r0fries)" stroke="{O}" stroke-width="2.2"/>'
    b += f'<path d="M-26-14h52l-6 40h-40z" fill="url(#r0cherry)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-24-4q24 10 48 0l-1 8q-23 10-46 0z" fill="#FFF6EA"/><circle cy="10" r="6" fill="#FFE27A" stroke="{O}" stroke-width="1.8"/>'
    b += '<path d="M-18-8l3 28" stroke="#FFB0A0" stroke-width="3"/>'
    return b

# ---------------- equipment ----------------
def flat_top(level, locked):
    """A chrome flat-top griddle for the patties. The patty rests at (0,-16) in griddle coordinates."""
    b = burner_base(level, locked, 'url(#r0blue)')
    plate = 'url(#steelh)' if level == 2 else 'url(#dsteel)'
    b += f'<path d="M-64-20h128l4 20h-136z" fill="{plate}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-60-20h120" stroke="{"#6A7480" if locked else "#FFB070"}" stroke-width="3" opacity="0.8"/>'
    b += f'<path d="M-68-28v24M68-28v24" stroke="{O}" stroke-width="6"/><path d="M-68-28v24M68-28v24" stroke="#C9D3DC" stroke-width="2.5"/>'
    if not locked:
        b += '<g fill="#FFF6C9" opacity="0.9"><circle cx="-40" cy="-16" r="2"/><circle cx="30" cy="-15" r="2"/><circle cx="48" cy="-17" r="1.6"/></g>'
    return b

def basket_plate(check='#E5493A'):
    """Red plastic basket with checked paper: the burger plate."""
    return (sh(0, 12, 70, 14) + f'<path d="M-62-12h124l-10 30h-104z" fill="url(#r0cherry)" stroke="{O}" stroke-width="3"/>'
            + ''.join(f'<path d="M{x}-6v20" stroke="#8A2228" stroke-width="3" opacity="0.6"/>' for x in range(-44, 50, 16))
            + f'<ellipse cy="-12" rx="62" ry="12" fill="#FFF6EA" stroke="{O}" stroke-width="3"/>'
            + ''.join(f'<rect x="{x-4}" y="-17" width="8" height="8" fill="{check}" opacity="0.75"/>' for x in range(-44, 50, 16))
            + ''.join(f'<rect x="{x-4}" y="-13" width="8" height="5" fill="{check}" opacity="0.45"/>' for x in range(-36, 44, 16)))

def dog_tray():
    """Paper hot-dog boat with blue stripes."""
    return (sh(0, 12, 72, 12) + f'<path d="M-64-14h128l-8 26q-2 4-6 4h-100q-4 0-6-4z" fill="#FFFFFF" stroke="{O}" stroke-width="3"/>'
            + ''.join(f'<path d="M{x}-12l{1 if x < 0 else -1} 22h8l{-1 if x < 0 else 1}-22z" fill="#62B6E8"/>' for x in (-52, -30, -8, 14, 36))
            + f'<path d="M-64-14h128" stroke="{O}" stroke-width="3"/>')

def soda(level, stream, full):
    return glass_cup(level, '#FFA030', '#FFE0A0', 'tumbler', stream, lid='url(#r0cherry)' if full else None, straw='#fff' if full else None)

def fountain(level):
    b = sh(0, 104, 138, 14)
    body = 'url(#r0blue)' if level == 1 else 'url(#steelh)'
    b += f'<rect x="-112" y="-62" width="224" height="142" rx="12" fill="{body}" stroke="{O}" stroke-width="3.5"/>'
    b += f'<rect x="-104" y="-14" width="208" height="86" rx="8" fill="#E8F2F6" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} -8v74" stroke="#C9D9D2" stroke-width="3"/>' for x in range(-96, 100, 16))
    for x in (-70, 0, 70):
        b += f'<rect x="{x-14}" y="-44" width="28" height="20" rx="4" fill="url(#steel)" stroke="{O}" stroke-width="3"/><path d="M{x-5} -24h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
        b += f'<rect x="{x-4}" y="-60" width="8" height="16" rx="3" fill="url(#r0cherry)" stroke="{O}" stroke-width="2.5"/>'
    b += f'<path d="M-120-62q0-40 120-40t120 40z" fill="url(#r0cherry)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-84-76q84-26 168 0" fill="none" stroke="#FFB0A0" stroke-width="5"/>'
    b += f'<circle cy="-78" r="14" fill="#FFE27A" stroke="{O}" stroke-width="3"/><path d="M-6-80h12M0-86v12" stroke="#F07A1A" stroke-width="3"/>'
    b += cup_tray('url(#steel)', '#8795A6')
    if level == 2:
        b += star_badge(-100, -70, 0.5) + f'<rect x="-112" y="-64" width="224" height="8" rx="4" fill="url(#gold)" stroke="{O}" stroke-width="2.5"/>'
    return b

def fries_fryer(on):
    b = sh(0, 98, 130, 14)
    b += ''.join(f'<rect x="{x-10}" y="84" width="20" height="12" rx="3" fill="url(#steel)" stroke="{O}" stroke-width="3"/>' for x in (-86, 86))
    b += f'<path d="M-110-20h220l-8 104h-204z" fill="url(#r0blue)" stroke="{O}" stroke-width="3.5"/>'
    # a diner stripe under the rim and a chrome kick plate with vents
    b += f'<path d="M-109-12h218l-1 12h-216z" fill="url(#red)" stroke="{O}" stroke-width="2.5"/><path d="M-100-6h200" stroke="#fff" stroke-width="2.5" stroke-dasharray="10 8"/>'
    b += f'<path d="M-105 64h210l-2 20h-206z" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} 69v10" stroke="#8795A6" stroke-width="3"/>' for x in range(-90, 96, 14))
    b += '<path d="M-98 4l5 56" stroke="#fff" stroke-width="5" opacity="0.35"/>'
    b += f'<rect x="-118" y="-34" width="236" height="20" rx="8" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<path d="M-100-24h200" stroke="{"#F2C14E" if on else "#C9A24A"}" stroke-width="8"/>'
    b += knob(-70, 34, 'url(#steel)', 12) + knob(70, 34, 'url(#steel)', 12)
    b += f'<rect x="-30" y="22" width="60" height="26" rx="6" fill="#2E3440" stroke="{O}" stroke-width="3"/><path d="M-20 35h{40 if on else 8}" stroke="{"#9BE15D" if on else "#6A5A58"}" stroke-width="5"/>'
    # two wire baskets: hanging up when idle, down in the oil with fries while frying
    for x in (-50, 50):
        if on:
            b += f'<path d="M{x+30}-30l14-50h20" fill="none" stroke="{O}" stroke-width="8"/><path d="M{x+30}-30l14-50h20" fill="none" stroke="#2E3440" stroke-width="4"/>'
            b += ''.join(f'<rect x="{x+dx-3}" y="-44" width="6" height="20" rx="2" transform="rotate({dx} {x+dx} -30)" fill="url(#r0fries)" stroke="{O}" stroke-width="1.8"/>' for dx in (-20, -10, 0, 10, 20))
        else:
            b += f'<path d="M{x-30}-64h60l-6 30h-48z" fill="none" stroke="{O}" stroke-width="5"/><path d="M{x-30}-64h60l-6 30h-48z" fill="none" stroke="#9AA8B8" stroke-width="2"/>'
            b += f'<path d="M{x-24}-54h48M{x-22}-44h44M{x-10}-64v30M{x+10}-64v30" stroke="#9AA8B8" stroke-width="2"/>'
            b += f'<path d="M{x+30}-60l14-20h18" fill="none" stroke="{O}" stroke-width="8"/><path d="M{x+30}-60l14-20h18" fill="none" stroke="#2E3440" stroke-width="4"/>'
    if on:
        b += '<g fill="#FFF6C9"><circle cx="-80" cy="-26" r="4"/><circle cx="0" cy="-22" r="3.5"/><circle cx="84" cy="-26" r="3"/></g>'
        b += '<path d="M-60-60q-8-12 2-22t0-16M40-62q-8-10 2-18" fill="none" stroke="#fff" stroke-width="6" opacity="0.75"/>'
    return b

def make():
    kit.SHADE[0] = 'bshade'
    kit.TRAY[0] = None
    k = Kitchen(0, P)
    k.put('kitchen0/backdrop', 1334, 750, backdrop(), False, 'Mint diner wall with chrome stripes, windows onto a car park, a glowing burger sign, a clock, a checked band, counter and the butter worktop.')
    k.put('kitchen0/counter-front', 1334, 64, counter_front0(), False, 'Cherry counter strip with a chrome edge; draw it over the customers centred at (667,339).')
    k.variants('griddle', 150, 130, lambda lv, lk: g(flat_top(lv, lk), 0, 2), 'Flat-top griddle for the patties. The patty rests at (0,-14).', (0, -8))
    k.variants('grill', 150, 130, lambda lv, lk: g(griddle(lv, lk, 'url(#r0blue)'), 0, 4), 'Bar grill for the sausages. The sausage rests on the bars at (0,-18).', (0, -10))
    k.kit('bin-bun', 140, 96, g(tray_frame(g(heel(), -22, 8, 0.55) + g(crown(), -22, 0, 0.55) + g(heel(), 22, 8, 0.55) + g(crown(), 22, 0, 0.55) + g(heel(), 0, -4, 0.55) + g(crown(), 0, -12, 0.55), 'basket'), 0, 0), 'Basket of burger buns: the burger base.')
    k.kit('bin-patty', 140, 96, g(tray_frame(g(patty('raw'), 0, 18, 0.75) + g(patty('raw'), -2, 6, 0.75) + g(patty('raw'), 2, -6, 0.75)), 0, -6), 'Tray of raw patties.')
    k.kit('bin-dog-bun', 140, 96, g(tray_frame(g(hotdog_bun(), 0, 4, 0.85) + g(hotdog_bun(), 0, -8, 0.85), 'basket'), 0, 0), 'Basket of hot-dog buns: the hot-dog base.')
    k.kit('bin-sausage', 140, 96, g(tray_frame(g(sausage('raw'), 0, 18, 0.75) + g(sausage('raw'), 0, 6, 0.75) + g(sausage('raw'), 0, -6, 0.75)), 0, -6), 'Tray of raw sausages.')
    k.plates('plate', 140, 66, basket_plate, 'Red basket with checked paper, for the burger. Food stacks from (0,+6).')
    k.plates('plate-dog', 140, 66, dog_tray, 'Striped paper boat, for the hot dog. Food stacks from (0,+6).')
    k.kit('topping-cheese', 140, 96, g(tray_frame(g(cheese_slice_stack(), 0, 4)), 0, -6), 'Tray of cheese slices.')
    k.kit('topping-salad', 140, 96, g(tray_frame(g(salad(), 0, 16, 0.8) + g(salad(), -3, 5, 0.8) + g(salad(), 3, -6, 0.8)), 0, -6), 'Tray of lettuce and tomato.')
    k.kit('topping-ketchup', 140, 96, g(bottle_stand('url(#red)', '#FFF4E0', '#FFE27A', 'url(#r0blue)'), 0, 2), 'Ketchup bottle in a stand.')
    k.kit('drink-machine', 264, 226, g(fountain(1), 0, 1), 'Blue soda fountain with a cherry hood. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(fountain(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, soda, 'Full orange soda with a cherry lid and a white straw.')
    k.kit('side-fryer', 270, 224, g(fries_fryer(False), 0, 8), 'Fries fryer, idle: the baskets hang up.')
    k.locked('side-fryer', 270, 224, g(fries_fryer(False), 0, 8))
    k.kit('side-fryer-on', 270, 224, g(fries_fryer(True), 0, 8), 'The same fryer at work: baskets down in the oil, bubbles and steam.')
    k.kit('side-spot', 110, 96, g(fry_cup(False), 0, 14), 'Empty fry cup, a side-order spot.')
    k.food('fries', 110, 96, g(fry_cup(True), 0, 14), 'Fries in the cup, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r0cherry)', 'url(#steel)', '#FFF6EA'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('bun-heel', heel, -24, 4, 18, 'Bottom bun: the burger base.')
    for kind, top, note in (('raw', -30, 'Raw: thick pink patty with fat flecks.'), ('cooked', -22, 'Cooked: thinner, brown, with grill marks.'), ('burnt', -80, 'Burnt: black, with smoke.')):
        k.layer(f'patty-{kind}', lambda kind=kind: patty(kind), top, 4, 15, note)
    k.layer('cheese', cheese, -12, 18, 6, 'Cheese slice with a drip.')
    k.layer('salad', salad, -22, 10, 8, 'Lettuce with tomato slices.')
    k.layer('bun-crown', crown, -48, 4, 40, 'Top bun with seeds; it closes the burger over its toppings.')
    k.layer('dog-bun', hotdog_bun, -32, 4, 14, 'Open hot-dog bun: the hot-dog base.')
    for kind, top, note in (('raw', -22, 'Raw: pale pink and smooth.'), ('cooked', -22, 'Cooked: browned with dark grill marks.'), ('burnt', -76, 'Burnt: black, with smoke.')):
        k.layer(f'sausage-{kind}', lambda kind=kind: sausage(kind), top, 4, 12, note)
    k.layer('ketchup', ketchup, -16, 4, 3, 'Ketchup zigzag along the sausage.')
    return k

def cheese_slice_stack():
    b = ''
    for dy in (8, 0, -8):
        b += f'<path d="M-42{dy-2:+}l46-14 40 18-46 18z" fill="url(#cheese)" stroke="{O}" stroke-width="2.5"/>'
    return b + '<path d="M-30-10l20-6" stroke="#FFF3B0" stroke-width="2.5"/><ellipse cx="6" cy="-6" rx="6" ry="3" fill="#EBA91A"/>'

def layout():
    return [('kitchen0/backdrop', 667, 375, 1), ('kitchen0/counter-front', 667, 339, 1),
            ('kitchen0/drink-machine', 150, 470, 1), ('kitchen0/cup-full', 80, 497, 1), ('kitchen0/cup-pour-2', 150, 497, 1), ('kitchen0/cup-empty', 220, 497, 1),
            ('kitchen0/plate', 420, 432, 1), ('kitchen0/plate', 572, 432, 1), ('kitchen0/plate-dog', 724, 432, 1), ('kitchen0/plate-dog-locked', 876, 432, 1),
            ('kitchen0/bin-bun', 360, 545, 1), ('kitchen0/bin-patty', 500, 545, 1), ('kitchen0/topping-cheese', 640, 545, 1), ('kitchen0/topping-salad', 780, 545, 1),
            ('kitchen0/bin-dog-bun', 920, 545, 1), ('kitchen0/bin-sausage', 1060, 545, 1),
            ('kitchen0/griddle', 330, 665, 1), ('kitchen0/griddle-2', 480, 665, 1), ('kitchen0/griddle-locked', 630, 665, 1),
            ('kitchen0/grill', 790, 665, 1), ('kitchen0/grill-locked', 940, 665, 1), ('kitchen0/topping-ketchup', 1080, 680, 1),
            ('kitchen0/side-fryer-on', 1190, 455, 1), ('kitchen0/side-spot', 1150, 600, 1), ('food/r0-fries', 1250, 600, 1),
            ('kitchen0/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r0-' + x for x in n]
    return (stack(420, 432, f('bun-heel', 'patty-cooked', 'cheese', 'salad', 'bun-crown')) + stack(572, 432, f('bun-heel', 'patty-cooked')) +
            stack(724, 434, f('dog-bun', 'sausage-cooked', 'ketchup')) +
            stack(330, 653, f('patty-raw')) + stack(480, 653, f('patty-burnt')) + stack(790, 651, f('sausage-raw')))

if __name__ == '__main__':
    # python3 kitchen0.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(0, layout(), sys.argv[1])

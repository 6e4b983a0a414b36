"""Restaurant 7, the chicken shack: barn planks, farm windows, mustard cookers on a butcher-block worktop."""
import sys
from common import *
from kit import *
import kit, ui

P = {
    'r7wall': lg('r7wall', '#F2B8A0', '#E29A80'),
    'r7top': lg('r7top', '#EBCDA4', '#F7E6CC'),
    'r7mustard': lg('r7mustard', '#FFD25A', '#E0A020'),
    'r7iron': lg('r7iron', '#5E5A66', '#34303A'),
    'r7wood': lg('r7wood', '#B8704A', '#8A4A2E'),
    'r7barn': lg('r7barn', '#C8563A', '#94321E'),
    'r7sky': lg('r7sky', '#A8DCF4', '#F4FBE8'),
    'r7rawchick': lg('r7rawchick', '#FFD0C4', '#EE9C98'),
    'r7crisp': lg('r7crisp', '#FFC45A', '#C8741E'),
    'r7kebab': lg('r7kebab', '#B86A3A', '#7A3A1E'),
    'r7kebabraw': lg('r7kebabraw', '#F59A94', '#D06068'),
    'r7lemon': lg('r7lemon', '#FFF27A', '#F5C518'),
    'r7tea': lg('r7tea', '#E08A3A', '#A8541E'),
    'r7china': lg('r7china', '#FFFFFB', '#F3E8D0'),
    'r7well': lg('r7well', '#F1E6CC', '#FBF6EA'),
    'r7oil': lg('r7oil', '#FFD66A', '#E8A22A'),
    'r7ring': lg('r7ring', '#FFD27A', '#D9922E'),
    'barn': ('<pattern id="barn" width="60" height="80" patternUnits="userSpaceOnUse"><rect width="60" height="80" fill="#F0C0A4"/>'
             '<path d="M0 0l60 80M60 0L0 80" stroke="#F8D8C4" stroke-width="6"/><path d="M0 1.5h60M0 78.5h60" stroke="#D99A7E" stroke-width="3"/></pattern>'),
}

# ---------------- the room ----------------
def farm_window(x):
    b = '<rect x="-110" y="-6" width="220" height="144" rx="8" fill="#FFF4EA" opacity="0.8"/>'
    b += '<rect x="-102" y="2" width="204" height="128" rx="4" fill="url(#r7sky)"/>'
    b += '<path d="M-102 86q50-24 100-8t104-6v58h-204z" fill="#C9E09A"/><path d="M-102 106q60-14 120-2t84-2v28h-204z" fill="#B5D488"/>'
    b += '<path d="M40 80h36v-26l-18-14-18 14z" fill="#E88A7A"/><path d="M52 80v-14h12v14z" fill="#FFF4EA"/>'
    b += '<path d="M-70 70q0-20 14-20t14 20z" fill="#F7E39A"/><path d="M-60 40q6-12 18-6" stroke="#9CC47A" stroke-width="4" fill="none"/>'
    b += '<path d="M0 2v128M-102 66h204" stroke="#FFF4EA" stroke-width="7"/>'
    b += '<path d="M-110 136h220" stroke="#FFF4EA" stroke-width="10"/>'
    b += '<path d="M-84 24l26-14M-84 44l44-24" stroke="#fff" stroke-width="5" opacity="0.45"/>'
    return g(b, x, 86)

def rooster(x, y):
    """A weather-vane rooster sign, in soft paint."""
    b = f'<circle cx="{x}" cy="{y}" r="56" fill="#FFF4EA" opacity="0.55"/>'
    b += g('<path d="M-26 16q-10-30 10-38q4-14 14-10l4-8 6 6 6-4-2 10q10 8 4 18l10-4q-2 14-16 18q8 10-6 16h-24z" fill="#E8806A" opacity="0.8"/>'
           '<path d="M2-34l6-6" stroke="#F6C453" stroke-width="4"/><circle cx="-2" cy="-22" r="2.5" fill="#FFF4EA"/><path d="M-10 36h24" stroke="#C97A5A" stroke-width="4"/>', x, y)
    return b

def backdrop():
    decor = ''.join(f'<path d="M{x} 14v222" stroke="#D99A7E" stroke-width="3" opacity="0.6"/>' for x in range(0, 1334, 46))
    for x in (190, 667, 1144):
        decor += farm_window(x)
    decor += rooster(428, 120)
    decor += g('<path d="M-40 0h80l-8 20h-64z" fill="#C97A5A" opacity="0.7"/><path d="M-30 0q-4-30 14-40q10 10 4 40M4 0q0-34 18-36q6 14-4 36" fill="#8CB86A" opacity="0.7"/>', 904, 196)
    for x in (330, 1004):
        decor += hanging_lamp(x, '#5E5A66', '#34303A', length=60)
    band = '<rect y="244" width="1334" height="80" fill="url(#barn)" opacity="0.85"/><rect y="236" width="1334" height="10" fill="#FFF4EA" opacity="0.9"/>'
    top = room('url(#r7wall)', band, 'url(#r7top)', 'url(#r7barn)', decor, top_lines='#C9A27A', counter_lines=('#F09A80', '#5E1E12'), trim='#FFF4EA',
                # butcher block: short strips of end-grain maple
                floor=planks(30, (230, 170, 270, 190, 250), ('#EFCFA4', '#F4DDB8', '#E8C598', '#F1D6AC'), '#CC9E6C', '#D9B084'))
    blocks = ''.join(f'<path d="M{x} 470v130" stroke="#C9A27A" stroke-width="2" opacity="0.3"/>' for x in range(120, 1334, 240))
    blocks += ''.join(f'<path d="M{x} 600v150M{x} 366v104" stroke="#C9A27A" stroke-width="2" opacity="0.3"/>' for x in range(0, 1334, 240))
    return top.replace('<rect y="350" width="1334" height="16"', blocks + '<rect y="350" width="1334" height="16"', 1)

# ---------------- food ----------------
def salad_bed():
    return (f'<path d="M-54-4q-4-12 10-12q4-10 16-6q8-10 20-4q10-8 20-2q10-6 18 2q14-2 14 10q6 8-4 12h-86q-10 0-8-0z" fill="url(#green)" stroke="{O}" stroke-width="3"/>'
            f'<g stroke="{O}" stroke-width="2"><circle cx="-30" cy="-12" r="6" fill="url(#red)"/><circle cx="24" cy="-14" r="6" fill="url(#red)"/>'
            '<path d="M-8-18q6-6 14 0" fill="#F6F0FF" stroke-width="2"/></g>'
            '<path d="M-40-8q14-4 26 0M8-10q14-4 26 0" fill="none" stroke="#C9F08E" stroke-width="2.5"/>')

def drumstick(fill, x, y, a, crumbs=False, s=1):
    b = (f'<g transform="translate({x} {y}) rotate({a}) scale({s})">'
         f'<path d="M14-4l22-4q8-8 12 0q8 4 0 10l-22 4z" fill="#FFF4E2" stroke="{O}" stroke-width="2.5"/>'
         f'<path d="M-30 0q0-22 24-22q22 0 26 16q2 14-22 18q-28 4-28-12z" fill="{fill}" stroke="{O}" stroke-width="3"/>')
    if crumbs:
        b += ''.join(f'<circle cx="{cx}" cy="{cy}" r="2.6" fill="#FFE2A0"/>' for cx, cy in ((-20, -8), (-8, -14), (4, -8), (-14, 2), (8, 0)))
        b += ''.join(f'<path d="M{cx} {cy}q3-4 6 0" fill="none" stroke="#B8651F" stroke-width="1.8"/>' for cx, cy in ((-24, -2), (-2, -18), (10, -6)))
    return b + '</g>'

def chicken(kind):
    """A big crumbed piece and a drumstick leaning on it; raw ones are pink and smooth, crisp ones craggy."""
    b = ''
    if kind == 'burnt':
        b += smoke((-16, -40), (14, -44))
    fill = {'raw': 'url(#r7rawchick)', 'cooked': 'url(#r7crisp)', 'burnt': 'url(#burnt)'}[kind]
    if kind == 'raw':
        piece = 'M-50-4q-6-22 14-28q20-8 36 2q12 10 4 26z'
    else:
        # a craggy fried edge
        piece = 'M-50-4q-8-6-2-14q-4-10 8-14q2-10 14-8q8-6 16 0q10-2 12 8q8 4 4 12q6 8-2 16z'
    b += f'<path d="{piece}" fill="{fill}" stroke="{O}" stroke-width="3"/>'
    b += drumstick(fill, 8, -12, -25, kind == 'cooked', 0.9)
    if kind == 'cooked':
        b += ''.join(f'<circle cx="{x}" cy="{y}" r="2.6" fill="#FFE2A0"/>' for x, y in ((-40, -14), (-28, -24), (-14, -18), (-32, -6), (-18, -8)))
        b += ''.join(f'<path d="M{x} {y}q3-4 6 0" fill="none" stroke="#B8651F" stroke-width="1.8"/>' for x, y in ((-44, -20), (-22, -28), (-10, -10)))
    elif kind == 'raw':
        b += '<path d="M-40-20q10-8 24-8" stroke="#fff" stroke-width="3" fill="none" opacity="0.9"/>'
    else:
        b += '<path d="M-38-12l6 4 6-4M4-18l6 4 6-4" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def hot_sauce():
    p = 'M-34-8q8-10 16 0t16 0 16 0 16 0'
    return (f'<path d="{p}" fill="none" stroke="{O}" stroke-width="9"/><path d="{p}" fill="none" stroke="#F06A1E" stroke-width="5"/>'
            '<path d="M-30-11q4-4 8-1m8 1q4-4 8-1" fill="none" stroke="#FFC080" stroke-width="1.6"/>')

def lemon_wedges():
    b = ''
    for x, a in ((-16, -20), (16, 20)):
        b += (f'<g transform="translate({x} -6) rotate({a})"><path d="M-16 0a16 16 0 0 1 32 0z" fill="url(#r7lemon)" stroke="{O}" stroke-width="2.6"/>'
              '<path d="M-11 -1a11 11 0 0 1 22 0z" fill="#FFF7C0"/><path d="M0-1v-10M-7-3l-4-6M7-3l4-6" stroke="#F5D03A" stroke-width="1.8"/></g>')
    return b

def skewer(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-16, -28), (16, -34))
    b += f'<path d="M-52-13h104" stroke="{O}" stroke-width="7"/><path d="M-52-13h104" stroke="#E9C98A" stroke-width="3"/>'
    meat = {'raw': 'url(#r7kebabraw)', 'cooked': 'url(#r7kebab)', 'burnt': 'url(#burnt)'}[kind]
    for i, x in enumerate((-36, -12, 12, 36)):
        b += f'<rect x="{x-11}" y="-27" width="22" height="27" rx="{4 if kind == "raw" else 8}" fill="{meat}" stroke="{O}" stroke-width="2.6"/>'
        if kind == 'cooked':
            b += f'<path d="M{x-7}-20l12 12M{x-9}-10l7 7" stroke="#4A2010" stroke-width="2.8"/>'
        elif kind == 'raw':
            b += f'<path d="M{x-6}-20h9" stroke="#FFD8D4" stroke-width="2.6"/>'
        if i < 3:
            veg = '#FFF1D8' if kind == 'raw' else ('#9BD468' if kind == 'cooked' else '#2E241E')
            b += f'<rect x="{x+10}" y="-23" width="4" height="20" rx="2" fill="{veg}" stroke="{O}" stroke-width="1.6"/>'
    if kind == 'burnt':
        b += '<path d="M-40-12l6-4M-14-14l6 4M10-12l6-4" stroke="#E0683A" stroke-width="1.6"/>'
    return b

def mint():
    p = 'M-36-6q9-8 18 0t18 0 18 0 18 0'
    return (f'<path d="{p}" fill="none" stroke="{O}" stroke-width="9"/><path d="{p}" fill="none" stroke="#E8F8E0" stroke-width="5"/>'
            + ''.join(f'<circle cx="{x}" cy="-7" r="1.8" fill="#4C9A3A"/>' for x in (-28, -10, 8, 26)))

def rings(n=3):
    """Onion rings standing on edge, so each shows its round hole."""
    b = ''
    for x, y, a in ((-17, 0, -18), (17, -2, 18), (0, -10, 0))[:n]:
        # the hole is shaded as the crumb inside, so the rings behind do not clutter it
        ring = (f'<ellipse rx="11" ry="9" fill="#B8782E"/><ellipse rx="14" ry="12" fill="none" stroke="{O}" stroke-width="12"/><ellipse rx="14" ry="12" fill="none" stroke="url(#r7ring)" stroke-width="8"/>'
                '<path d="M-12-6a14 12 0 0 1 8-6" stroke="#FFE6A0" stroke-width="2.5" fill="none"/>'
                '<g fill="#C07A20"><circle cx="10" cy="-10" r="1.4"/><circle cx="14" cy="4" r="1.4"/><circle cx="-8" cy="11" r="1.4"/></g>')
        b += f'<g transform="translate({x} {y}) rotate({a})">{ring}</g>'
    return b

def cone(full):
    b = sh(0, 27, 50, 8)
    if full:
        b += g(rings(), 0, -12, 1.1)
    # a wide paper cone, so that it reads at the spot's small size
    b += f'<path d="M-40-14h80l-28 40h-24z" fill="url(#r7mustard)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-33-7h66" stroke="#5E5A66" stroke-width="4"/><path d="M-26 0l12 20" stroke="#FFF0B0" stroke-width="3"/>'
    b += ''.join(f'<circle cx="{x}" cy="6" r="2.2" fill="#E0A020"/>' for x in (-10, 0, 10))
    # the cone stands in a little wooden block
    b += f'<path d="M-32 14h64l-3 14h-58z" fill="url(#r7wood)" stroke="{O}" stroke-width="3"/><path d="M-27 18h54" stroke="#E0A07A" stroke-width="2.5"/>'
    return b

# ---------------- equipment ----------------
def kadai(level, locked):
    """Deep iron pan of oil on a mustard stove, for the broast chicken. Food rests at (0,-10)."""
    b = burner_base(level, locked, 'url(#r7mustard)')
    iron = 'url(#steelh)' if level == 2 else 'url(#r7iron)'
    b += f'<path d="M-64-20q-6 0-6 6M64-20q6 0 6 6" stroke="{O}" stroke-width="8" fill="none"/>'
    b += f'<path d="M-62-22q2 36 62 36t62-36z" fill="{iron}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-22" rx="62" ry="12" fill="{iron}" stroke="{O}" stroke-width="3"/><ellipse cy="-21" rx="54" ry="8" fill="{"#6A5A58" if locked else "#F2C14E"}"/>'
    b += '<path d="M-44-6q24 14 70 4" fill="none" stroke="#fff" stroke-width="3" opacity="0.3"/>'
    if not locked:
        b += '<g fill="#FFF6C9"><circle cx="-30" cy="-22" r="3"/><circle cx="24" cy="-20" r="2.5"/></g>'
    return b

def plate_main():
    return round_plate('#FFFDF6', '#E0A020', '#F8F1E0')

def plate_long():
    """A long platter: its rim stands on a visible underside, with mustard dots at the ends."""
    return (sh(0, 14, 72, 12) +
            f'<rect x="-62" y="-14" width="124" height="36" rx="18" fill="#E3D4B4" stroke="{O}" stroke-width="3"/>'
            f'<rect x="-66" y="-20" width="132" height="36" rx="18" fill="url(#r7china)" stroke="{O}" stroke-width="3"/>'
            f'<rect x="-52" y="-12" width="104" height="20" rx="10" fill="url(#r7well)" stroke="#E0A020" stroke-width="2.5"/>'
            + ''.join(f'<circle cx="{x}" cy="-2" r="2.6" fill="#E0A020"/>' for x in (-59, 59)) +
            '<path d="M-54-15q22-4 44-4" stroke="#fff" stroke-width="3.5" fill="none"/>'
            '<path d="M-40 4q40 6 80 0" stroke="#D9C7A0" stroke-width="2" fill="none" opacity="0.8"/>')

def plate_stack():
    """Long platters stacked in a wooden rack: the skewer's base."""
    b = sh(0, 40, 70, 10)
    for i, y in enumerate((22, 10, -2)):
        b += g(plate_long(), 0, y, 0.92)
    b += f'<rect x="-64" y="26" width="128" height="16" rx="5" fill="url(#r7wood)" stroke="{O}" stroke-width="3"/><path d="M-56 31h112" stroke="#E0A07A" stroke-width="2.5"/>'
    return b

def iced_tea(level, stream, full):
    b = glass_cup(level, '#D9822E', '#FFC58A', 'jar', stream, straw='#9BD468' if full else None)
    if level >= 0.6:
        b += f'<rect x="-12" y="-2" width="10" height="10" rx="2" fill="#fff" opacity="0.7" transform="rotate(15 -7 3)"/><rect x="4" y="6" width="9" height="9" rx="2" fill="#fff" opacity="0.65"/>'
    if full:
        b += g(lemon_wedges(), 12, -24, 0.5)
    return b

def tea_tank(level):
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-114" y="-26" width="228" height="106" rx="10" fill="url(#r7wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-102-16h204" stroke="#E0A07A" stroke-width="4"/>'
    b += f'<rect x="-104" y="-10" width="208" height="82" rx="8" fill="#F4E6D0" stroke="{O}" stroke-width="3"/>'
    b += f'<rect x="-100" y="-104" width="200" height="74" rx="20" fill="url(#glass)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<path d="M-96-76h192v30q0 14-14 14h-164q-14 0-14-14z" fill="#E08A3A" opacity="0.85"/>'
    b += g(lemon_wedges(), -40, -50, 0.8) + g(lemon_wedges(), 40, -46, 0.7)
    b += '<path d="M-86-94v50" stroke="#fff" stroke-width="6" opacity="0.7"/>'
    b += f'<rect x="-106" y="-110" width="212" height="14" rx="7" fill="{"url(#gold)" if level == 2 else "url(#r7mustard)"}" stroke="{O}" stroke-width="3"/>'
    for x in (-70, 0, 70):
        b += f'<rect x="{x-8}" y="-32" width="16" height="10" rx="2" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/><path d="M{x-5}-22h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
    b += cup_tray('url(#r7iron)', '#1E1A22')
    if level == 2:
        b += star_badge(96, -96, 0.5)
    return b

def ring_fryer():
    """Onion-ring fryer: a vat of bubbling oil with a wire basket of rings hung on its rim."""
    b = sh(0, 98, 130, 14)
    b += ''.join(f'<rect x="{x-10}" y="84" width="20" height="12" rx="3" fill="url(#r7iron)" stroke="{O}" stroke-width="3"/>' for x in (-86, 86))
    b += f'<path d="M-110-10h220l-8 94h-204z" fill="url(#r7mustard)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<path d="M-106 62h212l-2 22h-208z" fill="url(#r7iron)" stroke="{O}" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} 68v10" stroke="#8A8494" stroke-width="3"/>' for x in range(-90, 96, 14))
    b += '<path d="M-98 2l5 54" stroke="#fff" stroke-width="5" opacity="0.45"/>'
    b += knob(-70, 30, 'url(#steel)', 12) + knob(70, 30, 'url(#steel)', 12)
    b += f'<rect x="-30" y="18" width="60" height="26" rx="6" fill="#2E3440" stroke="{O}" stroke-width="3"/><path d="M-20 31h40" stroke="#9BE15D" stroke-width="5"/>'
    # the vat: an iron rim round a well of golden oil, bubbling
    b += f'<rect x="-118" y="-34" width="236" height="28" rx="10" fill="url(#r7iron)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<rect x="-104" y="-28" width="208" height="16" rx="7" fill="url(#r7oil)" stroke="{O}" stroke-width="2.5"/>'
    b += ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#FFF6C9" stroke="#D9922E" stroke-width="1.2"/>' for x, y, r in ((62, -20, 3), (78, -17, 2.2), (90, -22, 2.6), (-90, -18, 2.4), (44, -16, 2)))
    b += '<path d="M-100-31h200" stroke="#8A8494" stroke-width="2" opacity="0.8"/>'
    # the basket, half in the oil, its handle resting on the rim
    basket = (f'<path d="M-54-58h88l-6 40h-76z" fill="#C9D2DC" fill-opacity="0.35" stroke="{O}" stroke-width="3"/>' +
              ''.join(f'<path d="M{x}-56l{-1 if x < -10 else 1} 38" stroke="#7D8896" stroke-width="1.6"/>' for x in range(-44, 32, 11)) +
              ''.join(f'<path d="M{-53 + i}{y}h{86 - 2*i}" stroke="#7D8896" stroke-width="1.6"/>' for i, y in ((1, -46), (3, -34), (5, -24))))
    b += g(rings(), -10, -50, 1.05) + basket
    b += f'<path d="M34-54l44-40" stroke="{O}" stroke-width="9"/><path d="M34-54l44-40" stroke="#9AA8B8" stroke-width="4.5"/>'
    b += f'<rect x="70" y="-108" width="30" height="16" rx="7" transform="rotate(-42 85 -100)" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-54-58h88" stroke="#9AA8B8" stroke-width="4"/>'
    return b

def make():
    kit.SHADE[0] = 'bshade'
    kit.TRAY[0] = 'url(#r7mustard)'
    k = Kitchen(7, P)
    k.put('kitchen7/backdrop', 1334, 750, backdrop(), False, 'Rose barn planks, windows onto fields and a red barn, a rooster sign, a crossed-plank band, counter and the butcher-block worktop.')
    k.put('kitchen7/counter-front', 1334, 64, counter_front('url(#r7barn)', '#F09A80', '#5E1E12', tiles='#6E2418'), False, 'Barn-red board counter strip; draw it over the customers centred at (667,339).')
    k.variants('kadai', 150, 130, lambda lv, lk: g(kadai(lv, lk), 0, 0), 'Deep iron pan of oil for the broast chicken. The chicken rests at (0,-14).', (0, -10))
    k.variants('grill', 150, 130, lambda lv, lk: g(griddle(lv, lk, 'url(#r7mustard)'), 0, 4), 'Charcoal grill for the skewers. The skewer rests on the bars at (0,-18).', (0, -10))
    k.kit('bin-salad', 140, 96, g(tray_frame(g(salad_bed(), -4, 14, 0.85) + g(salad_bed(), 4, 2, 0.85) + g(salad_bed(), 0, -10, 0.85)), 0, -6), 'Tray of salad: the chicken base.')
    k.kit('bin-chicken', 140, 96, g(tray_frame(g(chicken('raw'), 0, 22, 0.8) + g(chicken('raw'), 0, 6, 0.8)), 0, -6), 'Tray of raw drumsticks.')
    k.kit('bin-skewer', 140, 96, g(tray_frame(g(skewer('raw'), 0, 18, 0.9) + g(skewer('raw'), 0, 6, 0.9) + g(skewer('raw'), 0, -6, 0.9)), 0, -6), 'Tray of raw skewers.')
    k.plates('plate', 140, 66, plate_main, 'Cream plate with a mustard ring, for the chicken. Food stacks from (0,+6).')
    k.plates('plate-skewer', 140, 66, plate_long, 'Long cream plate, for the skewer. Food stacks from (0,+6).')
    k.kit('bin-plates', 140, 96, g(plate_stack(), 0, -6), 'Rack of long plates: the skewer base.')
    k.kit('topping-hot', 140, 96, g(bottle_stand('url(#red)', '#FFE27A', '#F06A1E', 'url(#r7wood)'), 0, 2), 'Hot sauce bottle in a stand.')
    k.kit('topping-lemon', 140, 96, g(tray_frame(g(lemon_wedges(), -24, 14, 0.9) + g(lemon_wedges(), 24, 12, 0.9) + g(lemon_wedges(), 0, 0, 0.9)), 0, -6), 'Tray of lemon wedges.')
    k.kit('topping-mint', 140, 96, g(tray_frame(f'<ellipse cy="5" rx="52" ry="9" fill="#E8F8E0"/>' + g(mint(), 0, 10, 1.2), 'bowl', 'url(#r7mustard)'), 0, -4), 'Bowl of mint yoghurt, for the skewer.')
    k.kit('drink-machine', 264, 226, g(tea_tank(1), 0, 1), 'Iced-tea tank with lemons on a wooden stand. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(tea_tank(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, iced_tea, 'Full jar of iced tea with ice, lemon and a green straw.')
    k.kit('side-fryer', 270, 224, g(ring_fryer(), 0, 8), 'Onion-ring fryer; one look, its bubbling is a particle effect over it.')
    k.locked('side-fryer', 270, 224, g(ring_fryer(), 0, 8))
    k.kit('side-spot', 110, 80, g(cone(False), 0, 6), 'Empty paper cone in a holder, a side-order spot.')
    k.food('onion-rings', 110, 80, g(cone(True), 0, 6), 'Onion rings in the cone, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r7iron)', 'url(#steel)', '#FFD25A'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('salad', salad_bed, -30, 4, 10, 'Salad bed with tomato and onion: the chicken base.')
    for kind, top, note in (('raw', -44, 'Raw: a smooth pink piece and drumstick.'), ('cooked', -44, 'Cooked: craggy golden crumb.'), ('burnt', -86, 'Burnt: black, with smoke.')):
        k.layer(f'chicken-{kind}', lambda kind=kind: chicken(kind), top, 12, 24, note)
    k.layer('hot-sauce', lambda: g(hot_sauce(), -16, 0, 0.8), -18, 4, 4, 'Orange hot-sauce drizzle, on the left half (the lemon takes the right).')
    k.layer('lemon', lambda: g(lemon_wedges(), 20, 0, 0.85), -30, 4, 4, 'Two lemon wedges, on the right half.')
    for kind, top, note in (('raw', -32, 'Raw: square pink cubes and pale onion.'), ('cooked', -32, 'Cooked: brown rounded cubes with char and green pepper.'), ('burnt', -76, 'Burnt: black, with smoke.')):
        k.layer(f'skewer-{kind}', lambda kind=kind: skewer(kind), top, 4, 14, note)
    k.layer('mint', mint, -16, 4, 3, 'White mint yoghurt drizzle, for the skewer.')
    return k

def layout():
    return [('kitchen7/backdrop', 667, 375, 1), ('kitchen7/counter-front', 667, 339, 1),
            ('kitchen7/drink-machine', 150, 470, 1), ('kitchen7/cup-full', 80, 497, 1), ('kitchen7/cup-pour-2', 150, 497, 1), ('kitchen7/cup-empty', 220, 497, 1),
            ('kitchen7/plate', 420, 432, 1), ('kitchen7/plate', 572, 432, 1), ('kitchen7/plate-skewer', 724, 432, 1), ('kitchen7/plate-skewer-locked', 876, 432, 1),
            ('kitchen7/bin-salad', 360, 545, 1), ('kitchen7/bin-chicken', 500, 545, 1), ('kitchen7/topping-hot', 640, 545, 1), ('kitchen7/topping-lemon', 780, 545, 1),
            ('kitchen7/bin-plates', 920, 545, 1), ('kitchen7/bin-skewer', 1060, 545, 1), ('kitchen7/topping-mint', 1190, 620, 1),
            ('kitchen7/kadai', 330, 665, 1), ('kitchen7/kadai-2', 480, 665, 1), ('kitchen7/kadai-locked', 630, 665, 1),
            ('kitchen7/grill', 790, 665, 1), ('kitchen7/grill-locked', 940, 665, 1),
            ('kitchen7/side-fryer', 1190, 455, 1), ('kitchen7/side-spot', 1150, 600, 1), ('food/r7-onion-rings', 1250, 600, 1),
            ('kitchen7/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r7-' + x for x in n]
    return (stack(420, 438, f('salad', 'chicken-cooked', 'hot-sauce', 'lemon')) + stack(572, 438, f('salad', 'chicken-cooked')) +
            stack(724, 438, f('skewer-cooked', 'mint')) +
            stack(330, 651, f('chicken-raw')) + stack(480, 651, f('chicken-burnt')) + stack(790, 651, f('skewer-raw')))

if __name__ == '__main__':
    # python3 kitchen7.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(7, layout(), sys.argv[1])

from common import *
from food import *
import ui, json

NOTES = {}

def food_files():
    for name, (fn, top, bot, rise) in STACK.items():
        m = 4
        H = bot - top + 2*m
        if H % 2:
            H += 1
        rest = m - top              # rest line, from the file top
        write('food/' + name, 120, H, g(fn(), 60, rest), centred=False)
        NOTES[name] = dict(w=120, h=H, rest_below_centre=rest - H/2, rise=rise)
    # cola and salad: centred pictures
    write('food/cola', 64, 104, g(cup(1, lid=True), 0, 16))
    NOTES['cola'] = dict(w=64, h=104, rest_below_centre=46)
    write('food/salad', 110, 80, g(salad_bowl(), 0, 4))
    NOTES['salad'] = dict(w=110, h=80, rest_below_centre=35)

# ---------------- equipment ----------------
def oven_body(level=1, window='heat'):
    red = 'url(#red)'
    b = shadow(0, 72, 134, 13)
    b += f'<rect x="-112" y="52" width="22" height="18" rx="4" fill="#4B3A3A" stroke="{O}" stroke-width="3"/><rect x="90" y="52" width="22" height="18" rx="4" fill="#4B3A3A" stroke="{O}" stroke-width="3"/>'
    b += f'<rect x="-122" y="-72" width="244" height="130" rx="16" fill="{red}" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-106-63h212" stroke="#FFB0A0" stroke-width="4"/>'
    if level == 2:
        # chrome frame, top vents and gold knobs
        b += f'<rect x="-122" y="-72" width="244" height="22" rx="11" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
        b += ''.join(f'<rect x="{x}" y="-66" width="18" height="6" rx="3" fill="#6C7C8E"/>' for x in (-84, -58, -32, -6, 20, 46))
        b += f'<rect x="-122" y="44" width="244" height="16" rx="8" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
        b += f'<rect x="-116" y="-48" width="198" height="88" rx="14" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
        knob = 'url(#gold)'
    else:
        knob = 'url(#steel)'
        b += f'<rect x="-114" y="-58" width="194" height="94" rx="13" fill="#A9302A" stroke="{O}" stroke-width="3"/>'
    # window with the heat glow (the bun sits on it at (-18, 24))
    win = 'url(#heat)' if window == 'heat' else 'url(#cold)'
    b += f'<rect x="-108" y="-52" width="182" height="82" rx="10" fill="{win}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-100 24h166" stroke="#7A2A18" stroke-width="3" opacity="0.5"/>'
    b += '<path d="M-98-40l22-8M-98-28l34-13" stroke="#fff" stroke-width="4" opacity="0.35"/>'
    # handle
    b += f'<rect x="-92" y="36" width="148" height="8" rx="4" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/>' if level == 1 else f'<rect x="-92" y="32" width="148" height="8" rx="4" fill="url(#gold)" stroke="{O}" stroke-width="2.5"/>'
    # knobs
    for y, a in ((-34, 'l5-7'), (0, 'l-6-5')):
        b += f'<circle cx="100" cy="{y}" r="12" fill="{knob}" stroke="{O}" stroke-width="3"/><path d="M100 {y}{a}" stroke="{O}" stroke-width="3"/>'
    b += f'<circle cx="100" cy="28" r="5" fill="{"#9BE15D" if level == 2 else "#FFD36B"}" stroke="{O}" stroke-width="2.5"/>'
    if level == 2:
        b += g(ui.star('url(#gold)'), 100, -58, 0.42)
    return b

def oven(level=1):
    return oven_body(level)

def plate():
    return (shadow(0, 10, 70, 16) +
            f'<ellipse rx="64" ry="27" fill="#fff" stroke="{O}" stroke-width="3"/>'
            '<ellipse cy="1" rx="46" ry="17" fill="#E9EEF3" stroke="#F2604C" stroke-width="2"/>'
            '<path d="M-52-10q10-10 34-13" fill="none" stroke="#fff" stroke-width="4"/>'
            '<path d="M-56 6q56 30 112 0" fill="none" stroke="#D6DEE6" stroke-width="3"/>')

def tray(content):
    return ('<path d="M-66 42h132l-6 8h-120z" fill="#1E4A4A" opacity="0.22"/>' + shadow(0, 45, 68, 8) +
            f'<path d="M-56-34h112l10 62v14h-132v-14z" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
            f'<path d="M-49-27h98l8 50h-114z" fill="#6C7C8E" stroke="{O}" stroke-width="2"/>'
            '<path d="M-44-22h88l1 6h-90z" fill="#56657A"/>' + content +
            '<path d="M-62 33h124" stroke="#fff" stroke-width="3" opacity="0.7"/>')

def cheese_slices():
    b = ''
    for dy in (0, -8, -16):
        b += f'<path d="M-42{dy-2:+}l46-14 40 18-46 18z" fill="url(#cheese)" stroke="{O}" stroke-width="2.5"/>'
    b += '<g fill="#EBA91A"><ellipse cx="-12" cy="-16" rx="6" ry="3"/><ellipse cx="14" cy="-12" rx="7" ry="3.5"/><ellipse cx="0" cy="-4" rx="4" ry="2"/></g>'
    b += '<path d="M-30-18l20-6" stroke="#FFF3B0" stroke-width="2.5"/>'
    return b

def drink_machine(level=1):
    b = shadow(0, 104, 138, 14)
    body = 'url(#dsteel)' if level == 1 else 'url(#steelh)'
    b += f'<rect x="-112" y="-60" width="224" height="140" fill="{body}" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-100-30v100" stroke="#fff" stroke-width="4" opacity="0.25"/>'
    for x in (-70, 0, 70):
        b += f'<rect x="{x-13}" y="-40" width="26" height="16" rx="3" fill="url(#steel)" stroke="{O}" stroke-width="3"/><path d="M{x-5} -24h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
        if level == 2:
            b += f'<circle cx="{x}" cy="-48" r="4" fill="#9BE15D" stroke="{O}" stroke-width="2"/>'
    # back splash grille
    b += ''.join(f'<path d="M{x} -4v64" stroke="#000" stroke-width="3" opacity="0.12"/>' for x in range(-96, 100, 16))
    b += f'<rect x="-124" y="-100" width="248" height="64" rx="18" fill="url(#red)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-104-62q34-26 68-6t70-2t70-2" fill="none" stroke="#FFF4E0" stroke-width="8"/>'
    b += '<path d="M-106-92h212" stroke="#FFB0A0" stroke-width="4" opacity="0.8"/>'
    if level == 2:
        b += f'<rect x="-124" y="-100" width="248" height="64" rx="18" fill="none" stroke="url(#gold)" stroke-width="0"/>'
        b += f'<rect x="-126" y="-108" width="252" height="14" rx="7" fill="url(#gold)" stroke="{O}" stroke-width="3"/>'
        b += g(ui.star('url(#gold)'), 0, -66, 0.7)
    b += f'<rect x="-124" y="72" width="248" height="28" rx="10" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
    b += ''.join(f'<path d="M{x} 80v12" stroke="#8795A6" stroke-width="3"/>' for x in range(-104, 110, 14))
    return b

def salad_maker():
    b = shadow(0, 104, 138, 14)
    b += f'<rect x="-126" y="30" width="252" height="68" rx="14" fill="url(#wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-112 38h224" stroke="#F3BC80" stroke-width="4"/><path d="M-110 88h60m40 0h90" stroke="#9A5826" stroke-width="2.5" opacity="0.6"/>'
    for x in (-80, 0, 80):
        b += f'<ellipse cx="{x}" cy="70" rx="36" ry="12" fill="#9A5826"/><ellipse cx="{x}" cy="68" rx="30" ry="8" fill="#A86430"/>'
    # blender
    b += f'<path d="M-46-92h92l-10 72h-72z" fill="#DDF3F7" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-38-56q14-14 26-4q14-12 26 0q14-8 24 4l-5 33h-66z" fill="url(#green)"/>'
    b += f'<circle cx="-10" cy="-42" r="7" fill="#F2604C"/><circle cx="16" cy="-36" r="6" fill="#F2604C"/><circle cx="2" cy="-30" r="5" fill="#E8F5C8"/>'
    b += '<path d="M-36-84l8 58" stroke="#fff" stroke-width="5" opacity="0.8"/>'
    b += f'<path d="M-46-92h92l-10 72h-72z" fill="none" stroke="{O}" stroke-width="3.5"/>'
    b += f'<rect x="-52" y="-102" width="104" height="14" rx="7" fill="url(#red)" stroke="{O}" stroke-width="3"/><rect x="-10" y="-107" width="20" height="8" rx="4" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-44-22h88l10 48h-108z" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
    b += f'<circle cy="2" r="10" fill="url(#red)" stroke="{O}" stroke-width="3"/><circle cx="-3" cy="-1" r="3" fill="#fff" opacity="0.8"/>'
    b += f'<circle cx="-32" cy="6" r="3.5" fill="#9BE15D" stroke="{O}" stroke-width="1.5"/><circle cx="32" cy="6" r="3.5" fill="#FFD36B" stroke="{O}" stroke-width="1.5"/>'
    return b

def bun_basket():
    b = shadow(0, 52, 100, 13)
    for x, y in ((-26, -28), (28, -26), (-52, -8), (52, -8), (0, -6)):
        b += g(bun_dough(), x, y + 12, 0.6)
    b += f'<path d="M-92-6h184l-14 56h-156z" fill="url(#wood)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-86 12h172M-82 30h164M-52-4l4 52M0-4v52M52-4l-4 52" stroke="#8A4C20" stroke-width="2.5"/>'
    b += '<path d="M-84 2h168" stroke="#F3BC80" stroke-width="3" opacity="0.9"/>'
    b += f'<rect x="-98" y="-12" width="196" height="12" rx="6" fill="url(#wood)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-86-8h172" stroke="#F3BC80" stroke-width="3"/>'
    return b

def trash_bin():
    return (shadow(0, 52, 64, 11) +
            f'<path d="M-50-36h100l-9 86h-82z" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
            '<path d="M-24-12l3 48M0-12v48M24-12l-3 48" stroke="#8795A6" stroke-width="4"/>'
            '<path d="M-40-24l6 60" stroke="#fff" stroke-width="4" opacity="0.8"/>'
            f'<ellipse cy="-38" rx="56" ry="17" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
            '<ellipse cy="-38" rx="42" ry="10" fill="#3D4654"/><path d="M-34-42q30-8 64-2" fill="none" stroke="#5B6677" stroke-width="3"/>')

def backdrop():
    b = '<rect width="1334" height="330" fill="url(#wall)"/>'
    b += ''.join(f'<rect x="{x}" y="0" width="22" height="236" fill="#fff" opacity="0.07"/>' for x in range(10, 1334, 60))
    b += '<rect width="1334" height="14" fill="#E3A868"/><path d="M0 16h1334" stroke="#FBE3BA" stroke-width="3"/>'
    b += '<rect y="244" width="1334" height="80" fill="url(#tiles)" opacity="0.75"/><rect y="236" width="1334" height="10" fill="#C9705C"/>'
    for x in (190, 667, 1144):
        b += g('<rect x="-111" y="-6" width="222" height="144" rx="18" fill="#E8C08E" opacity="0.6"/>'
               '<rect x="-105" y="0" width="210" height="132" rx="14" fill="url(#sky)" stroke="#C08A55" stroke-width="8"/>'
               '<path d="M-100 128v-44h30v-22h36v36h26v-50h40v30h34v20h34v30z" fill="#B4D9E8"/>'
               '<path d="M-70 38q2-14 16-11q10-12 22 0q14-1 12 11z" fill="#fff"/><path d="M30 24q2-10 12-8q8-9 16 0q10-1 9 8z" fill="#fff" opacity="0.8"/>'
               '<path d="M0 4v124" stroke="#C08A55" stroke-width="5"/><path d="M-112 136h224" stroke="#C08A55" stroke-width="8"/>'
               '<path d="M-90 20l26-14M-90 40l44-24" stroke="#fff" stroke-width="5" opacity="0.35"/>', x, 86)
    for x in (395, 960):
        b += g('<circle cy="116" r="74" fill="url(#glow)"/><path d="M0 0v82" stroke="#9A6B42" stroke-width="3"/><circle cy="108" r="9" fill="#FFF6C9"/>'
               '<path d="M-26 106q2-26 26-26t26 26z" fill="#E8806C" stroke="#B55A48" stroke-width="3"/><path d="M-16 96q6-10 14-12" fill="none" stroke="#F8B0A0" stroke-width="3"/>', x, 0)
    # worktop
    b += '<rect y="340" width="1334" height="410" fill="url(#top)"/>'
    b += '<path d="M0 470h1334M0 600h1334M250 352L170 750M530 352L503 750M804 352L831 750M1084 352L1164 750" stroke="#fff" stroke-width="2" opacity="0.3"/>'
    b += '<rect y="350" width="1334" height="16" fill="#1E4A4A" opacity="0.25"/>'
    # counter (also drawn separately as counter-front, over the customers)
    b += counter(True)
    return b

def counter(soft=False):
    oc = '#9A5826' if soft else O
    return (f'<rect x="-6" y="308" width="1346" height="46" fill="url(#wood)" stroke="{oc}" stroke-width="3.5"/><path d="M0 315h1334" stroke="#F3BC80" stroke-width="4"/>'
            '<path d="M60 334h180m140 8h220m160-10h160m130 9h200" stroke="#9A5826" stroke-width="2.5" opacity="0.6"/>'
            '<path d="M0 326h1334" stroke="#E9A868" stroke-width="2" opacity="0.5"/>')

def make():
    write('kitchen6/backdrop', 1334, 750, backdrop(), centred=False)
    write('kitchen6/counter-front', 1334, 64, g('<rect y="350" width="1334" height="16" fill="#1E4A4A" opacity="0.25"/>' + counter(), 0, -305), centred=False)
    food_files()
    write('kitchen6/oven', 258, 164, g(oven(1), 0, 4))
    write('kitchen6/oven-2', 258, 164, g(oven(2), 0, 4))
    write('kitchen6/oven-locked', 258, 164, g(f'<g opacity="0.5">{oven_body(1, "cold")}</g>' + g(ui.lock(2), -18, -12), 0, 4))
    write('kitchen6/plate', 140, 66, g(plate(), 0, -3))
    write('kitchen6/plate-locked', 140, 66, g(f'<g opacity="0.45">{plate()}</g>' + ui.lock(1.1), 0, -3))
    write('kitchen6/tray-patty', 140, 96, g(tray(g(patty(), 0, 16, 0.8) + g(patty(), -2, 4, 0.8) + g(patty(), 2, -8, 0.8)), 0, -6))
    write('kitchen6/tray-cheese', 140, 96, g(tray(g(cheese_slices(), 0, 4)), 0, -6))
    write('kitchen6/tray-fillet', 140, 96, g(tray(g(fillet(), 0, 16, 0.8) + g(fillet(), 2, 4, 0.8) + g(fillet(), -2, -8, 0.8)), 0, -6))
    write('kitchen6/tray-lettuce', 140, 96, g(tray(g(lettuce(), 0, 18, 0.8) + g(lettuce(), -3, 8, 0.8) + g(lettuce(), 3, -2, 0.8) + g(lettuce(), 0, -11, 0.8)), 0, -6))
    write('kitchen6/drink-machine', 264, 226, g(drink_machine(1), 0, 1))
    write('kitchen6/drink-machine-2', 264, 226, g(drink_machine(2), 0, 1))
    for name, lvl, lid, st, foam in (('cup-empty', 0, False, False, False), ('cup-pour-1', 0.3, False, True, False),
                                     ('cup-pour-2', 0.62, False, True, False), ('cup-pour-3', 0.9, False, True, True),
                                     ('cup-full', 1, True, False, False)):
        write('kitchen6/' + name, 64, 104, g(cup(lvl, lid, st, foam), 0, 16))
    write('kitchen6/salad-maker', 270, 224, g(salad_maker(), 0, -2))
    write('kitchen6/salad-bowl', 110, 56, g(salad_bowl(False), 0, -8))
    write('kitchen6/bun-basket', 208, 130, g(bun_basket(), 0, -2))
    write('kitchen6/trash-bin', 128, 124, g(trash_bin(), 0, -4))
    write('kitchen6/timer-ring-back', 48, 48, f'<circle r="21" fill="url(#cream)" stroke="{O}" stroke-width="3"/><circle r="15" fill="#EFE2C8"/>')

if __name__ == '__main__':
    make()

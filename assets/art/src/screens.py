from common import *
from parts import *
import ui

def street(lit):
    """Row of five small restaurants on a street; returns body for 1334x750 (top-left origin)."""
    shops = [(16, 232, 300, '#E7A98F', '#B8705E', '#F2604C', '#FFF4E0', 'pizza', 'right'),
             (284, 236, 330, '#D9B98A', '#9F7A4E', '#5FA8D3', '#FFF4E0', 'coffee', 'left'),
             (556, 222, 360, '#E6C08A', '#A86E3A', '#F2604C', '#FFF4E0', 'burger', 'right'),
             (820, 236, 320, '#C8A3C4', '#8E6A8C', '#F5A623', '#FFF4E0', 'cake', 'left'),
             (1092, 226, 296, '#A8C4B0', '#6E8E78', '#45A83A', '#FFF4E0', 'noodles', 'right')]
    r = ''
    for x, w, h, wall, trim, a1, a2, icon, door in shops:
        r += shopfront(x, 610, w, h, wall, trim, a1, a2, icon, lit, door)
    return r

def loading_backdrop():
    b = '<rect width="1334" height="750" fill="url(#dusk)"/>'
    for i, (x, y, r) in enumerate([(120, 60, 2), (260, 120, 1.6), (420, 40, 2.2), (610, 90, 1.5), (760, 50, 2), (900, 130, 1.6), (980, 30, 2), (1240, 70, 1.8), (60, 170, 1.5), (1300, 180, 1.4)]):
        b += f'<circle cx="{x}" cy="{y}" r="{r}" fill="#fff" opacity="0.7"/>'
    b += '<circle cx="1140" cy="120" r="90" fill="url(#glow)" opacity="0.6"/><circle cx="1140" cy="120" r="34" fill="#FFF3D6"/><circle cx="1128" cy="112" r="8" fill="#F3E0BC"/>'
    b += cloud(300, 170, 1.1, 0.35) + cloud(880, 210, 0.9, 0.3)
    # far roofs
    b += '<path d="M0 330h60l20-40 20 40h40v-30h70v50h60l30-60 30 60h50v-20h90v40h60l24-44 24 44h70v-30h80v30h60l30-50 30 50h60v-40h90v40h50l26-36 26 36h80v-20h90v40h60V750H0z" fill="#9A7BAE" opacity="0.55"/>'
    b += street(True)
    for x in (270, 548, 806, 1080):
        b += lamp_post(x, 640, 250, True, '#5E4E6E')
    b += '<rect y="610" width="1334" height="60" fill="#C9A08A"/><path d="M0 640h1334" stroke="#B58A78" stroke-width="3"/>'
    b += ''.join(f'<path d="M{x} 612v56" stroke="#B58A78" stroke-width="2" opacity="0.6"/>' for x in range(40, 1334, 90))
    b += '<rect y="670" width="1334" height="80" fill="#7E6A88"/><path d="M0 670h1334" stroke="#E7C9B0" stroke-width="6"/>'
    b += ''.join(f'<rect x="{x}" y="708" width="70" height="8" rx="4" fill="#E9DCC8" opacity="0.5"/>' for x in range(30, 1334, 160))
    b += '<rect width="1334" height="750" fill="#5E4A80" opacity="0.14"/>'
    return b

def logo():
    # badge, steam, bowl, hat and ribbon; text goes on the ribbon (game draws it).
    b = f'<circle cy="4" r="142" fill="{O}" opacity="0.2"/>'
    b += f'<circle cy="-4" r="142" fill="url(#gold)" stroke="{O}" stroke-width="4"/>'
    b += f'<circle cy="-4" r="124" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
    b += '<circle cy="-4" r="112" fill="none" stroke="#F3D7A2" stroke-width="3" stroke-dasharray="2 12"/>'
    # steam curls
    for x, d in ((-40, 0), (0, -10), (40, 0)):
        p = f'M{x} {20+d}q-16-18 0-34t0-34'
        b += f'<path d="{p}" fill="none" stroke="#E8D6B8" stroke-width="14"/><path d="{p}" fill="none" stroke="#fff" stroke-width="8"/>'
    # bowl
    b += (f'<ellipse cy="30" rx="96" ry="20" fill="#E0952D" stroke="{O}" stroke-width="3.5"/>'
          '<ellipse cy="28" rx="84" ry="13" fill="url(#crust)"/>'
          f'<path d="M-40 26q8-8 18 0M6 30q10-8 20 0M-6 22q6-4 12 0" fill="none" stroke="#FFE9A8" stroke-width="4"/>'
          f'<circle cx="-58" cy="28" r="8" fill="#9BE15D" stroke="{O}" stroke-width="2.5"/><circle cx="50" cy="24" r="7" fill="url(#red)" stroke="{O}" stroke-width="2.5"/>'
          f'<path d="M-100 30h200q-6 70-100 70t-100-70z" fill="url(#red)" stroke="{O}" stroke-width="4"/>'
          '<path d="M-82 44q6 32 44 42" fill="none" stroke="#FFB0A0" stroke-width="7"/>'
          f'<path d="M-40 100h80l-6 12h-68z" fill="#B3322A" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-70 56q70 26 140 0" fill="none" stroke="#FFF4E0" stroke-width="5" stroke-dasharray="10 9"/>')
    # spoon
    b += (f'<path d="M70 26l42-62" stroke="{O}" stroke-width="11"/><path d="M70 26l42-62" stroke="url(#steel)" stroke-width="5"/>'
          f'<ellipse cx="116" cy="-44" rx="11" ry="16" transform="rotate(34 116 -44)" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>')
    # chef's hat, tilted, on top of the badge
    b += g(toque(), 0, 26, 0.92, 'transform="translate(-8 20) rotate(-8) scale(0.92)"').replace('<g transform="translate(0 26) scale(0.92)" transform="translate(-8 20) rotate(-8) scale(0.92)">', '<g transform="translate(-8 20) rotate(-8) scale(0.92)">')
    # ribbon
    def tail(sx):
        return (f'<path d="M{-170*sx} 106H{-236*sx}L{-214*sx} 134L{-236*sx} 162H{-170*sx}z" fill="#B3322A" stroke="{O}" stroke-width="3.5"/>'
                f'<path d="M{-196*sx} 150L{-170*sx} 162V150z" fill="#7A1E18" stroke="{O}" stroke-width="3"/>')
    b += tail(1) + tail(-1)
    b += (f'<path d="M-198 88Q0 70 198 88V150Q0 132-198 150z" fill="url(#red)" stroke="{O}" stroke-width="4"/>'
          '<path d="M-186 98Q0 80 186 98" fill="none" stroke="#FFA393" stroke-width="4"/>'
          '<path d="M-186 140Q0 122 186 140" fill="none" stroke="#A52A22" stroke-width="3"/>')
    # two little stars
    b += g(ui.star('url(#gold)'), -150, -90, 0.8) + g(ui.star('url(#gold)'), 152, -96, 0.65)
    return b

def title_backdrop():
    b = '<rect width="1334" height="750" fill="url(#sky)"/>'
    b += cloud(180, 110, 1.2) + cloud(560, 70, 0.9, 0.85) + cloud(1050, 120, 1.3) + cloud(1270, 60, 0.7, 0.8)
    b += '<path d="M0 430q180-90 380-40t360-20 340 10 254-20V750H0z" fill="#BFE3A4"/>'
    b += '<path d="M0 470q220-60 460-10t420-20 454 20V750H0z" fill="#A8D68E"/>'
    # side houses
    b += shopfront(10, 570, 230, 280, '#F3B8A0', '#D07A64', '#F2604C', '#FFF4E0', 'pizza', False, 'left')
    b += shopfront(250, 570, 200, 240, '#CFE3F0', '#7EA6C2', '#5FA8D3', '#FFF4E0', 'coffee', False, 'right')
    b += shopfront(884, 570, 200, 240, '#F4D9A0', '#C9964E', '#F5A623', '#FFF4E0', 'cake', False, 'left')
    b += shopfront(1094, 570, 230, 280, '#D8C3E6', '#9C7DB6', '#45A83A', '#FFF4E0', 'sushi', False, 'right')
    # the restaurant itself, bigger and centred
    b += shopfront(467, 590, 400, 360, '#FFE1B0', '#C9703E', '#F2604C', '#FFFDF6', 'burger', False, 'centre')
    b += tree(452, 604, 0.75) + tree(884, 604, 0.75)
    b += bunting(0, 150, 460, 180, 30, ['#F2604C', '#FFD23F', '#5FA8D3', '#9BE15D']) + bunting(874, 180, 1334, 150, 30, ['#9BE15D', '#F2604C', '#FFD23F', '#5FA8D3'])
    # plaza
    b += '<rect y="570" width="1334" height="180" fill="#F3DDB4"/><path d="M0 570h1334" stroke="#E0C08E" stroke-width="6"/>'
    import random
    rnd = random.Random(4)
    for row in range(6):
        y = 596 + row*28
        off = (row % 2) * 30
        for x in range(-30 + off, 1360, 60):
            b += f'<rect x="{x+rnd.randint(-3,3)}" y="{y}" width="{50}" height="20" rx="9" fill="#FBEACB" opacity="0.8"/>'
    # fountain-side flower tubs
    for x in (150, 1184):
        b += (f'<path d="M{x-40} 640h80l-8 50h-64z" fill="#D98E4A"/><circle cx="{x-20}" cy="636" r="16" fill="#7FBF5A"/><circle cx="{x+16}" cy="634" r="18" fill="#6DB255"/>'
              f'<circle cx="{x-14}" cy="626" r="6" fill="#F2604C"/><circle cx="{x+20}" cy="622" r="6" fill="#FFD23F"/><circle cx="{x}" cy="632" r="5" fill="#FFB7CF"/>')
    b += '<rect width="1334" height="750" fill="#fff" opacity="0.12"/>'
    return b

def make():
    write('loading/backdrop', 1334, 750, loading_backdrop(), centred=False)
    write('loading/logo', 480, 420, g(logo(), 0, 24))
    write('loading/bar-back', 604, 44,
          f'<rect x="-298" y="-18" width="596" height="38" rx="19" fill="{O}" opacity="0.2"/>'
          f'<rect x="-298" y="-20" width="596" height="38" rx="19" fill="#5B4034" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-284-11h568" stroke="#3E2A22" stroke-width="5" opacity="0.6"/>')
    write('loading/bar-fill', 588, 30,
          '<rect x="-294" y="-14" width="588" height="28" rx="14" fill="url(#gold)"/>'
          '<path d="M-282-6h564" stroke="#fff" stroke-width="5" opacity="0.55"/><path d="M-282 8h564" stroke="#D9860F" stroke-width="3" opacity="0.5"/>')
    write('loading/tip-board', 704, 116,
          f'<rect x="-346" y="-48" width="692" height="102" rx="24" fill="{O}" opacity="0.2"/>'
          f'<rect x="-346" y="-54" width="692" height="102" rx="24" fill="url(#paper)" stroke="{O}" stroke-width="3.5"/>'
          '<rect x="-336" y="-44" width="672" height="82" rx="16" fill="none" stroke="#E7C48D" stroke-width="2.5"/>'
          '<path d="M-320-47h640" stroke="#fff" stroke-width="3"/>'
          # light bulb badge on the left
          f'<circle cx="-290" cy="-4" r="32" fill="url(#gold)" stroke="{O}" stroke-width="3.5"/>'
          f'<path d="M-290-24a14 14 0 0 0-8 25v6h16v-6a14 14 0 0 0-8-25z" fill="#FFFDF0" stroke="{O}" stroke-width="3"/>'
          f'<path d="M-297 12h14M-295 17h10" stroke="{O}" stroke-width="3"/><path d="M-296-14q3-4 7-4" fill="none" stroke="#FFE27A" stroke-width="3"/>'
          # tape strips
          '<rect x="-24" y="-64" width="48" height="20" rx="3" fill="#F2E3C2" opacity="0.85" transform="rotate(-4)"/>')
    write('title/backdrop', 1334, 750, title_backdrop(), centred=False)
    write('title/chef', 300, 460, g(chef('happy'), 0, 20))
    write('title/chef-sad', 300, 460, g(chef('sad'), 0, 20))

if __name__ == '__main__':
    make()

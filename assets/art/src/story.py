from common import *
from parts import *
import ui, customers, food

DEFS = {}
def fig(n, face='happy', x=0, y=0, s=1, legs=True, flip=False):
    b, d = customers.figure(n, face)
    DEFS.update(d)
    kid = n in (7, 8)
    if legs:
        k = 0.8 if kid else 1
        top = 150 - (150-136)*k
        L = (f'<g stroke="{O}" stroke-width="3.5"><path d="M{-40*k} {136}h{36*k}v{56*k}h{-36*k}zM{4*k} {136}h{36*k}v{56*k}h{-36*k}z" fill="#4B5670"/>'
             f'<path d="M{-48*k} {136+62*k}q0-14 {18*k}-14h{26*k}v14zM{48*k} {136+62*k}q0-14-{18*k}-14h-{26*k}v14z" fill="#5A3220"/></g>')
        if kid:
            L = L.replace('#4B5670', '#5FA8D3' if n == 7 else '#F2F2F2')
        b = shadow(0, 136+62*(0.8 if kid else 1), 60, 9, 'bshade') + L + b
    t = f'translate({x:g} {y:g}) scale({(-s if flip else s):g} {s:g})'
    return f'<g transform="{t}">{b}</g>'

def chef_at(x, y, s=1, mood='happy', flip=False):
    return f'<g transform="translate({x} {y}) scale({-s if flip else s} {s})">{chef(mood)}</g>'

def frame_pic(x, y, w, h, inner, wood='#B26A30'):
    return (f'<rect x="{x-8}" y="{y-8}" width="{w+16}" height="{h+16}" rx="6" fill="url(#wood)" stroke="{O}" stroke-width="3.5"/>'
            f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="#FFF4E0" stroke="{O}" stroke-width="2.5"/>'
            f'<svg x="{x}" y="{y}" width="{w}" height="{h}" viewBox="0 0 {w} {h}" overflow="hidden">{inner}</svg>')

def key(x, y, s=1, rot=-20):
    return (f'<g transform="translate({x} {y}) rotate({rot}) scale({s})"><g stroke="{O}" stroke-width="3">'
            '<path d="M-4-5h52v10h-8v12h-9v-12h-6v9h-9v-9h-20z" fill="url(#gold)"/><circle cx="-18" r="18" fill="url(#gold)"/></g>'
            f'<circle cx="-18" r="7" fill="#FFF4E0" stroke="{O}" stroke-width="3"/><path d="M-30-6q4-8 12-8M0-2h40" stroke="#FFF4C0" stroke-width="3" fill="none"/></g>')

def letter(x, y, s=1, rot=8):
    return (f'<g transform="translate({x} {y}) rotate({rot}) scale({s})">'
            f'<rect x="-46" y="-60" width="92" height="120" rx="4" fill="url(#paper)" stroke="{O}" stroke-width="3"/>'
            + ''.join(f'<path d="M-32 {yy}h{w}" stroke="#C9A27A" stroke-width="3"/>' for yy, w in ((-38, 60), (-24, 64), (-10, 50), (4, 62), (18, 40)))
            + f'<path d="M8 36q10-12 20 0q-10 14-20 0z" fill="url(#red)" stroke="{O}" stroke-width="2"/><path d="M8 40l-6 10M28 40l6 10" stroke="#C2362C" stroke-width="3"/></g>')

def burger_icon(x, y, s=1):
    return g(g(food.bun_heel(), 0, 0) + g(food.patty(), 0, -19) + g(food.cheese(), 0, -35) + g(food.bun_crown(), 0, -42), x, y, s)

def sky_day():
    return ('<rect width="1334" height="750" fill="url(#sky)"/>' + cloud(200, 110, 1.2) + cloud(700, 70, 0.9, 0.85) + cloud(1150, 130, 1.3))

def street_ground(y=560):
    b = f'<rect y="{y}" width="1334" height="{750-y}" fill="#E9CFA6"/><path d="M0 {y}h1334" stroke="#D4B486" stroke-width="6"/>'
    for row in range(6):
        yy = y + 22 + row*30
        off = (row % 2) * 40
        for x in range(-40 + off, 1360, 80):
            b += f'<rect x="{x}" y="{yy}" width="70" height="22" rx="10" fill="#F3DDB4" opacity="0.8"/>'
    return b

def our_shop(x, base, state='new'):
    """The burger shop front, outlined a little more than backdrop houses; state: new | old | cleaning"""
    w, h = 520, 400
    if state == 'old':
        b = shopfront(x, base, w, h, '#C9B49A', '#7E6A58', '#A8867A', '#D8CFC4', None, False, 'centre')
        b = b.replace('#BFE3F0', '#8E9A9E').replace('#DDF2F8', '#A7AEB0').replace('#7FBF5A', '#9A8466')
        # dust streaks and cobwebs on the glass
        for wx in (x + 25, x + w - 25 - 190):
            b += f'<path d="M{wx+20} {base-250}q40 30 80 10t80 20M{wx+30} {base-140}q50-20 120 0" fill="none" stroke="#C9C2B8" stroke-width="10" opacity="0.5"/>'
    else:
        b = shopfront(x, base, w, h, '#FFE1B0', '#C9703E', '#F2604C', '#FFFDF6', 'burger', state == 'open', 'centre')
    return b

def story1():
    b = '<rect width="1334" height="750" fill="url(#wall)"/>'
    b += ''.join(f'<rect x="{x}" y="0" width="26" height="520" fill="#fff" opacity="0.08"/>' for x in range(14, 1334, 70))
    # window with evening light
    b += g('<rect x="-130" y="-110" width="260" height="220" rx="16" fill="url(#dusk)" stroke="#C08A55" stroke-width="10"/>'
           '<path d="M0-106v212M-126 0h252" stroke="#C08A55" stroke-width="7"/><circle cx="60" cy="-50" r="22" fill="#FFF3D6"/>'
           '<path d="M-120 100v-40h40v-20h30v40h30v-50h40v40h40v30h60v0z" fill="#9A7BAE" opacity="0.6"/>'
           '<path d="M-150-124h300v18h-300z" fill="#C08A55"/><path d="M-150-106q40 90 10 220h-24q10-120-6-220zM150-106q-40 90-10 220h24q-10-120 6-220z" fill="#E8806C"/>', 1040, 230)
    # portrait of grandma in a chef hat
    gm = '<rect width="220" height="250" fill="#FBEACB"/><circle cx="110" cy="110" r="90" fill="#F5DDB8"/>' + fig(9, 'happy', 110, 178, 0.95, legs=False)
    gm += g(toque(), 110, 214, 0.6)
    b += frame_pic(120, 90, 220, 250, gm)
    b += '<path d="M230 70l-60 20M230 70l60 20" stroke="#9A6B42" stroke-width="3"/><circle cx="230" cy="68" r="5" fill="#9A6B42"/>'
    # a small picture of the shop
    shop = '<rect width="200" height="140" fill="url(#sky)"/>' + g(shopfront(20, 130, 160, 110, '#FFE1B0', '#C9703E', '#F2604C', '#FFFDF6', 'burger', False, 'centre'), 0, 0)
    b += frame_pic(420, 130, 180, 150, '<rect width="180" height="150" fill="url(#sky)"/><rect y="126" width="180" height="24" fill="#E9CFA6"/>' + g(shopfront(0, 250, 300, 250, '#FFE1B0', '#C9703E', '#F2604C', '#FFFDF6', 'burger', False, 'centre'), 27, 22, 0.42))
    # floor and table
    b += '<rect y="520" width="1334" height="230" fill="#D9A46E"/><path d="M0 520h1334" stroke="#B27A48" stroke-width="8"/>'
    b += ''.join(f'<path d="M0 {y}h1334" stroke="#C48C58" stroke-width="3" opacity="0.6"/>' for y in (580, 650, 720))
    b += '<ellipse cx="520" cy="700" rx="330" ry="40" fill="#B27A48" opacity="0.5"/>'
    b += (f'<g stroke="{O}" stroke-width="3.5"><rect x="250" y="520" width="520" height="34" rx="10" fill="url(#wood)"/>'
          '<path d="M290 554v150h26v-150zM704 554v150h26v-150z" fill="#A8602A"/></g>'
          '<path d="M262 528h496" stroke="#F3BC80" stroke-width="4"/>')
    b += (f'<g stroke="{O}" stroke-width="3"><path d="M330 490h60l-6 34h-48z" fill="url(#cream)"/><path d="M390 498q16 0 12 12t-14 8" fill="none" stroke-width="5"/></g>'
          '<path d="M350 480q-8-12 0-22M368 480q-8-12 0-22" fill="none" stroke="#fff" stroke-width="4" opacity="0.8"/>')
    b += letter(560, 490, 0.8, -12)
    # rug, plant and a shelf with jars
    b += '<ellipse cx="900" cy="690" rx="260" ry="38" fill="#E8806C" opacity="0.55"/><ellipse cx="900" cy="690" rx="220" ry="28" fill="none" stroke="#FFF4E0" stroke-width="4" stroke-dasharray="10 10" opacity="0.7"/>'
    b += (f'<g stroke="{O}" stroke-width="3.5"><path d="M1180 600h80l-10 70h-60z" fill="url(#red)"/></g>'
          '<path d="M1220 600q-40-60-10-130M1220 600q30-70 70-90M1220 600q-10-80 40-140M1220 600q-50-30-80-70" fill="none" stroke="#45A83A" stroke-width="7"/>'
          '<g fill="#7FBF5A"><ellipse cx="1212" cy="470" rx="16" ry="30"/><ellipse cx="1290" cy="508" rx="26" ry="13"/><ellipse cx="1262" cy="462" rx="14" ry="28"/><ellipse cx="1142" cy="532" rx="24" ry="12"/></g>')
    b += '<rect x="620" y="380" width="230" height="14" rx="4" fill="#B26A30"/>'
    for i, (c, h) in enumerate((('#F2604C', 44), ('#FFD23F', 36), ('#9BE15D', 48), ('#8FD3F4', 40))):
        x = 636 + i*52
        b += f'<rect x="{x}" y="{380-h}" width="36" height="{h}" rx="8" fill="#fff" opacity="0.7"/><rect x="{x+4}" y="{380-h*0.6:.0f}" width="28" height="{h*0.6-4:.0f}" rx="5" fill="{c}" opacity="0.8"/><rect x="{x-2}" y="{374-h}" width="40" height="10" rx="4" fill="#C08A55"/>'
    # the young cook holding the key up, sparkles
    b += chef_at(880, 430, 0.78)
    b += key(770, 290, 1.1, -30)
    for x, y, s in ((730, 240, 0.9), (820, 250, 0.6), (790, 200, 0.5)):
        b += g('<path d="M0-18Q2.5-2.5 18 0Q2.5 2.5 0 18Q-2.5 2.5-18 0Q-2.5-2.5 0-18z" fill="#FFF6C9" stroke="#F5A623" stroke-width="2"/>', x, y, s)
    b += '<circle cx="660" cy="0" r="300" fill="url(#glow)" opacity="0.35"/>'
    return b

def boards(x, y, w):
    return ''.join(f'<rect x="{x-10}" y="{y+i*36}" width="{w+20}" height="22" rx="3" fill="#A67B52" transform="rotate({(-6 if i % 2 else 5)} {x+w/2} {y+i*36+11})"/>'
                   f'<circle cx="{x}" cy="{y+i*36+11}" r="3" fill="#6E5444"/><circle cx="{x+w}" cy="{y+i*36+11}" r="3" fill="#6E5444"/>' for i in range(3))

def story2():
    b = '<rect width="1334" height="750" fill="#B8C4CC"/>' + cloud(240, 120, 1.4, 0.8).replace('#fff', '#DDE3E8') + cloud(900, 90, 1.2, 0.8).replace('#fff', '#D2D9DF')
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#A9B8A4"/>'
    b += street_ground(590).replace('#E9CFA6', '#CFC3B2').replace('#F3DDB4', '#DCD2C4').replace('#D4B486', '#B9AC98')
    x0, base = 407, 590
    b += our_shop(x0, base, 'old')
    # damage: torn awning, crooked sign, cracks, boards, cobwebs, weeds
    b += '<path d="M520 224l40 50-30 10zM700 224l-20 70 34-20z" fill="#C9B49A"/>'
    b += '<path d="M470 330l40 60-20 40M840 340l-30 50 20 30" fill="none" stroke="#fff" stroke-width="3" opacity="0.8"/>'
    b += boards(625, 470, 84)
    b += '<path d="M410 190q30 10 40 40M410 190q20 30 10 60M410 190l36 16M420 204q10-4 16 6" fill="none" stroke="#fff" stroke-width="1.5" opacity="0.8"/>'
    b += '<path d="M927 190q-30 10-40 40M927 190q-20 30-10 60M927 190l-36 16" fill="none" stroke="#fff" stroke-width="1.5" opacity="0.8"/>'
    for x in (420, 560, 780, 900):
        b += f'<path d="M{x} 592q-6-26-14-30M{x} 592q2-30 10-36M{x} 592q8-20 20-22" fill="none" stroke="#7E9A62" stroke-width="5"/>'
    # litter: a tin can, papers and a broken bench
    b += (f'<g stroke="#6E6058" stroke-width="2.5"><rect x="330" y="610" width="22" height="30" rx="4" fill="#B0A89E" transform="rotate(70 341 625)"/>'
          '<path d="M980 650l40-8 6 20-42 6z" fill="#E8E2D8"/><path d="M240 600l30 4-4 18-30-6z" fill="#E8E2D8"/>'
          '<path d="M1180 560h120l-6 14h-110zM1190 574l-4 40M1290 574l8 40M1180 540h56l6 12h-64z" fill="#9A8A7A"/></g>')
    b += '<ellipse cx="300" cy="680" rx="90" ry="16" fill="#9FB0BC" opacity="0.7"/><ellipse cx="1040" cy="700" rx="70" ry="12" fill="#9FB0BC" opacity="0.7"/>'
    # crooked sign overlay on the shop sign
    b += f'<g transform="rotate(12 667 170)"><rect x="617" y="146" width="100" height="48" rx="10" fill="#7E6A58"/><rect x="625" y="153" width="84" height="34" rx="8" fill="#D8CFC4"/></g>'
    b += g(food.bun_burnt().replace(O, '#5A4A40'), 667, 186, 0.45)
    # the cook, sad, holding the key
    b += chef_at(1090, 480, 0.62, 'sad')
    b += key(1030, 540, 0.55, 70)
    b += '<rect width="1334" height="750" fill="#5A6A78" opacity="0.1"/>'
    return b

def bucket(x, y):
    return (f'<g transform="translate({x} {y})" stroke="{O}" stroke-width="3.5"><path d="M-30-30q30-40 60 0" fill="none" stroke-width="4"/>'
            '<path d="M-36-30h72l-8 64h-56z" fill="url(#blue)"/><ellipse cy="-30" rx="36" ry="8" fill="#DDF3F7"/></g>'
            + ''.join(f'<circle cx="{x+dx}" cy="{y+dy}" r="{r}" fill="#fff" fill-opacity="0.6" stroke="#8FD3F4" stroke-width="2"/>' for dx, dy, r in ((-14, -42, 10), (6, -48, 12), (20, -40, 8), (-2, -62, 7), (26, -66, 9))))

def broom(x, y, rot=-20):
    return (f'<g transform="translate({x} {y}) rotate({rot})" stroke="{O}" stroke-width="3.5"><path d="M0-150v140" stroke-width="10"/><path d="M0-150v140" stroke="#C89256" stroke-width="5"/>'
            '<path d="M-24-14h48l14 60h-76z" fill="url(#gold)"/><path d="M-14 0l-6 44M0 0v44M14 0l6 44" stroke="#D9860F" stroke-width="3"/>'
            f'<rect x="-28" y="-22" width="56" height="14" rx="5" fill="url(#red)"/></g>')

def story3():
    b = sky_day() + '<circle cx="1180" cy="110" r="130" fill="url(#glow)"/><circle cx="1180" cy="110" r="48" fill="#FFE27A"/>'
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#BFE3A4"/>'
    b += street_ground(590)
    b += our_shop(407, 590, 'new')
    # ladder, paint and bubbles
    b += (f'<g stroke="{O}" stroke-width="3.5"><path d="M360 590l40-330M430 590l30-330" fill="none" stroke-width="9"/><path d="M360 590l40-330M430 590l30-330" fill="none" stroke="#C89256" stroke-width="4"/></g>'
          + ''.join(f'<path d="M{364+i*4.6:.0f} {560-i*38}h{66-i*0.9:.0f}" stroke="{O}" stroke-width="8"/><path d="M{364+i*4.6:.0f} {560-i*38}h{66-i*0.9:.0f}" stroke="#C89256" stroke-width="3.5"/>' for i in range(8)))
    b += (f'<g stroke="{O}" stroke-width="3"><path d="M430 300h36v30h-36z" fill="url(#red)"/><ellipse cx="448" cy="300" rx="18" ry="5" fill="#F2604C"/></g>')
    # old boards stacked on the side
    b += ''.join(f'<rect x="{980+i*6}" y="{560-i*16}" width="130" height="16" rx="3" fill="#A67B52" stroke="#7E5A3A" stroke-width="2" transform="rotate({-3+i*2} 1040 {560-i*16})"/>' for i in range(3))
    b += bucket(870, 640)
    b += chef_at(710, 470, 0.62, 'work')
    import math
    hx, hy, rot = 710 + 102*0.62, 470 + 78*0.62, 18
    r = math.radians(rot)
    b += broom(hx - 90*math.sin(r), hy + 90*math.cos(r), rot)
    b += f'<circle cx="{hx:.1f}" cy="{hy:.1f}" r="11" fill="url(#skin)" stroke="{O}" stroke-width="3"/>'
    for x, y, s in ((480, 380, 1), (840, 330, 0.8), (560, 200, 0.7), (900, 470, 0.9), (300, 420, 0.6), (760, 140, 0.6)):
        b += g('<path d="M0-18Q2.5-2.5 18 0Q2.5 2.5 0 18Q-2.5 2.5-18 0Q-2.5-2.5 0-18z" fill="#fff" stroke="#8FD3F4" stroke-width="2.5"/>', x, y, s)
    return b

def story4():
    b = sky_day()
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#BFE3A4"/>'
    b += street_ground(590)
    b += our_shop(407, 590, 'open')
    b += bunting(420, 210, 914, 210, 26, ['#F2604C', '#FFD23F', '#5FA8D3', '#9BE15D'], 16)
    b += tree(300, 600, 1.1) + tree(1040, 600, 1.1)
    # the hanging open sign: a happy bun
    b += (f'<path d="M622 430l22-24 22 24" fill="none" stroke="{O}" stroke-width="3"/>'
          f'<rect x="608" y="428" width="72" height="44" rx="10" fill="url(#green)" stroke="{O}" stroke-width="3"/>')
    b += g(food.bun_crown(), 644, 466, 0.45)
    # customers queueing at the door, the cook waving at the door
    b += chef_at(560, 500, 0.6, 'happy')
    b += fig(4, 'happy', 800, 470, 0.8) + fig(7, 'happy', 905, 500, 0.8) + fig(2, 'smile', 1000, 470, 0.8) + fig(8, 'happy', 1110, 500, 0.8) + fig(5, 'happy', 1210, 470, 0.8)
    for x, y, s in ((860, 300, 0.8), (1060, 290, 0.7), (1180, 310, 0.6)):
        b += g(f'<path d="M0 18C-10 10-21 2-21-9c0-8 6-13 12-13 4 0 7 2 9 6 2-4 5-6 9-6 6 0 12 5 12 13 0 11-11 19-21 27z" fill="url(#red)" stroke="{O}" stroke-width="3"/>', x, y, s)
    b += g(ui.coin(17), 180, 640) + g(ui.coin(17), 214, 650) + g(ui.coin(17), 198, 626)
    return b

def map_building(x, y, roof, wall, icon, ours=False):
    b = shadow(x, y+8, 70, 12, 'bshade')
    b += (f'<g stroke="{O}" stroke-width="3.5"><rect x="{x-52}" y="{y-70}" width="104" height="76" rx="6" fill="{wall}"/>'
          f'<path d="M{x-64} {y-66}l64-44 64 44z" fill="{roof}"/>'
          f'<rect x="{x-16}" y="{y-34}" width="32" height="40" rx="4" fill="#FFF4E0"/></g>'
          f'<path d="M{x-52} {y-30}h20M{x+32} {y-30}h20" stroke="#fff" stroke-width="3" opacity="0.6"/>')
    b += f'<circle cx="{x}" cy="{y-124}" r="30" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>' + g(sign_icon(icon), x, y-122, 0.55)
    if ours:
        b += g(ui.star('url(#gold)'), x+42, y-146, 0.9)
    else:
        b += g(ui.lock(1), x+40, y-90)
    return b

def story5():
    b = '<rect width="1334" height="750" fill="#A8D68E"/>'
    # parchment-like map with river and winding road
    b += f'<rect x="40" y="30" width="1254" height="690" rx="30" fill="#CDEBB2" stroke="{O}" stroke-width="4"/>'
    b += '<path d="M40 210q220 60 380 0t360 40 514 -40" fill="none" stroke="#8FD3F4" stroke-width="44"/><path d="M40 210q220 60 380 0t360 40 514 -40" fill="none" stroke="#BFE8F8" stroke-width="10"/>'
    road = 'M150 650C320 620 300 520 460 520S640 640 800 600 960 440 1100 460 1220 380 1180 300 980 300 860 320 660 360 520 330 320 300 240 240'
    b += f'<path d="{road}" fill="none" stroke="#E9CFA6" stroke-width="46"/><path d="{road}" fill="none" stroke="#fff" stroke-width="5" stroke-dasharray="14 18" opacity="0.8"/>'
    for x, y, s in ((110, 120, 0.5), (600, 120, 0.55), (1220, 120, 0.5), (1000, 660, 0.55), (640, 440, 0.4), (90, 420, 0.55), (1240, 600, 0.5), (380, 420, 0.45)):
        b += tree(x, y + 40, s)
    b += f'<path d="M780 140l16 -24 16 24zM800 140l22 -32 22 32z" fill="#9AA8B8"/>'
    # our shop (the star) and eight more
    b += map_building(200, 640, '#F2604C', '#FFE1B0', 'burger', True)
    spots = [(450, 500, '#5FA8D3', '#CFE3F0', 'pizza'), (700, 620, '#F5A623', '#F4D9A0', 'coffee'), (920, 480, '#E5678F', '#FFE0EC', 'cake'),
             (1160, 420, '#45A83A', '#D8EFC8', 'sushi'), (1120, 260, '#8358C9', '#E6D8F4', 'taco'), (860, 290, '#C2362C', '#FBEACB', 'noodles'),
             (620, 320, '#2F7FD0', '#DDEFFB', 'icecream'), (340, 280, '#D98E4A', '#F7E3C8', 'soup')]
    for x, y, r, w, ic in spots:
        b += map_building(x, y, r, w, ic)
    # the cook pointing
    b += chef_at(110, 560, 0.42, 'happy', flip=True)
    b += '<rect x="40" y="30" width="1254" height="690" rx="30" fill="none" stroke="#fff" stroke-width="3" opacity="0.5" transform="translate(6 6) scale(0.99)"/>'
    return b

def make():
    write('story/1', 1334, 750, story1(), DEFS, centred=False)
    write('story/2', 1334, 750, story2(), DEFS, centred=False)
    write('story/3', 1334, 750, story3(), DEFS, centred=False)
    write('story/4', 1334, 750, story4(), DEFS, centred=False)
    write('story/5', 1334, 750, story5(), DEFS, centred=False)
    # tutorial pieces
    write('ui/chalkboard', 580, 220,
          f'<rect x="-284" y="-100" width="568" height="206" rx="22" fill="{O}" opacity="0.22"/>'
          f'<rect x="-284" y="-106" width="568" height="206" rx="22" fill="url(#wood)" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-264-99h528" stroke="#F3BC80" stroke-width="4"/>'
          f'<rect x="-264" y="-88" width="528" height="166" rx="12" fill="url(#chalk)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-240-60q40-10 70-4M150 50q40 6 80-4" fill="none" stroke="#fff" stroke-width="5" opacity="0.08"/>'
          '<path d="M-250-76l30-6" stroke="#fff" stroke-width="3" opacity="0.2"/>'
          f'<rect x="170" y="80" width="56" height="14" rx="4" fill="url(#cream)" stroke="{O}" stroke-width="2.5"/><rect x="-220" y="80" width="30" height="10" rx="5" fill="#fff" stroke="{O}" stroke-width="2.5"/>')
    hand = (f'<g stroke="{O}" stroke-width="3.5">'
            '<path d="M-8 44v-60q0-14 11-14t11 14v34q4-8 12-6t10 8q6-4 12 0t6 10q8-2 12 6l-4 30q-4 20-26 28h-26q-16-4-22-18l-18-26q-6-10 2-14t16 8z" fill="#fff"/>'
            '<rect x="-22" y="88" width="66" height="24" rx="8" fill="url(#blue)"/></g>'
            f'<path d="M14 34v-12M36 36v-10M56 40v-8" stroke="{O}" stroke-width="2.5"/><path d="M-2-20v30" stroke="#DDE6EE" stroke-width="4"/>'
            '<path d="M-14 94h50" stroke="#BFE0FA" stroke-width="4"/>')
    write('ui/hand-pointer', 112, 156, g(hand, -22, -38))
    write('ui/spotlight', 2668, 1500, '<rect width="2668" height="1500" fill="url(#spot)"/>',
          {'spot': '<radialGradient id="spot" gradientUnits="userSpaceOnUse" cx="1334" cy="750" r="1600"><stop offset="0" stop-color="#000" stop-opacity="0"/>'
                   '<stop offset="0.07" stop-color="#000" stop-opacity="0"/><stop offset="0.11" stop-color="#000" stop-opacity="0.55"/><stop offset="1" stop-color="#000" stop-opacity="0.55"/></radialGradient>'},
          centred=False)
    write('ui/spotlight-ring', 400, 400,
          '<rect width="400" height="400" fill="url(#ring)"/><circle cx="200" cy="200" r="122" fill="none" stroke="#FFE27A" stroke-width="4" stroke-dasharray="12 10" opacity="0.9"/>',
          {'ring': '<radialGradient id="ring" gradientUnits="userSpaceOnUse" cx="200" cy="200" r="200"><stop offset="0" stop-color="#000" stop-opacity="0"/>'
                   '<stop offset="0.56" stop-color="#000" stop-opacity="0"/><stop offset="0.8" stop-color="#000" stop-opacity="0.55"/><stop offset="1" stop-color="#000" stop-opacity="0.55"/></radialGradient>'},
          centred=False)

if __name__ == '__main__':
    make()

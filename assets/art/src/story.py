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

SPARK = '<path d="M0-18Q2.5-2.5 18 0Q2.5 2.5 0 18Q-2.5 2.5-18 0Q-2.5-2.5 0-18z" fill="#FFF6C9" stroke="#F5A623" stroke-width="2"/>'

def sparkles(points):
    return ''.join(g(SPARK, x, y, s) for x, y, s in points)

def burger_icon(x, y, s=1):
    return g(g(food.bun_heel(), 0, 0) + g(food.patty(), 0, -19) + g(food.cheese(), 0, -35) + g(food.bun_crown(), 0, -42), x, y, s)

def trophy(x, y, s=1):
    """A gold cup on a wooden foot; (x, y) is the foot's rest line."""
    return g(f'<g stroke="{O}" stroke-width="3.5"><rect x="-34" y="-26" width="68" height="26" rx="5" fill="url(#wood)"/>'
             '<path d="M-14-26v-18h28v18z" fill="url(#gold)"/>'
             '<path d="M-44-116h88q0 62-44 72q-44-10-44-72z" fill="url(#gold)"/>'
             '<path d="M-44-106q-34 0-30 26t34 22M44-106q34 0 30 26t-34 22" fill="none" stroke-width="9"/>'
             '<path d="M-44-106q-34 0-30 26t34 22M44-106q34 0 30 26t-34 22" fill="none" stroke="#F5A623" stroke-width="4"/></g>'
             '<path d="M-30-104q2 34 18 48" fill="none" stroke="#FFF6C9" stroke-width="6" opacity="0.8"/>'
             + g(ui.star('#FFF4C0', hi=False, s=0.7), 0, -84), x, y, s)

def cook_hat(x, y, s=1):
    """A rival cook's toque, for posters and thought bubbles."""
    return g(toque(), x, y + 150*s, s)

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

def boards(x, y, w):
    return ''.join(f'<rect x="{x-10}" y="{y+i*36}" width="{w+20}" height="22" rx="3" fill="#A67B52" transform="rotate({(-6 if i % 2 else 5)} {x+w/2} {y+i*36+11})"/>'
                   f'<circle cx="{x}" cy="{y+i*36+11}" r="3" fill="#6E5444"/><circle cx="{x+w}" cy="{y+i*36+11}" r="3" fill="#6E5444"/>' for i in range(3))

def notice(x, y, s=1, rot=-4):
    """A sheet pinned up, its lines scribbled and a red cross stamped over them."""
    return g(f'<g transform="rotate({rot})"><rect x="-40" y="-52" width="80" height="104" rx="3" fill="url(#paper)" stroke="{O}" stroke-width="3"/>'
             + ''.join(f'<path d="M-26 {yy}h{w}" stroke="#C9A27A" stroke-width="3"/>' for yy, w in ((-34, 52), (-22, 44), (-10, 52), (2, 36)))
             + f'<path d="M-20 14l40 28M20 14l-40 28" stroke="url(#red)" stroke-width="9"/><circle cy="-46" r="5" fill="url(#red)" stroke="{O}" stroke-width="2"/></g>', x, y, s)

def box_of_things(x, y, s=1):
    """A cardboard box with a cook's tools sticking out: everything she brought home from work."""
    return g(f'<g stroke="{O}" stroke-width="3.5"><path d="M-34-60l-10-40M4-62l14-44" stroke-width="9"/><path d="M-34-60l-10-40M4-62l14-44" stroke="#C89256" stroke-width="4"/>'
             '<ellipse cx="-46" cy="-104" rx="12" ry="16" fill="url(#steel)" transform="rotate(-14 -46 -104)"/>'
             '<path d="M12-104l10-16 18 8-8 18z" fill="url(#steel)"/>'
             '<path d="M-62-58h124l-8 58h-108z" fill="#D9A46E"/><path d="M-62-58l-16 22h124l16-22z" fill="#E8BC84"/></g>'
             '<path d="M-40-30h80" stroke="#B27A48" stroke-width="4"/>', x, y, s)

def story1():
    """The restaurant where Mirte worked, shut and boarded up, and Mirte outside with her things."""
    b = '<rect width="1334" height="750" fill="#C4CCD2"/>' + cloud(240, 120, 1.4, 0.8).replace('#fff', '#E3E7EA') + cloud(900, 90, 1.2, 0.8).replace('#fff', '#D8DDE1')
    b += '<circle cx="1130" cy="150" r="110" fill="url(#glow)" opacity="0.5"/><circle cx="1130" cy="150" r="40" fill="#FFF1C4" opacity="0.8"/>'
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#AFBDA9"/>'
    b += street_ground(590).replace('#E9CFA6', '#D2C6B5').replace('#F3DDB4', '#DED4C6').replace('#D4B486', '#BCAF9B')
    x0, base, w = 357, 590, 520
    shop = shopfront(x0, base, w, 400, '#C9B49A', '#7E6A58', '#A8867A', '#D8CFC4', 'soup', False, 'centre')
    b += shop.replace('#BFE3F0', '#8E9A9E').replace('#DDF2F8', '#A7AEB0')
    # boards over both windows, a chained door with a padlock, and the notice on it
    b += boards(x0 + 40, 300, 150) + boards(x0 + w - 190, 300, 150)
    door = x0 + w/2
    b += (f'<g stroke="{O}" stroke-width="3"><path d="M{door-40} {base-110}l80 70M{door+40} {base-110}l-80 70" fill="none" stroke="#6E6058" stroke-width="9" stroke-dasharray="12 4"/></g>')
    b += g(ui.lock(1), door, base-72)
    b += notice(door, base-200, 0.8, 5)
    for x in (390, 520, 800, 860):
        b += f'<path d="M{x} 592q-6-26-14-30M{x} 592q2-30 10-36M{x} 592q8-20 20-22" fill="none" stroke="#7E9A62" stroke-width="5"/>'
    b += (f'<g stroke="#6E6058" stroke-width="2.5"><path d="M980 650l40-8 6 20-42 6z" fill="#E8E2D8"/><path d="M240 600l30 4-4 18-30-6z" fill="#E8E2D8"/></g>')
    b += '<ellipse cx="300" cy="680" rx="90" ry="16" fill="#A7B5C0" opacity="0.7"/>'
    # Mirte, sad, with the box of her things at her feet
    b += chef_at(1010, 470, 0.62, 'sad')
    b += box_of_things(1130, 604, 0.8)
    b += '<rect width="1334" height="750" fill="#5A6A78" opacity="0.08"/>'
    return b

def poster(x, y, s=1):
    """The food chain's call for a chef: its burger badge, a cook's hat, a trophy and a row of its new shops."""
    b = (f'<rect x="-170" y="-220" width="340" height="440" rx="10" fill="url(#paper)" stroke="{O}" stroke-width="4"/>'
         f'<rect x="-150" y="-200" width="300" height="96" rx="8" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
         '<path d="M-136-188h272" stroke="#FF9B8A" stroke-width="4"/>')
    b += g(f'<circle r="60" fill="url(#gold)" stroke="{O}" stroke-width="3.5"/><circle r="48" fill="url(#cream)" stroke="{O}" stroke-width="3"/>', 0, -152, 0.78)
    b += burger_icon(0, -132, 0.42)
    b += cook_hat(-86, -40, 0.52) + trophy(82, 40, 0.8)
    b += g(SPARK, 14, -50, 0.9) + g(SPARK, 130, -70, 0.6)
    # the lines of the call, as squiggles
    b += ''.join(f'<path d="M-130 {yy}q20-8 40 0t40 0 40 0" fill="none" stroke="#C9A27A" stroke-width="5"/>' for yy in (66, 92))
    for i, (roof, wall) in enumerate((('#F2604C', '#FFE1B0'), ('#F2604C', '#FFE1B0'), ('#F2604C', '#FFE1B0'))):
        hx = -100 + i*100
        b += (f'<g stroke="{O}" stroke-width="3"><rect x="{hx-30}" y="150" width="60" height="44" rx="4" fill="{wall}"/><path d="M{hx-38} 152l38-28 38 28z" fill="{roof}"/>'
              f'<rect x="{hx-9}" y="170" width="18" height="24" rx="3" fill="#FFF4E0"/></g>')
    b += g(ui.star('url(#gold)', s=0.8), 130, 130)
    # tape at the corners
    b += ''.join(f'<rect x="{tx-22}" y="{ty-9}" width="44" height="18" rx="3" fill="#FFF4C0" opacity="0.85" transform="rotate({r} {tx} {ty})"/>'
                 for tx, ty, r in ((-160, -212, -30), (160, -212, 30), (-160, 212, 30), (160, 212, -30)))
    return g(b, x, y, s)

def story2():
    """The next morning: on a sunny street wall, the poster that calls for a chef, and Mirte reading it."""
    b = sky_day() + '<circle cx="180" cy="130" r="140" fill="url(#glow)"/><circle cx="180" cy="130" r="52" fill="#FFE27A"/>'
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#BFE3A4"/>'
    b += street_ground(590)
    # a long sunny wall of bricks with the poster on it
    b += '<rect x="300" y="150" width="760" height="440" rx="6" fill="#F2C48E"/><rect x="292" y="140" width="776" height="20" rx="4" fill="#D98E4A"/>'
    for row in range(10):
        yy = 172 + row*42
        off = (row % 2) * 40
        b += ''.join(f'<rect x="{x}" y="{yy}" width="72" height="32" rx="5" fill="#F7D3A4" opacity="0.8"/>' for x in range(306 + off, 1054 - 72, 84))
    b += tree(200, 600, 1.1) + lamp_post(1140, 592, 250)
    b += poster(560, 360, 0.92)
    # Mirte turns from the poster with her good idea
    b += chef_at(880, 470, 0.62, 'happy')
    b += (f'<g transform="translate(960 210)"><circle r="34" fill="url(#gold)" stroke="{O}" stroke-width="3.5"/>'
          f'<path d="M-5-20h10l-3 24h-4z" fill="#fff" stroke="{O}" stroke-width="2.5"/><circle cy="14" r="5" fill="#fff" stroke="{O}" stroke-width="2.5"/></g>')
    b += sparkles(((1010, 170, 0.7), (915, 160, 0.5), (760, 190, 0.6)))
    return b

def thought(x, y, body, s=1):
    """A cloud of thought that rises from below its left side."""
    return g(f'<g fill="#fff" stroke="{O}" stroke-width="3.5"><circle cx="-140" cy="120" r="12"/><circle cx="-116" cy="92" r="18"/>'
             '<path d="M-120 40q-40-10-30-50t60-40q20-40 80-30t80 40q50 0 50 40t-40 50q-10 40-70 30-40 30-90 0-40 10-40-40z"/></g>'
             + body, x, y, s)

def story3():
    """Preparing at home late at night: the poster on the wall, cookbooks, a practice burger, and the rivals on her mind."""
    b = '<rect width="1334" height="750" fill="url(#wall)"/>'
    b += ''.join(f'<rect x="{x}" y="0" width="26" height="520" fill="#fff" opacity="0.08"/>' for x in range(14, 1334, 70))
    # night window with the moon and stars
    b += g('<rect x="-130" y="-110" width="260" height="220" rx="16" fill="#3E3A6E" stroke="#C08A55" stroke-width="10"/>'
           '<path d="M0-106v212M-126 0h252" stroke="#C08A55" stroke-width="7"/><circle cx="60" cy="-50" r="24" fill="#FFF3D6"/><circle cx="72" cy="-58" r="20" fill="#3E3A6E"/>'
           '<circle cx="-70" cy="-60" r="3" fill="#FFF3D6"/><circle cx="-30" cy="40" r="3" fill="#FFF3D6"/><circle cx="80" cy="50" r="3" fill="#FFF3D6"/><circle cx="-90" cy="20" r="2" fill="#FFF3D6"/>'
           '<path d="M-150-124h300v18h-300z" fill="#C08A55"/><path d="M-150-106q40 90 10 220h-24q10-120-6-220zM150-106q-40 90-10 220h24q-10-120 6-220z" fill="#E8806C"/>', 1110, 220)
    # the poster she tore off, pinned up
    b += poster(180, 230, 0.42)
    # wall clock near midnight
    b += (f'<g transform="translate(420 130)" stroke="{O}" stroke-width="3.5"><circle r="46" fill="url(#cream)"/><circle r="38" fill="#fff" stroke-width="2"/>'
          '<path d="M0 0v-28M0 0l-6-22" stroke-width="5"/><circle r="4" fill="#4A2618"/></g>')
    # the lamp's warm glow over the worktop
    b += '<circle cx="660" cy="420" r="380" fill="url(#glow)" opacity="0.5"/>'
    # Mirte behind the worktop
    b += chef_at(660, 380, 0.56, 'work')
    # worktop with a stove, cookbooks and notes
    b += '<rect y="520" width="1334" height="230" fill="#D9A46E"/><path d="M0 520h1334" stroke="#B27A48" stroke-width="8"/>'
    b += (f'<g stroke="{O}" stroke-width="3.5"><rect x="150" y="470" width="1040" height="60" rx="10" fill="url(#top)"/>'
          '<rect x="170" y="530" width="1000" height="200" fill="url(#wood)"/></g>'
          + ''.join(f'<rect x="{x}" y="556" width="220" height="150" rx="10" fill="none" stroke="#8F5426" stroke-width="4"/><circle cx="{x+200}" cy="630" r="7" fill="#8F5426"/>' for x in (200, 450, 700, 950)))
    # stove and pan with a patty sizzling
    b += (f'<g stroke="{O}" stroke-width="3.5"><rect x="760" y="440" width="220" height="34" rx="8" fill="url(#dsteel)"/>'
          '<ellipse cx="850" cy="438" rx="74" ry="16" fill="url(#dsteel)"/><path d="M924 436h90" stroke-width="12"/><path d="M924 436h90" stroke="#5A3220" stroke-width="6"/></g>')
    b += g(food.patty(), 850, 436, 0.8)
    b += '<path d="M820 400q-10-20 0-40M856 396q-10-20 0-40M890 402q-10-20 0-40" fill="none" stroke="#fff" stroke-width="5" opacity="0.8"/>'
    # a stack of cookbooks and an open one with notes
    for i, c in enumerate(('url(#red)', 'url(#blue)', 'url(#green)')):
        b += f'<rect x="{250+i*4}" y="{446-i*24}" width="150" height="24" rx="4" fill="{c}" stroke="{O}" stroke-width="3"/>'
    b += (f'<g stroke="{O}" stroke-width="3"><path d="M420 468l80-14 80 14v-60l-80-14-80 14z" fill="url(#paper)"/><path d="M500 454v-60" fill="none"/></g>'
          + ''.join(f'<path d="M{x0} {yy}l{dx} {dy}" stroke="#C9A27A" stroke-width="3"/>' for x0, yy, dx, dy in ((432, 424, 56, -10), (432, 440, 50, -9), (512, 414, 56, 10), (512, 430, 50, 9))))
    b += burger_icon(1090, 466, 0.7)
    # on her mind, the cooks she will compete with
    rivals = ''.join(chef_at(x, 20, 0.17, 'work') for x in (-66, 6, 78)) + g(ui.star('url(#gold)', s=0.6), 6, -80)
    b += thought(820, 150, rivals, 0.9)
    return b

RIVAL_HAT = 250

def podium(x, base, w, h, colour):
    return (f'<g stroke="{O}" stroke-width="3.5"><rect x="{x-w/2}" y="{base-h}" width="{w}" height="{h}" rx="6" fill="{colour}"/></g>'
            f'<path d="M{x-w/2+12} {base-h+14}h{w-24}" stroke="#fff" stroke-width="5" opacity="0.5"/>')

def story4():
    """The competition's stage: Mirte on the winner's step with the trophy, the rival cooks beside her, the judges cheering."""
    b = '<rect width="1334" height="750" fill="#7E3B52"/>'
    # curtains and a stage with spotlights
    b += ''.join(f'<path d="M{x} 0q30 300 0 600h70q-30-300 0-600z" fill="#B8404F" opacity="0.9"/>' for x in range(-20, 1334, 110))
    b += '<path d="M0 0h1334v60q-60 40-120 0t-120 0-120 0-120 0-120 0-120 0-120 0-120 0-120 0-120 0-134 0z" fill="#D9534F"/>'
    b += '<path d="M400 0l-140 600h380zM934 0l140 600h-380z" fill="#FFF6C9" opacity="0.15"/>'
    b += '<rect y="560" width="1334" height="190" fill="#8A5432"/><path d="M0 560h1334" stroke="#B27A48" stroke-width="10"/>'
    b += ''.join(f'<path d="M0 {y}h1334" stroke="#7A4628" stroke-width="3"/>' for y in (610, 660, 710))
    # the podium: Mirte on top, a rival on each side
    b += podium(667, 590, 220, 150, 'url(#gold)') + podium(447, 590, 200, 90, 'url(#steel)') + podium(887, 590, 200, 60, 'url(#crust)')
    b += g(ui.star('#FFF4C0', hi=False, s=1), 667, 510) + g(ui.coin(17), 447, 540) + g(ui.coin(15), 887, 560)
    b += fig(4, 'smile', 447, 302, 0.72) + cook_hat(447, RIVAL_HAT, 0.4)
    b += fig(2, 'smile', 887, 332, 0.72) + cook_hat(887, RIVAL_HAT + 30, 0.4)
    b += chef_at(667, 302, 0.6, 'happy')
    b += trophy(592, 238, 0.62)
    # the judges in the front row, clapping
    for x, n in ((180, 5), (300, 9), (1060, 6)):
        b += fig(n, 'happy', x, 560, 0.7, legs=False)
    b += (f'<g stroke="{O}" stroke-width="3.5"><rect x="100" y="610" width="290" height="60" rx="8" fill="url(#wood)"/><rect x="990" y="610" width="150" height="60" rx="8" fill="url(#wood)"/></g>')
    b += ''.join(g(f'<rect x="-26" y="-34" width="52" height="40" rx="5" fill="#fff" stroke="{O}" stroke-width="3"/>' + g(ui.star('url(#gold)', s=0.55), 0, -14), x, 600) for x in (180, 300, 1060))
    # confetti
    cols = ('#FFD23F', '#5FA8D3', '#9BE15D', '#F2604C', '#E5678F', '#FFF6C9')
    import random
    rnd = random.Random(4)
    for i in range(70):
        cx, cy, r = rnd.randrange(60, 1280), rnd.randrange(40, 470), rnd.randrange(-60, 60)
        b += f'<rect x="{cx}" y="{cy}" width="14" height="8" rx="2" fill="{cols[i % len(cols)]}" transform="rotate({r} {cx} {cy})"/>'
    b += sparkles(((560, 130, 0.9), (780, 150, 0.7), (620, 60, 0.5)))
    return b

def story5():
    """The first morning at her own franchise: the door open under bunting, Mirte greeting the first customers."""
    b = sky_day() + '<circle cx="1180" cy="120" r="150" fill="url(#glow)"/><circle cx="1180" cy="120" r="52" fill="#FFE27A"/>'
    b += '<path d="M0 440q200-60 400-20t400-20 534 10V750H0z" fill="#BFE3A4"/>'
    b += street_ground(590)
    b += shopfront(407, 590, 520, 400, '#FFE1B0', '#C9703E', '#F2604C', '#FFFDF6', 'burger', True, 'centre')
    b += bunting(420, 210, 914, 210, 26, ['#F2604C', '#FFD23F', '#5FA8D3', '#9BE15D'], 16)
    b += tree(300, 600, 1.1) + tree(1040, 600, 1.1)
    # the opening ribbon, cut, with its bow
    b += (f'<g stroke="{O}" stroke-width="3"><path d="M540 500q40 10 84 0l4 14q-44 10-88 0z" fill="url(#red)"/><path d="M710 500q40 10 84 0l4 14q-44 10-88 0z" fill="url(#red)"/>'
          '<path d="M624 506l-36-26v40zM624 506l36-26v40z" fill="url(#red)"/><circle cx="624" cy="506" r="10" fill="url(#red)"/></g>')
    b += chef_at(560, 500, 0.6, 'happy')
    b += fig(4, 'happy', 800, 470, 0.8) + fig(7, 'happy', 905, 500, 0.8) + fig(2, 'smile', 1000, 470, 0.8) + fig(8, 'happy', 1110, 500, 0.8) + fig(5, 'happy', 1210, 470, 0.8)
    for x, y, s in ((860, 300, 0.8), (1060, 290, 0.7), (1180, 310, 0.6)):
        b += g(f'<path d="M0 18C-10 10-21 2-21-9c0-8 6-13 12-13 4 0 7 2 9 6 2-4 5-6 9-6 6 0 12 5 12 13 0 11-11 19-21 27z" fill="url(#red)" stroke="{O}" stroke-width="3"/>', x, y, s)
    b += sparkles(((470, 330, 0.8), (380, 250, 0.6)))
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

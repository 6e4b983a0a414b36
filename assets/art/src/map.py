"""The world map: the wide town, the nine restaurant buildings (open and closed), the level list and details pieces."""
from common import *
from parts import cloud, tree, sign_icon, awning
import ui

WORLD_W, WORLD_H = 4000, 750
# Building centres along the town, by unlock position (restaurants 6, 1, 4, 2, 3, 0, 7, 5, 8).
# Wide enough apart that the town, scrolled to any restaurant, shows it and the next one whole, wide and 4:3.
SPOT_GAP = 405
SPOTS = [365 + p * SPOT_GAP for p in range(9)]
# The hills and the road are drawn this wide and stretched to the town.
LAND_W = 3000
GROUND = 560

# Restaurant looks by restaurant number: wall top/bottom, roof top/bottom, awning stripes, trim, sign, roof shape.
LOOKS = {
    0: ('#FFE9A8', '#F5C75A', '#F2604C', '#C2362C', '#F2604C', '#FFF4E0', '#B8562E', 'fries', 'flat'),
    1: ('#F8D3A0', '#E3A566', '#E0804A', '#B4532A', '#45A83A', '#F5A623', '#8E5A34', 'taco', 'tiles'),
    2: ('#D7EEF6', '#9CCBE0', '#3E83C4', '#24578F', '#3E83C4', '#FFFFFF', '#2D5E86', 'fish', 'boathouse'),
    3: ('#FFF1DC', '#EBCB9E', '#D9453A', '#A12A22', '#45A83A', '#FFFFFF', '#8A4A2C', 'pizza', 'gable'),
    4: ('#FBE2C0', '#E9B77F', '#C8322A', '#8A1E18', '#F5A623', '#C8322A', '#7A2A18', 'noodles', 'pagoda'),
    5: ('#FDE7C8', '#F0C08A', '#F5A623', '#C97A10', '#E5678F', '#45A83A', '#9A5A1E', 'curry', 'dome'),
    6: ('#FFE2C4', '#F2B27A', '#E5432B', '#B22E22', '#E5432B', '#FFF4E0', '#8E4A24', 'burger', 'diner'),
    7: ('#F7DCB8', '#E0AE72', '#B84A2E', '#86321E', '#F5A623', '#B84A2E', '#6E3A1E', 'chicken', 'barn'),
    8: ('#FFE3EE', '#F5B3CB', '#FF8FB8', '#D9578A', '#FF8FB8', '#FFFFFF', '#A8466E', 'donut', 'candy'),
}
GREY = ('#D9D4CF', '#ADA59D', '#A49C94', '#7E766E', '#A49C94', '#DCD6D0', '#6E665E')


EXTRA_ICONS = {
    'fries': (f'<g stroke="{O}" stroke-width="3"><path d="M-16 -4l-4-30M-6-4l-2-36M4-4l2-34M14-4l6-28" stroke="#FFC21F" stroke-width="8"/>'
        f'<path d="M-24-8h48l-6 40h-36z" fill="url(#red)"/></g><path d="M-14 0q14 8 28 0" fill="none" stroke="#FFF4E0" stroke-width="3"/>'),
    'fish': (f'<g stroke="{O}" stroke-width="3"><path d="M-30 0q24-26 48 0q-24 26-48 0z" fill="url(#blue)"/><path d="M18 0l18-14v28z" fill="url(#blue)"/></g>'
        f'<circle cx="-16" cy="-3" r="3.5" fill="{O}"/><path d="M-4-10q8 10 0 20" fill="none" stroke="#fff" stroke-width="3"/>'),
    'curry': (f'<g stroke="{O}" stroke-width="3"><path d="M-34-4h68q-4 30-34 30t-34-30z" fill="url(#gold)"/>'
        f'<ellipse cy="-4" rx="34" ry="7" fill="#E0802A"/></g><path d="M-10-16q-6-8 0-14M8-16q-6-8 0-14" fill="none" stroke="#fff" stroke-width="4"/>'),
    'chicken': (f'<g stroke="{O}" stroke-width="3"><path d="M10 10l16 16" stroke="#FFF4E0" stroke-width="9"/><circle cx="28" cy="28" r="6" fill="#FFF4E0"/>'
        f'<path d="M-28-22q22-22 40 0t-4 34q-20 6-36-34z" fill="url(#breaded)"/></g><path d="M-18-22q8-8 18-4" fill="none" stroke="#FFE9A8" stroke-width="3"/>'),
    'donut': (f'<g stroke="{O}" stroke-width="3"><circle r="28" fill="url(#crust)"/><path d="M-26-4q0-24 26-24t26 24q-6 10-14 4t-12 6-14-6-12-4z" fill="url(#pink)"/>'
        f'<circle r="9" fill="#FFF4E0"/></g><path d="M-12-16l4 2M6-20l3-3M14-8l4 1" stroke="#fff" stroke-width="3"/>'),
}


def extra_icon(kind):
    """Sign icons the shop-front set lacks, drawn about 80 wide like the others."""
    return EXTRA_ICONS.get(kind) or sign_icon(kind)


def wall_texture(shape, top, base, closed):
    """The front wall's own surface, in soft lines: boards, bricks, stucco, tiles or stripes."""
    line = 'stroke="#4A2618" stroke-opacity="0.16" stroke-width="3"'
    if shape in ('boathouse', 'barn'):
        return ''.join(f'<path d="M-116 {y}h232" {line}/>' for y in range(top + 22, base, 18))
    if shape == 'gable':
        b = ''.join(f'<path d="M-116 {y}h232" {line}/>' for y in range(top + 18, base, 16))
        return b + ''.join(f'<path d="M{x + (8 if (y // 16) % 2 else -8)} {y}v16" {line}/>' for y in range(top + 18, base - 16, 16) for x in range(-96, 100, 32))
    if shape == 'tiles':
        return ''.join(f'<circle cx="{x}" cy="{y}" r="2.5" fill="#4A2618" opacity="0.12"/>' for x, y in
                       ((-100, 40), (-60, 34), (-20, 44), (20, 36), (60, 46), (100, 38), (-84, 130), (10, 128), (104, 132)))
    if shape == 'dome':
        return f'<path d="M-116 {base-26}h232" stroke="{"#9C948C" if closed else "#45A83A"}" stroke-width="10" opacity="0.5"/>' + ''.join(
            f'<path d="M{x} {base-31}l5 5-5 5-5-5z" fill="#FFF4E0" opacity="0.8"/>' for x in range(-104, 110, 20))
    if shape == 'pagoda':
        return ''.join(f'<rect x="{x}" y="{top + 2}" width="12" height="{base - top - 4}" fill="{"#9C948C" if closed else "#C8322A"}" opacity="0.55"/>' for x in (-118, 106))
    if shape == 'candy':
        return ''.join(f'<rect x="{x}" y="{top + 2}" width="14" height="{base - top - 4}" fill="#fff" opacity="0.35"/>' for x in range(-112, 116, 28))
    if shape in ('diner', 'flat'):
        return f'<path d="M-117 {base-22}h234" stroke="#fff" stroke-width="8" opacity="0.55"/><path d="M-117 {base-14}h234" stroke="#4A2618" stroke-opacity="0.15" stroke-width="3"/>'
    return ''


def building(n, closed):
    """One restaurant, centred, 320 wide and 340 high, its door step on y=+150."""
    wall1, wall2, roof1, roof2, aw1, aw2, trim, kind, shape = LOOKS[n]
    if closed:
        wall1, wall2, roof1, roof2, aw1, aw2, trim = GREY
    defs = {'w': lg('w', wall1, wall2), 'r': lg('r', roof1, roof2)}
    base = 150
    b = shadow(0, base + 6, 150, 16, 'bshade')
    st = f'stroke="{O}" stroke-width="3"'
    # the body
    top = -20
    b += f'<rect x="-120" y="{top}" width="240" height="{base-top}" rx="6" fill="url(#w)" {st}/>'
    b += wall_texture(shape, top, base, closed)
    b += f'<path d="M-112 {top+10}h224" stroke="#fff" stroke-width="4" opacity="0.45"/>'
    # the roof, by shape
    if shape == 'flat':
        b += f'<rect x="-134" y="-44" width="268" height="30" rx="8" fill="url(#r)" {st}/>'
        b += f'<rect x="-70" y="-112" width="140" height="66" rx="14" fill="url(#r)" {st}/><rect x="-58" y="-102" width="116" height="46" rx="10" fill="#FFF4E0" {st}/>'
    elif shape == 'tiles':
        b += f'<path d="M-140-16l30-56h220l30 56z" fill="url(#r)" {st}/>'
        b += ''.join(f'<path d="M{x}-18q10-10 20 0" fill="none" stroke="{roof2}" stroke-width="3"/>' for x in range(-130, 130, 22))
        b += f'<rect x="-48" y="-126" width="96" height="52" rx="10" fill="url(#w)" {st}/>'
        b += f'<path d="M80-70v-40h20v48" fill="url(#w)" {st}/>'
    elif shape == 'boathouse':
        b += f'<path d="M-140-14L0-110l140 96z" fill="url(#r)" {st}/><path d="M-100-28L0-96l100 68" fill="none" stroke="#fff" stroke-width="4" opacity="0.5"/>'
        b += f'<circle cx="0" cy="-52" r="24" fill="#fff" {st}/><circle cx="0" cy="-52" r="12" fill="url(#w)" {st}/>'
        b += f'<path d="M-24-52h12M12-52h12M0-76v12M0-40v12" stroke="{aw1}" stroke-width="6"/>'
    elif shape == 'gable':
        b += f'<path d="M-138-12L0-100l138 88z" fill="url(#r)" {st}/><path d="M-110-22L0-88" stroke="#fff" stroke-width="4" opacity="0.4"/>'
        b += f'<rect x="70" y="-104" width="28" height="52" fill="url(#w)" {st}/><rect x="64" y="-112" width="40" height="12" rx="3" fill="{trim}" {st}/>'
    elif shape == 'pagoda':
        b += f'<path d="M-150-6q30-4 40-30h220q10 26 40 30q-40 10-150 8t-150-8z" fill="url(#r)" {st}/>'
        b += f'<rect x="-80" y="-80" width="160" height="46" fill="url(#w)" {st}/>'
        b += f'<path d="M-120-70q26-2 34-28h172q8 26 34 28q-30 8-120 6t-120-6z" fill="url(#r)" {st}/>'
        b += f'<path d="M0-98v-30" {st}/><circle cy="-132" r="7" fill="url(#gold)" {st}/>'
        b += ''.join(f'<circle cx="{x}" cy="-6" r="8" fill="#E5432B" {st}/>' for x in (-104, 104))
    elif shape == 'dome':
        b += f'<rect x="-130" y="-40" width="260" height="26" rx="4" fill="url(#r)" {st}/>'
        b += f'<path d="M-70-40q-10-70 70-96q80 26 70 96z" fill="url(#r)" {st}/><path d="M0-136v-12" {st}/><circle cy="-152" r="7" fill="url(#gold)" {st}/>'
        b += f'<path d="M-40-60q0-40 40-60" fill="none" stroke="#fff" stroke-width="5" opacity="0.5"/>'
        b += ''.join(f'<path d="M{x}-40v-34q12-14 24 0v34" fill="url(#r)" {st}/>' for x in (-124, 100))
    elif shape == 'diner':
        b += f'<path d="M-134-10q0-60 134-60t134 60z" fill="url(#r)" {st}/><path d="M-100-30q20-30 100-32" fill="none" stroke="#fff" stroke-width="5" opacity="0.5"/>'
    elif shape == 'barn':
        b += f'<path d="M-140-10l40-70 100-40 100 40 40 70z" fill="url(#r)" {st}/>'
        b += f'<path d="M-60-62l60-24 60 24" fill="none" stroke="#fff" stroke-width="5" opacity="0.55"/>'
        b += f'<path d="M0-120l-4-24 14 8z" fill="url(#gold)" {st}/>'
    elif shape == 'candy':
        b += f'<path d="M-140-12q0-90 140-90t140 90z" fill="url(#r)" {st}/>'
        b += f'<path d="M-140-12q10 20 28 2q14 22 30 0q16 22 32 0q16 22 32 0q16 22 32 0q16 22 32 0q16 22 32 0q18 18 22 0" fill="#FFFDF6" {st}/>'
        sprinkles = ('#FFFDF6',) * 3 if closed else ('#9BE15D', '#FFE27A', '#7CC8F8')
        b += ''.join(f'<circle cx="{x}" cy="{y}" r="5" fill="{sprinkles[i % 3]}"/>' for i, (x, y) in enumerate(((-60, -60), (-10, -80), (40, -64), (80, -40), (-96, -32))))
    # awning over the front
    b += awning(-118, 20, 236, aw1, aw2, depth=28)
    # windows and door
    glass = "#BDB6B0" if closed else "#BFE3F0"
    if shape in ('tiles', 'dome', 'gable'):
        # an arched window, as the warm-country shops have
        b += f'<path d="M-104 122v-40a42 30 0 0 1 84 0v40z" fill="{trim}" {st}/><path d="M-96 114v-32a34 23 0 0 1 68 0v32z" fill="{glass}"/>'
        b += f'<path d="M-62 60v54M-96 92h68" stroke="{trim}" stroke-width="4"/>'
    elif shape == 'boathouse':
        b += f'<circle cx="-62" cy="90" r="34" fill="{trim}" {st}/><circle cx="-62" cy="90" r="25" fill="{glass}" stroke="url(#gold)" stroke-width="5"/>'
    else:
        b += f'<rect x="-104" y="58" width="84" height="64" rx="8" fill="{trim}" {st}/><rect x="-96" y="66" width="68" height="48" rx="5" fill="{glass}"/>'
    b += f'<path d="M-88 80l18-8M-88 94l30-14" stroke="#fff" stroke-width="5" opacity="0.7"/>'
    b += f'<rect x="26" y="52" width="72" height="{base-52}" rx="6" fill="{trim}" {st}/><rect x="36" y="62" width="52" height="40" rx="4" fill="{"#BDB6B0" if closed else "#FFD98A"}"/>'
    b += f'<circle cx="82" cy="112" r="5" fill="url(#gold)" {st}/>'
    b += f'<rect x="-128" y="{base-8}" width="256" height="14" rx="5" fill="{trim}" {st}/>'
    # the sign
    sign_y = {'flat': -79, 'tiles': -100, 'diner': -40, 'barn': -52, 'candy': -52, 'pagoda': -57, 'dome': -84, 'gable': -46, 'boathouse': -52}[shape]
    if shape in ('boathouse', 'gable', 'barn', 'candy', 'diner'):
        b += f'<circle cy="{sign_y}" r="34" fill="#FFF4E0" {st}/>'
    icon = extra_icon(kind)
    if closed:
        icon = icon.replace('url(#', 'url(#g')
    b += g(icon, 0, sign_y, 0.62)
    if closed:
        # shutters over door and window, a plank across, and a padlock
        b += f'<rect x="-104" y="58" width="84" height="64" rx="8" fill="url(#shut)" {st}/>'
        b += f'<rect x="26" y="52" width="72" height="{base-60}" rx="6" fill="url(#shut)" {st}/>'
        b += ''.join(f'<path d="M-100 {y}h76M30 {y+2}h64" stroke="#8E867E" stroke-width="3"/>' for y in range(70, 122, 10))
        b += f'<path d="M-126 30l252 64" stroke="{O}" stroke-width="20"/><path d="M-126 30l252 64" stroke="url(#plank)" stroke-width="14"/>'
        b += g(ui.lock(2.2), 0, 48)
        for gid, c1, c2 in (('gcrust', '#D6CFC8', '#A49C94'), ('gred', '#BDB6B0', '#8E867E'), ('gblue', '#C6C0BA', '#948C84'),
                            ('ggold', '#E0DAD4', '#B0A8A0'), ('gpink', '#D6CFC8', '#9E968E'), ('gbreaded', '#CFC8C0', '#9A928A'),
                            ('gcream', '#F2EEEA', '#D2CCC6')):
            defs[gid] = lg(gid, c1, c2)
        defs['shut'] = lg('shut', '#C6C0BA', '#9C948C')
        defs['plank'] = lg('plank', '#B8A48E', '#8E7A66')
    return b, defs


def world():
    b = f'<rect width="{WORLD_W}" height="{WORLD_H}" fill="url(#sky)"/>'
    stretch = WORLD_W / LAND_W
    for x, y, s in ((160, 90, 1.1), (640, 60, 0.8), (1100, 120, 1.3), (1620, 70, 0.9), (2080, 110, 1.2), (2560, 60, 0.9), (2900, 130, 1.0)):
        b += cloud(x * stretch, y, s, 0.8)
    land = lambda body: f'<g transform="scale({stretch:g} 1)">{body}</g>'
    # far hills and a sea behind the seafood house, near hills, grass
    b += land('<path d="M0 400q200-120 420-60t420-40 460 30 440-50 440 40 420-30 400 60V750H0z" fill="#CBE8B4"/>')
    sea = SPOTS[3] - 240
    b += f'<ellipse cx="{sea}" cy="452" rx="210" ry="26" fill="#A9DDF0"/><path d="M{sea - 100} 446h60M{sea + 30} 458h70" stroke="#fff" stroke-width="4" opacity="0.7"/>'
    b += land('<path d="M0 470q260-80 560-20t520-10 560 20 520-30 480 20 360-10V750H0z" fill="#B3DC98"/>')
    b += f'<rect y="{GROUND-40}" width="{WORLD_W}" height="{WORLD_H-GROUND+40}" fill="#A6D488"/>'
    # the road that links every restaurant, with its dashes and kerb
    b += land(f'<path d="M0 {GROUND+70}C500 {GROUND+40} 900 {GROUND+110} 1500 {GROUND+80}S2500 {GROUND+40} 3000 {GROUND+80}V750H0z" fill="#E6CFA6"/>'
              f'<path d="M0 {GROUND+112}C500 {GROUND+82} 900 {GROUND+152} 1500 {GROUND+122}S2500 {GROUND+82} 3000 {GROUND+122}" fill="none" stroke="#FFF4E0" stroke-width="8" stroke-dasharray="40 34" opacity="0.8"/>'
              f'<path d="M0 {GROUND+70}C500 {GROUND+40} 900 {GROUND+110} 1500 {GROUND+80}S2500 {GROUND+40} 3000 {GROUND+80}" fill="none" stroke="#CDB388" stroke-width="6"/>')
    # a paved yard under each building
    for x in SPOTS:
        b += f'<ellipse cx="{x}" cy="{GROUND+14}" rx="180" ry="34" fill="#D9C49C" opacity="0.8"/>'
    # trees and bushes between the buildings
    for i, x in enumerate(SPOTS[:-1]):
        mid = x + SPOT_GAP / 2
        b += tree(mid - 20, GROUND - 10, 0.8 + 0.1 * (i % 3)) + tree(mid + 30, GROUND + 4, 0.6)
    b += tree(60, GROUND, 0.9) + tree(WORLD_W - 50, GROUND, 0.9)
    for x in range(40, WORLD_W, 130):
        b += f'<circle cx="{x}" cy="{GROUND+196}" r="26" fill="#8CCB6A" opacity="0.7"/><circle cx="{x+26}" cy="{GROUND+200}" r="18" fill="#7DBF5C" opacity="0.7"/>'
    # a few flower dots
    for x in range(90, WORLD_W, 210):
        b += f'<circle cx="{x}" cy="{GROUND+170}" r="5" fill="#FFE27A"/><circle cx="{x+14}" cy="{GROUND+176}" r="5" fill="#FF8FB8"/>'
    return b


def level_button(fill, lip):
    """Round level badge, 130 across, for the level list; the number and stars are drawn by the game."""
    b = f'<circle cy="6" r="56" fill="{lip}" stroke="{O}" stroke-width="3.5"/>'
    b += f'<circle r="56" fill="url(#{fill})" stroke="{O}" stroke-width="3.5"/>'
    b += '<ellipse cy="-26" rx="38" ry="18" fill="url(#gloss)" opacity="0.7"/><circle cx="30" cy="-30" r="5" fill="#fff" opacity="0.9"/>'
    return b


def make():
    write('map/world', WORLD_W, WORLD_H, world(), centred=False)
    for n in range(9):
        for closed in (False, True):
            body, defs = building(n, closed)
            write(f'map/res-{n}-{"closed" if closed else "open"}', 320, 340, body, defs)
    write('map/level-open', 130, 130, level_button('blue', '#24578F'))
    write('map/level-current', 130, 130, level_button('green', '#2E8A2E'))
    write('map/level-locked', 130, 130, level_button('grey', '#7A726B') + g(ui.lock(1.6), 0, 2))
    write('map/level-glow', 180, 180, '<circle r="88" fill="url(#halo)"/>',
          {'halo': '<radialGradient id="halo"><stop offset="0.55" stop-color="#FFF3A0" stop-opacity="0.95"/><stop offset="1" stop-color="#FFE27A" stop-opacity="0"/></radialGradient>'})
    # the "new" burst over the next restaurant; the word itself is drawn by the game
    pts = []
    import math
    for i in range(24):
        r = 58 if i % 2 == 0 else 44
        a = math.pi * i / 12
        pts.append(f'{r*math.cos(a):.1f} {r*math.sin(a)*0.7:.1f}')
    write('map/new-burst', 124, 90, f'<path d="M{"L".join(pts)}z" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-30-16q16-10 36-8" fill="none" stroke="#FFB0A0" stroke-width="4"/>')
    # the key count over the latest restaurant: key on the left, count text on the right (drawn by the game)
    write('map/key-badge', 170, 64,
          f'<rect x="-80" y="-26" width="160" height="54" rx="27" fill="{O}" opacity="0.2"/>'
          f'<rect x="-80" y="-30" width="160" height="54" rx="27" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
          f'<circle cx="-52" cy="-3" r="24" fill="url(#gold)" stroke="{O}" stroke-width="3"/>' +
          g(f'<g stroke="{O}" stroke-width="2.5"><circle cx="-6" cy="0" r="7" fill="#FFF4C0"/><path d="M0 0h14v6M9 0v5" fill="none" stroke-width="3"/></g>', -50, -3))
    # the world's scrollbar
    write('map/scroll-track', 600, 24, f'<rect x="-296" y="-10" width="592" height="20" rx="10" fill="#4A2618" opacity="0.25"/>')
    write('map/scroll-handle', 120, 28, f'<rect x="-58" y="-12" width="116" height="24" rx="12" fill="url(#cream)" stroke="{O}" stroke-width="3"/>')
    # level details: the target slot, its amount badge and the dish icon for served-dishes targets
    write('map/target-slot', 112, 112, f'<circle r="52" fill="url(#paper)" stroke="{O}" stroke-width="3"/><circle r="42" fill="none" stroke="#EBCF9F" stroke-width="3"/>')
    write('map/amount-badge', 96, 42, f'<rect x="-46" y="-19" width="92" height="38" rx="19" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-32-10h50" stroke="#FFB0A0" stroke-width="4"/>')
    write('map/icon-dishes', 48, 48, f'<ellipse cy="10" rx="22" ry="9" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
          f'<path d="M-16 6q0-24 16-24t16 24z" fill="url(#crust)" stroke="{O}" stroke-width="3"/><path d="M-8-8q4-5 9-5" stroke="#FFF4E0" stroke-width="3"/>')
    write('map/heart-empty', 48, 48, f'<path d="M0 18C-30 0-22-20-10-20c5 0 8 3 10 7 2-4 5-7 10-7 12 0 20 20-10 38z" fill="#D9C7A8" stroke="{O}" stroke-width="3" transform="translate(0 2)"/>')


if __name__ == '__main__':
    make()

"""Pieces shared by the restaurant kitchens: each kitchen passes its own palette, so the rooms and the
equipment differ while the frames, rest lines and sizes stay the same from one kitchen to the next."""
from common import *
import ui

SHADE = ['shade']   # the contact-shadow paint of the kitchen being drawn
TRAY = [None]       # the paint of its steel trays' frames (None: plain steel)

def sh(cx, cy, rx, ry):
    return shadow(cx, cy, rx, ry, SHADE[0])

LAYERS = {}   # food layer -> (restBelowCentre, rise), for stacking in the mocks

def stack(x, base, names, s=1.0):
    """Placements of a dish built from layers, bottom first, from the base point (x, base)."""
    out, cur = [], base
    for n in names:
        rb, rise = LAYERS[n]
        out.append((n, x, cur - rb*s, s))
        cur -= rise*s
    return out

COOKER = (150, 130)          # the frame every single cooking place shares
COOKER_TIMER = (-54, -44)    # where its timer ring goes, clear of the food

class Kitchen:
    """Writes the pictures of one kitchen (or its food) with the kitchen's own paints."""
    def __init__(self, n, paints):
        self.n = n
        self.defs = dict(paints)
        self.notes = []

    def put(self, name, w, h, body, centred=True, note=''):
        write(name, w, h, body, self.defs, centred)
        self.notes.append((name, w, h, note))

    def kit(self, name, w, h, body, note=''):
        self.put(f'kitchen{self.n}/{name}', w, h, body, True, note)

    def layer(self, name, fn, top, bot, rise, note='', w=120):
        """A food layer drawn about its rest line (y=0); top/bot are its extents incl. stroke."""
        m = 4
        H = bot - top + 2*m
        H += H % 2
        rest = m - top
        write(f'food/r{self.n}-{name}', w, H, g(fn(), w/2, rest), self.defs, centred=False)
        self.notes.append((f'food/r{self.n}-{name}', w, H, f'rest {rest - H/2:g} below centre, rise {rise}. {note}'))
        LAYERS[f'food/r{self.n}-{name}'] = (rest - H/2, rise)

    def food(self, name, w, h, body, note=''):
        self.put(f'food/r{self.n}-{name}', w, h, body, True, note)

    def plates(self, name, w, h, draw, note, dy=-3):
        """A serving plate and its locked look, in one frame."""
        self.kit(name, w, h, g(draw(), 0, dy), note)
        # The padlock sits a little low and small, clear of the frame's top edge.
        self.kit(name + '-locked', w, h, g(f'<g opacity="0.45">{draw()}</g>', 0, dy) + g(ui.lock(0.95), 0, 3), 'Locked: faded, with a padlock.')

    def locked(self, name, w, h, body, at=(0, 0)):
        """The look of a station before it is unlocked: faded, with a padlock."""
        self.kit(name + '-locked', w, h, f'<g opacity="0.5">{body}</g>' + g(ui.lock(1.3), *at), 'Before it is unlocked: faded, with a padlock.')

    def variants(self, name, w, h, draw, note, lock_at=(0, 0)):
        """name, name-2 and name-locked in one frame; draw(level, locked) gives the body."""
        if (w, h) == COOKER and 'timer' not in note:
            note += f' The timer ring goes at {COOKER_TIMER}.'.replace(', ', ',')
        self.kit(name, w, h, draw(1, False), note)
        self.kit(name + '-2', w, h, draw(2, False), 'the upgrade, in the same frame')
        self.kit(name + '-locked', w, h, f'<g opacity="0.5">{draw(1, True)}</g>' + g(ui.lock(1.0), *lock_at),
                 'locked: dimmed and cold, with a padlock')

def smoke(*curls):
    """Grey smoke curls rising from burnt food, each from its (x, y) up."""
    b = ''
    for x, y in curls:
        p = f'M{x} {y}q-12-10 0-20t0-20'
        b += f'<path d="{p}" fill="none" stroke="#5E5652" stroke-width="9" opacity="0.55"/><path d="{p}" fill="none" stroke="#8E8682" stroke-width="5" opacity="0.8"/>'
    return b

# ---------------- the room ----------------
def room(wall, band, top, counter_paint, decor, top_lines='#fff', counter_lines=('#F3BC80', '#9A5826'), trim='#E3A868', floor=None):
    """Same bands as the burger kitchen: wall to y=330 (decor over it), a lower band y=236-324,
    the counter strip y=308-354 and the worktop from y=340. A kitchen may lay its own worktop surface
    (floor) in place of the plain tile lines."""
    b = f'<rect width="1334" height="330" fill="{wall}"/>'
    b += f'<rect width="1334" height="14" fill="{trim}"/><path d="M0 16h1334" stroke="#fff" stroke-width="3" opacity="0.35"/>'
    b += decor
    b += band
    b += f'<rect y="340" width="1334" height="410" fill="{top}"/>'
    b += floor if floor is not None else (
        f'<path d="M0 470h1334M0 600h1334M250 352L170 750M530 352L503 750M804 352L831 750M1084 352L1164 750" '
        f'stroke="{top_lines}" stroke-width="2" opacity="0.3"/>')
    b += '<rect y="350" width="1334" height="16" fill="#1E2A2A" opacity="0.2"/>'
    b += counter_strip(counter_paint, *counter_lines, soft=True)
    return b

def planks(row_h, widths, fills, seam, grain, y0=352, y1=750):
    """A worktop of staggered boards: rows of row_h, board widths taken in turn, soft seams and grain."""
    b, row, y = '', 0, y0
    while y < y1:
        x = -(row * 37 % 90)
        i = row
        while x < 1334:
            w = widths[i % len(widths)]
            b += f'<rect x="{x}" y="{y}" width="{w}" height="{row_h}" fill="{fills[i % len(fills)]}"/>'
            b += f'<path d="M{x} {y}v{row_h}" stroke="{seam}" stroke-width="2.5"/>'
            b += f'<path d="M{x+14} {y+row_h*0.45:.0f}q{w*0.3:.0f}-5 {w*0.6:.0f} 0" fill="none" stroke="{grain}" stroke-width="2"/>'
            if w > 250:
                b += f'<path d="M{x+w*0.55:.0f} {y+row_h*0.7:.0f}q{w*0.15:.0f}-4 {w*0.35:.0f} 0" fill="none" stroke="{grain}" stroke-width="2"/>'
            x += w
            i += 1
        b += f'<path d="M0 {y}h1334" stroke="{seam}" stroke-width="2.5"/>'
        y += row_h
        row += 1
    return f'<g opacity="0.55">{b}</g>'

def floor_tiles(size, fills, grout, inset=None, y0=352, y1=750):
    """A worktop of square tiles in soft tones; inset(x, y) adds a little motif at some grout crossings."""
    b, row, y = '', 0, y0
    while y < y1:
        for col, x in enumerate(range(0, 1334, size)):
            b += f'<rect x="{x}" y="{y}" width="{size}" height="{size}" fill="{fills[(col + row) % len(fills)]}"/>'
        row += 1
        y += size
    b += ''.join(f'<path d="M0 {yy}h1334" stroke="{grout}" stroke-width="3"/>' for yy in range(y0, y1, size))
    for r, yy in enumerate(range(y0, y1, size)):
        b += ''.join(f'<path d="M{x} {yy}v{size}" stroke="{grout}" stroke-width="3"/>' for x in range(0, 1334, size))
        if inset and r % 2:
            b += ''.join(inset(x, yy) for x in range(size * (1 + r % 4), 1334, size * 4))
    return f'<g opacity="0.6">{b}</g>'

def counter_strip(paint, hi, lo, soft=False, tiles=None):
    oc = lo if soft else O
    b = f'<rect x="-6" y="308" width="1346" height="46" fill="{paint}" stroke="{oc}" stroke-width="3.5"/>'
    if tiles:
        b += ''.join(f'<path d="M{x} 318v34" stroke="{tiles}" stroke-width="2.5" opacity="0.6"/>' for x in range(44, 1334, 88))
    else:
        b += f'<path d="M60 334h180m140 8h220m160-10h160m130 9h200" stroke="{lo}" stroke-width="2.5" opacity="0.6"/>'
    b += f'<path d="M0 315h1334" stroke="{hi}" stroke-width="4"/><path d="M0 326h1334" stroke="{hi}" stroke-width="2" opacity="0.4"/>'
    return b

def counter_front(paint, hi, lo, tiles=None):
    return g('<rect y="350" width="1334" height="16" fill="#1E2A2A" opacity="0.25"/>' + counter_strip(paint, hi, lo, False, tiles), 0, -305)

def hanging_lamp(x, shade, rim, cord='#9A6B42', length=82):
    return g(f'<circle cy="{length+34}" r="74" fill="url(#glow)"/><path d="M0 0v{length}" stroke="{cord}" stroke-width="3"/>'
             f'<circle cy="{length+26}" r="9" fill="#FFF6C9"/>'
             f'<path d="M-26 {length+24}q2-26 26-26t26 26z" fill="{shade}" stroke="{rim}" stroke-width="3"/>', x, 0)

# ---------------- equipment ----------------
def star_badge(x, y, s=0.42):
    return g(ui.star('url(#gold)'), x, y, s)

def knob(x, y, paint, r=8):
    return f'<circle cx="{x}" cy="{y}" r="{r}" fill="{paint}" stroke="{O}" stroke-width="2.5"/><path d="M{x} {y}l{r*0.5:g}-{r*0.6:g}" stroke="{O}" stroke-width="2.5"/>'

def burner_base(level, locked, body, w=136):
    """The stove block a pan or pot stands on: 136 wide, its top at y=14, its feet at y=56."""
    hw = w/2
    b = sh(0, 58, hw + 8, 10)
    b += f'<rect x="{-hw}" y="14" width="{w}" height="40" rx="9" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M{-hw+8} 20h{w-16}" stroke="#fff" stroke-width="3" opacity="0.4"/>'
    kp = 'url(#gold)' if level == 2 else 'url(#steel)'
    b += knob(-hw + 24, 36, kp) + knob(hw - 24, 36, kp)
    lamp = '#6A5A58' if locked else ('#9BE15D' if level == 2 else '#FFD36B')
    b += f'<circle cy="36" r="5" fill="{lamp}" stroke="{O}" stroke-width="2"/>'
    if level == 2:
        b += f'<rect x="{-hw}" y="46" width="{w}" height="8" rx="4" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/>'
        b += star_badge(-hw + 2, 16, 0.34)
    # flame under the cookware (cold when locked)
    if not locked:
        b += ''.join(f'<path d="M{x} 14q-6-8 0-16q6 8 0 16z" fill="url(#flame)" stroke="#C2362C" stroke-width="1.2"/>' for x in (-30, -15, 0, 15, 30))
    return b

def pan(level, locked, body, inner='#3D4654'):
    """Frying pan on a stove block, 150x130 frame. Food rests on the pan floor at (0,-2)."""
    b = burner_base(level, locked, body)
    rim = 'url(#steelh)' if level == 2 else 'url(#dsteel)'
    b += f'<path d="M52-6l10-4q7-2 8 4t-6 7l-9 4z" fill="{"url(#gold)" if level == 2 else "#5A3220"}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-58-8q0 22 58 22t58-22z" fill="{rim}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-8" rx="58" ry="16" fill="{rim}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-6" rx="49" ry="11" fill="{inner}"/><path d="M-38-10q20-6 44-5" fill="none" stroke="#fff" stroke-width="2.5" opacity="0.25"/>'
    return b

def fryer(level, locked, body, oil='#F2C14E'):
    """Deep fryer with a wire basket, 150x130 frame. Food rests on the oil at (0,-6)."""
    b = sh(0, 58, 76, 10)
    b += f'<path d="M-62-12h124l-6 66h-112z" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-54-4l4 52" stroke="#fff" stroke-width="4" opacity="0.35"/>'
    b += f'<rect x="-68" y="-20" width="136" height="14" rx="6" fill="{"url(#steelh)" if level == 2 else "url(#steel)"}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-56-14h112" stroke="{"#6A5A58" if locked else oil}" stroke-width="6"/>'
    kp = 'url(#gold)' if level == 2 else 'url(#steel)'
    b += knob(-40, 24, kp) + knob(40, 24, kp)
    b += f'<rect x="-18" y="16" width="36" height="16" rx="4" fill="#2E3440" stroke="{O}" stroke-width="2"/>'
    b += f'<path d="M-12 24h{6 if locked else 24}" stroke="{"#6A5A58" if locked else "#9BE15D"}" stroke-width="4"/>'
    # basket handle rising behind the food
    b += f'<path d="M40-16l10-34h8" fill="none" stroke="{O}" stroke-width="8"/><path d="M40-16l10-34h8" fill="none" stroke="#2E3440" stroke-width="4"/>'
    b += f'<rect x="52" y="-56" width="20" height="12" rx="5" fill="{"url(#gold)" if level == 2 else "url(#red)"}" stroke="{O}" stroke-width="2.5"/>'
    if level == 2:
        b += f'<rect x="-62" y="42" width="124" height="8" rx="4" fill="url(#gold)" stroke="{O}" stroke-width="2.5"/>' + star_badge(-60, -26, 0.34)
    if not locked:
        b += '<g fill="#FFF6C9" opacity="0.9"><circle cx="-30" cy="-16" r="3"/><circle cx="20" cy="-15" r="2.5"/><circle cx="38" cy="-17" r="2"/></g>'
    return b

def pot(level, locked, body, water='#BFE3F0', potpaint='url(#steel)'):
    """Cooking pot on a stove block, 150x130 frame. Food rests on the water at (0,-14)."""
    b = burner_base(level, locked, body)
    pp = 'url(#steelh)' if level == 2 else potpaint
    b += f'<path d="M-66-12h12M54-12h12" stroke="{O}" stroke-width="9"/><path d="M-66-12h12M54-12h12" stroke="#9AA8B8" stroke-width="4"/>'
    b += f'<path d="M-54-20v26q0 10 10 10h88q10 0 10-10v-26z" fill="{pp}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-46-10v18" stroke="#fff" stroke-width="4" opacity="0.7"/>'
    b += f'<ellipse cy="-20" rx="54" ry="12" fill="{pp}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-19" rx="46" ry="8" fill="{"#6A7480" if locked else water}"/>'
    if level == 2:
        b += f'<path d="M-54-2h108" stroke="#F5A623" stroke-width="5"/>'
    if not locked:
        b += '<g fill="#fff" opacity="0.85"><circle cx="-24" cy="-20" r="3"/><circle cx="14" cy="-18" r="2.5"/><circle cx="30" cy="-21" r="2"/></g>'
    return b

def wok(level, locked, body):
    """Round-bottomed wok on a stove block, 150x130 frame. Food rests in the bowl at (0,-4)."""
    b = burner_base(level, locked, body)
    wp = 'url(#steelh)' if level == 2 else 'url(#dsteel)'
    b += f'<path d="M-69-22h11M58-22h11" stroke="{O}" stroke-width="9"/><path d="M-69-22h11M58-22h11" stroke="{"#F5A623" if level == 2 else "#5A3220"}" stroke-width="4"/>'
    b += f'<path d="M-62-20q4 38 62 38t62-38z" fill="{wp}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-20" rx="62" ry="13" fill="#3D4654" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-46 -2q30 14 70 2" fill="none" stroke="#fff" stroke-width="3" opacity="0.3"/>'
    return b

def griddle(level, locked, body, bars='#4B5670'):
    """Charcoal grill with bars, 150x130 frame. Food rests on the bars at (0,-8)."""
    b = sh(0, 58, 76, 10)
    b += f'<path d="M-56 40l-6 16M56 40l6 16" stroke="{O}" stroke-width="6"/>'
    b += f'<path d="M-66-14h132l-8 54h-116z" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-56-4l3 36" stroke="#fff" stroke-width="4" opacity="0.3"/>'
    coal = '#6A5A58' if locked else 'url(#heat)'
    b += f'<rect x="-60" y="-22" width="120" height="14" rx="5" fill="{coal}" stroke="{O}" stroke-width="2.5"/>'
    b += ''.join(f'<path d="M{x}-22v14" stroke="{bars}" stroke-width="4"/>' for x in range(-50, 60, 14))
    b += f'<path d="M-64-22h128" stroke="{O}" stroke-width="7"/><path d="M-64-22h128" stroke="{"url(#gold)" if level == 2 else "#9AA8B8"}" stroke-width="3"/>'
    kp = 'url(#gold)' if level == 2 else 'url(#steel)'
    b += knob(-34, 16, kp) + knob(34, 16, kp)
    if level == 2:
        b += star_badge(0, 18, 0.36)
    return b

# ---------------- supply bins, trays and plates ----------------
def tray_frame(content, style='steel', rim=None):
    """Topping / supply tray, 140x96 frame like the burger trays. Content drawn in its middle."""
    if style == 'basket':
        b = sh(0, 40, 70, 10)
        b += content
        b += f'<path d="M-62 8h124l-8 34h-108z" fill="{rim or "url(#wood)"}" stroke="{O}" stroke-width="3"/>'
        b += '<path d="M-59 20h118M-56 32h112M-30 10l2 32M0 10v32M30 10l-2 32" stroke="#8A4C20" stroke-width="2.2"/>'
        b += f'<rect x="-66" y="2" width="132" height="10" rx="5" fill="{rim or "url(#wood)"}" stroke="{O}" stroke-width="3"/>'
        return b
    if style == 'crate':
        b = sh(0, 42, 72, 10) + content
        b += f'<rect x="-62" y="8" width="124" height="34" rx="4" fill="{rim or "url(#wood)"}" stroke="{O}" stroke-width="3"/>'
        b += '<path d="M-62 25h124" stroke="#8A4C20" stroke-width="2.5"/><path d="M-54 14h108" stroke="#F3BC80" stroke-width="2.5" opacity="0.8"/>'
        b += ''.join(f'<rect x="{x-3}" y="12" width="6" height="6" rx="2" fill="#7A4A2A"/>' for x in (-52, 52))
        return b
    if style == 'bowl':
        b = sh(0, 40, 66, 10) + f'<ellipse cy="6" rx="60" ry="12" fill="{rim or "url(#cream)"}" stroke="{O}" stroke-width="3"/><ellipse cy="7" rx="54" ry="9" fill="#4A2618" opacity="0.22"/>' + content
        b += f'<path d="M-60 6h120q-6 34-60 34t-60-34z" fill="{rim or "url(#cream)"}" stroke="{O}" stroke-width="3"/>'
        b += '<path d="M-44 14q10 14 32 18" fill="none" stroke="#fff" stroke-width="4" opacity="0.8"/>'
        return b
    b = ('<path d="M-66 42h132l-6 8h-120z" fill="#1E4A4A" opacity="0.22"/>' + sh(0, 45, 68, 8) +
         f'<path d="M-56-34h112l10 62v14h-132v-14z" fill="{rim or TRAY[0] or "url(#steel)"}" stroke="{O}" stroke-width="3"/>'
         f'<path d="M-49-27h98l8 50h-114z" fill="#6C7C8E" stroke="{O}" stroke-width="2"/>'
         '<path d="M-44-22h88l1 6h-90z" fill="#56657A"/>' + content +
         '<path d="M-62 33h124" stroke="#fff" stroke-width="3" opacity="0.7"/>')
    return b

def round_plate(rim, band, inner='#F4F1EA', rx=64, ry=27):
    """Serving plate in the burger plate's frame (140x66), food stacks from (0,+6)."""
    return (sh(0, 10, rx + 6, 16) +
            f'<ellipse rx="{rx}" ry="{ry}" fill="{rim}" stroke="{O}" stroke-width="3"/>'
            f'<ellipse cy="1" rx="{rx - 18}" ry="{ry - 10}" fill="{inner}" stroke="{band}" stroke-width="2.5"/>'
            f'<path d="M{-rx + 12}-10q10-10 34-13" fill="none" stroke="#fff" stroke-width="4" opacity="0.8"/>'
            f'<path d="M{-rx + 8} 6q{rx - 8} 30 {2*rx - 16} 0" fill="none" stroke="#000" stroke-width="3" opacity="0.08"/>')

def bottle_stand(sauce, cap, label, base='url(#wood)'):
    """A squeeze bottle in a little stand, 140x96 frame: a topping station."""
    b = sh(0, 40, 64, 10)
    b += f'<rect x="-58" y="14" width="116" height="26" rx="8" fill="{base}" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-50 20h100" stroke="#fff" stroke-width="3" opacity="0.35"/>'
    # a puddle of the sauce on a saucer in front
    b += f'<ellipse cx="-30" cy="26" rx="22" ry="7" fill="#fff" stroke="{O}" stroke-width="2.5"/><ellipse cx="-30" cy="25" rx="13" ry="4" fill="{sauce}"/>'
    bottle = (f'<path d="M-20 0v-52q0-10 10-12h20q10 2 10 12v52z" fill="{sauce}" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-14-8v-44" stroke="#fff" stroke-width="5" opacity="0.5"/>'
              f'<path d="M-16-64h32l-7-12h-18z" fill="{cap}" stroke="{O}" stroke-width="3.5"/><path d="M0-76v-12" stroke="{O}" stroke-width="8"/><path d="M0-76v-12" stroke="{cap}" stroke-width="3.5"/>'
              f'<rect x="-16" y="-40" width="32" height="20" rx="4" fill="{label}" stroke="{O}" stroke-width="2.5"/>')
    b += g(bottle, 22, 21, 0.72)
    return b

def trash_can(body, lid, band=None):
    """Kitchen bin, 128x124 frame like the burger kitchen's."""
    b = sh(0, 52, 64, 11)
    b += f'<path d="M-50-36h100l-9 86h-82z" fill="{body}" stroke="{O}" stroke-width="3.5"/>'
    if band:
        b += f'<path d="M-48-14h96l-1.5 14h-93z" fill="{band}" stroke="{O}" stroke-width="2"/>'
    b += '<path d="M-24 4l3 34M0 4v34M24 4l-3 34" stroke="#000" stroke-width="3" opacity="0.15"/>'
    b += '<path d="M-40-24l6 60" stroke="#fff" stroke-width="4" opacity="0.6"/>'
    b += f'<ellipse cy="-38" rx="56" ry="17" fill="{lid}" stroke="{O}" stroke-width="3.5"/>'
    b += '<ellipse cy="-38" rx="42" ry="10" fill="#3D4654"/><path d="M-34-42q30-8 64-2" fill="none" stroke="#5B6677" stroke-width="3"/>'
    return b

def timer_back():
    return f'<circle r="21" fill="url(#cream)" stroke="{O}" stroke-width="3"/><circle r="15" fill="#EFE2C8"/>'

# ---------------- drinks ----------------
def glass_cup(level, liquid, liquid_hi, shape='tumbler', stream=False, foam=None, lid=None, straw=None, top_at=-64):
    """A cup in the 64x104 frame (drawn about y=0 with the bottom on y=30, shifted +16 by the caller).
    shape: tumbler | mug | tea (a small tea glass) | bowl-cup (a handle-less cup)."""
    if shape == 'mug':
        outline = 'M-20-24h40v46q0 6-6 6h-28q-6 0-6-6z'
        top, bot, hw0, hw1 = -24, 28, 20, 20
    elif shape == 'tea':
        outline = 'M-17-10h34l-4 36q-.5 2-3 2h-20q-2.5 0-3-2z'
        top, bot, hw0, hw1 = -10, 28, 17, 13
    elif shape == 'jar':
        outline = 'M-21-30h42v52q0 6-6 6h-30q-6 0-6-6z'
        top, bot, hw0, hw1 = -30, 28, 21, 21
    else:
        outline = 'M-23-30h46l-6 55q-.5 3-4 3h-26q-3.5 0-4-3z'
        top, bot, hw0, hw1 = -30, 28, 23, 16.5
    def hw(y):
        return hw0 + (hw1 - hw0) * (y - top) / (bot - top)
    b = ''
    if stream:
        ly = bot - (bot - top) * level
        b += (f'<path d="M0 {top_at}V{ly:.1f}" stroke="{O}" stroke-width="10" opacity="0.85"/><path d="M0 {top_at}V{ly:.1f}" stroke="{liquid}" stroke-width="6.5"/>'
              f'<path d="M-1.2 {top_at+4}V{ly-4:.1f}" stroke="{liquid_hi}" stroke-width="1.6"/>')
    if shape == 'mug':
        b += f'<path d="M20-12q6 0 6 12t-6 12" fill="none" stroke="{O}" stroke-width="9"/><path d="M20-12q6 0 6 12t-6 12" fill="none" stroke="#fff" stroke-width="4"/>'
    b += f'<path d="{outline}" fill="url(#glass)"/>'
    if level > 0:
        y = bot - (bot - top) * level
        w = hw(y) - 1.5
        b += f'<path d="M{-w:.1f} {y:.1f}H{w:.1f}L{hw1-2:.1f} {bot-1.5}H{-hw1+2:.1f}z" fill="{liquid}"/>'
        b += f'<path d="M{-w+2:.1f} {y+1:.1f}H{w-2:.1f}" stroke="{liquid_hi}" stroke-width="2.5"/>'
        if foam:
            b += ''.join(f'<circle cx="{x*w/20:.1f}" cy="{y+dy:.1f}" r="{r}" fill="{foam}" stroke="{O}" stroke-width="1.5"/>'
                         for x, dy, r in ((-13, -1, 5), (-3, -3, 6), (8, -2, 5.5), (16, 0, 4)))
    b += f'<path d="M{-hw0+7} {top+6}l3 {bot-top-12}" stroke="#fff" stroke-width="4" opacity="0.7"/>'
    b += f'<path d="{outline}" fill="none" stroke="{O}" stroke-width="3"/>'
    if lid:
        if straw:
            b = (f'<path d="M6 {top-4}l7-22h12" fill="none" stroke="{O}" stroke-width="8"/><path d="M6 {top-4}l7-22h12" fill="none" stroke="{straw}" stroke-width="3.5"/>') + b
        b += f'<rect x="{-hw0-4}" y="{top-8}" width="{2*hw0+8}" height="10" rx="5" fill="{lid}" stroke="{O}" stroke-width="3"/><path d="M{-hw0+3} {top-5}h{hw0}" stroke="#fff" stroke-width="2" opacity="0.8"/>'
    elif level >= 1 and straw:
        b = (f'<path d="M4 {top+10}l9-32h12" fill="none" stroke="{O}" stroke-width="8"/><path d="M4 {top+10}l9-32h12" fill="none" stroke="{straw}" stroke-width="3.5"/>') + b
    elif not lid:
        b += f'<ellipse cy="{top}" rx="{hw0}" ry="3.5" fill="none" stroke="{O}" stroke-width="3"/>'
    return b

def cup_tray(paint, vents):
    """The drip tray every drink machine stands its cups on (its top at y=+72)."""
    return (f'<rect x="-124" y="72" width="248" height="28" rx="10" fill="{paint}" stroke="{O}" stroke-width="3.5"/>'
            + ''.join(f'<path d="M{x} 80v12" stroke="{vents}" stroke-width="3"/>' for x in range(-104, 110, 14)))

def cup_frames(k, draw, note_full):
    """cup-empty, cup-pour-1..3 and cup-full, all 64x104 with the cup bottom 46 below the centre."""
    frames = (('cup-empty', 0, False), ('cup-pour-1', 0.3, True), ('cup-pour-2', 0.62, True), ('cup-pour-3', 0.9, True), ('cup-full', 1, False))
    for name, lvl, st in frames:
        notes = {'cup-empty': 'Empty cup; all five frames share one frame with the cup bottom 46 below the centre.',
                 'cup-full': note_full}
        k.kit(name, 64, 104, g(draw(lvl, st, name == 'cup-full'), 0, 16),
              notes.get(name, f'{int(lvl*100)}% full, with the stream from the tap reaching up to y=-48.'))
    k.food('drink', 64, 104, g(draw(1, False, True), 0, 16), 'the same drawing as the full cup; about 0.62 in a bubble')

def mock(n, placed, out):
    """A throwaway composition of a kitchen for looking at: [(picture, x, y, scale)]."""
    parts = []
    for i, (name, x, y, s) in enumerate(placed):
        txt = open(os.path.join(ROOT, name + '.svg')).read()
        w = float(re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', txt).group(1))
        h = float(re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', txt).group(2))
        txt = re.sub(r'id="([\w-]+)"', lambda m: f'id="p{i}{m.group(1)}"', txt)
        txt = re.sub(r'url\(#([\w-]+)\)', lambda m: f'url(#p{i}{m.group(1)})', txt)
        txt = re.sub(r'<svg [^>]*>', f'<svg x="{x - w*s/2:g}" y="{y - h*s/2:g}" width="{w*s:g}" height="{h*s:g}" viewBox="0 0 {w:g} {h:g}" '
                     'stroke-linejoin="round" stroke-linecap="round">', txt, count=1)
        parts.append(txt)
    svg = '<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1334 750" width="1334" height="750">' + ''.join(parts) + '</svg>'
    open(out, 'w').write(svg)

"""Food layers. Each function draws in layer coordinates: y=0 is the line the layer rests on,
x=0 its middle; food is 110 wide. STACK holds, per layer, the top and bottom extents and the rise."""
from common import *

SEEDS = [(-28, -31, -25), (-8, -39, 10), (12, -38, -15), (31, -30, 22), (-40, -18, -35), (-16, -24, 5), (6, -26, 28), (24, -18, -12), (42, -14, 35)]

def seeds(dy=0, col='#FFF7E0'):
    return ''.join(f'<ellipse cx="{x}" cy="{y+dy}" rx="3.4" ry="1.9" transform="rotate({a} {x} {y+dy})" fill="{col}" stroke="#C9822E" stroke-width="0.8"/>' for x, y, a in SEEDS)

def bun_heel():
    return (f'<path d="M-50-22h100q4 21-19 22h-62q-23-1-19-22z" fill="url(#crust)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-47-20.5h94l-1.2 5.5h-91.6z" fill="#FFE6AE"/>'
            '<path d="M-40-8q3 4 10 5" fill="none" stroke="#FFE0A0" stroke-width="3" opacity="0.8"/>')

def bun_crown():
    d = 'M-52.5-3.8q-2.5-45 52.5-45t52.5 45q0 3.8-6.2 3.8h-92.6q-6.2 0-6.2-3.8z'
    return (f'<path d="{d}" fill="url(#crust)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-47-5q47 4 94 0" fill="none" stroke="#C9722A" stroke-width="3" opacity="0.55"/>'
            '<path d="M-37-26q8-15 25-18" fill="none" stroke="#FFF0C4" stroke-width="6" opacity="0.85"/>' + seeds())

def patty():
    return (f'<rect x="-55" y="-20" width="110" height="20" rx="10" fill="url(#meat)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-38-11h11m12 2h13m14-2h10m10 2h7" stroke="#B06A40" stroke-width="3.5"/>'
            '<path d="M-44-16q20-3 40-1" fill="none" stroke="#B87550" stroke-width="2.5" opacity="0.8"/>')

def cheese():
    return (f'<path d="M-54-10h108l-6 9-20 1-18 18-20-18-38-1z" fill="url(#cheese)" stroke="{O}" stroke-width="2.6"/>'
            '<path d="M-46-6h40" stroke="#FFF3B0" stroke-width="2.5"/><ellipse cx="24" cy="-5" rx="4" ry="2" fill="#F0B21A"/>')

def lettuce():
    # held a little narrower, so the curled ends clear the layer's frame
    return g(f'<path d="M-56-9q5-6 11-2q6-6 12-1q6-6 12-1q6-6 12-1q6-6 12-1q6-6 12-1q6-6 12-1q6-6 12 0q9 4 2 12'
            f'q-4 9-14 4q-7 9-17 2q-9 9-18 1q-9 9-18 0q-9 8-17 0q-10 5-14-3q-9-3-5-8z" fill="url(#green)" stroke="{O}" stroke-width="2.6"/>'
            '<path d="M-40-3q10 3 20 0M0-2q10 3 22 0" fill="none" stroke="#C9F08E" stroke-width="2.5"/>', 1.5, 0, 0.94)

def fillet():
    # lumpy breaded crumb, held a little smaller so it clears the layer's frame
    return g(f'<path d="M-46 0q-10 0-9-9q0-8 8-10q5-5 12-3q6-5 13-1q7-5 14-1q7-5 14-1q7-5 14 0q8-4 14 2q9-2 12 6q9 4 6 12q-2 5-8 5z" fill="url(#breaded)" stroke="{O}" stroke-width="3"/>'
            '<g fill="#FFD98A"><circle cx="-38" cy="-12" r="2"/><circle cx="-20" cy="-6" r="2.2"/><circle cx="-4" cy="-13" r="2"/><circle cx="14" cy="-7" r="2.2"/><circle cx="30" cy="-13" r="2"/><circle cx="42" cy="-6" r="1.8"/></g>'
            '<g fill="#9A5416"><circle cx="-30" cy="-6" r="1.8"/><circle cx="-10" cy="-8" r="1.6"/><circle cx="6" cy="-4" r="1.8"/><circle cx="24" cy="-8" r="1.6"/><circle cx="38" cy="-12" r="1.4"/></g>'
            '<path d="M-44-15q10-3 20-1" fill="none" stroke="#FFE2A0" stroke-width="2.5"/>', 0, 1, 0.93)

# ---- whole buns in the oven (rest line y=0 too) ----
def bun_dough():
    return (f'<path d="M-48-2C-56-40-30-50 0-50C30-50 56-40 48-2Q46 3 40 3H-40Q-46 3-48-2z" fill="url(#dough)" stroke="{O}" stroke-width="3"/>'
            '<ellipse cx="-20" cy="-34" rx="15" ry="7" transform="rotate(-20 -20 -34)" fill="#fff" opacity="0.95"/>'
            '<circle cx="-2" cy="-41" r="3" fill="#fff"/>'
            '<path d="M-36-6q36 6 72 0" fill="none" stroke="#E8C98E" stroke-width="2.5" opacity="0.6"/>'
            '<g fill="#fff" opacity="0.8"><circle cx="18" cy="-30" r="1.6"/><circle cx="28" cy="-20" r="1.4"/><circle cx="8" cy="-16" r="1.4"/><circle cx="-26" cy="-14" r="1.6"/></g>')

def bun_baked():
    return (f'<path d="M-51-15h102q4 15-17 15h-68q-21 0-17-15z" fill="#D27A2C" stroke="{O}" stroke-width="3"/>'
            + g(bun_crown(), 0, -9) +
            '<path d="M-38-5h20m12 1h22m10-1h10" stroke="#B8651F" stroke-width="2.5" opacity="0.8"/>')

def bun_burnt():
    body = 'M-50 2C-58-28-42-42-22-40C-14-50 6-48 14-42C34-46 58-28 50 2Q48 6 42 6H-42Q-48 6-50 2z'
    smoke = ''
    for x, h in ((-14, 0), (16, -8)):
        p = f'M{x} {-46+h}q-12-10 0-20t0-20'
        smoke += f'<path d="{p}" fill="none" stroke="#5E5652" stroke-width="9" opacity="0.55"/><path d="{p}" fill="none" stroke="#8E8682" stroke-width="5" opacity="0.8"/>'
    return (smoke + f'<path d="{body}" fill="url(#burnt)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-30-22l8 6-3 7 7 5M4-36l-4 10 8 6-2 8M26-26l6 8-5 6" fill="none" stroke="#1A0C06" stroke-width="3.5"/>'
            '<path d="M-30-22l8 6-3 7 7 5M4-36l-4 10 8 6-2 8M26-26l6 8-5 6" fill="none" stroke="#C2542C" stroke-width="1.3"/>'
            '<path d="M-34-30q6-6 14-6" fill="none" stroke="#8A6450" stroke-width="3.5" opacity="0.8"/>'
            '<g fill="#1A0C06"><circle cx="-38" cy="-8" r="2.5"/><circle cx="38" cy="-10" r="2"/><circle cx="-8" cy="-10" r="2"/></g>')

# ---- cup (same drawing for food/cola and the drink machine frames) ----
def cup_half(y):
    # cup body: top y=-30 half-width 23, bottom y=28 half-width 16.5
    return 23 - 6.5*(y+30)/58

def cup(level=0.0, lid=False, stream=False, foam=False):
    """level 0..1 of cola; cup bottom rests on y=30."""
    b = ''
    if stream:
        top_l = 28 - 58*level
        b += f'<path d="M0-64V{top_l:.1f}" stroke="{O}" stroke-width="10" opacity="0.85"/><path d="M0-64V{top_l:.1f}" stroke="#E5493A" stroke-width="6.5"/><path d="M-1.2-60V{top_l-4:.1f}" stroke="#FF9C8A" stroke-width="1.6"/>'
    b += f'<path d="M-23-30h46l-6 55q-.5 3-4 3h-26q-3.5 0-4-3z" fill="url(#glass)"/>'
    if level > 0:
        y = 28 - 58*level
        hw = cup_half(y)
        b += f'<path d="M{-hw+1.5:.1f} {y:.1f}H{hw-1.5:.1f}L17 25q-.5 3-4 3h-26q-3.5 0-4-3z" fill="url(#red)"/>'
        b += f'<path d="M{-hw+3:.1f} {y+1:.1f}H{hw-3:.1f}" stroke="#FF9C8A" stroke-width="2.5"/>'
        if foam:
            b += ''.join(f'<circle cx="{x}" cy="{y+dy:.1f}" r="{r}" fill="#FFF4E0" stroke="{O}" stroke-width="1.5"/>' for x, dy, r in ((-13, -1, 5), (-3, -3, 6), (8, -2, 5.5), (16, 0, 4)))
    # printed wave label and glass shine
    b += '<path d="M-19-6q10-9 19-1t19-2l-1 12q-9 9-18 2t-18 1z" fill="#FFF4E0" opacity="0.92"/>'
    b += '<path d="M-16-24l3 44" stroke="#fff" stroke-width="4" opacity="0.75"/>'
    b += f'<path d="M-23-30h46l-6 55q-.5 3-4 3h-26q-3.5 0-4-3z" fill="none" stroke="{O}" stroke-width="3"/>'
    if lid:
        b = (f'<path d="M6-34l7-22h12" fill="none" stroke="{O}" stroke-width="8"/><path d="M6-34l7-22h12" fill="none" stroke="#fff" stroke-width="3.5"/>'
             '<path d="M7.3-38l2.2-7M11-49l1.2-3.5" stroke="#F2604C" stroke-width="3.5"/>') + b
        b += f'<rect x="-27" y="-38" width="54" height="10" rx="5" fill="url(#cream)" stroke="{O}" stroke-width="3"/><path d="M-20-35h30" stroke="#fff" stroke-width="2"/>'
    else:
        b += f'<ellipse cy="-30" rx="23" ry="3.5" fill="none" stroke="{O}" stroke-width="3"/>'
    return b

def salad_bowl(full=True):
    b = ''
    if full:
        b += (f'<g stroke="{O}" stroke-width="3"><path d="M-42-6q-10-22 12-24q5-18 25-10q17-12 27 5q25-1 20 29z" fill="url(#green)"/>'
              '<path d="M-22-18q8-6 16-2M4-24q8-5 14 2" fill="none" stroke="#C9F08E" stroke-width="3"/>'
              '<circle cx="-16" cy="-16" r="9" fill="url(#red)"/><circle cx="18" cy="-14" r="8" fill="url(#red)"/>'
              '<circle cx="2" cy="-8" r="7" fill="#E8F5C8" stroke-width="2.5"/></g>'
              '<circle cx="-19" cy="-19" r="2.5" fill="#fff" opacity="0.8"/><circle cx="2" cy="-8" r="3" fill="#9BD468"/>'
              '<path d="M-30-6l4-4M28-6l-4-5" stroke="#FFD23F" stroke-width="3"/>')
    else:
        b += f'<ellipse cy="-6" rx="46" ry="8" fill="#E6D3B0" stroke="{O}" stroke-width="3"/>'
    b += (f'<path d="M-47-6h94q-3 37-47 37t-47-37z" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-36 4q6 16 26 20" fill="none" stroke="#fff" stroke-width="5"/>'
          '<path d="M-40 6q40 14 80 0" fill="none" stroke="#5FA8D3" stroke-width="3" stroke-dasharray="7 6"/>')
    return b

# name: (function, top, bottom, rise)   extents are in layer coordinates incl. stroke
STACK = {
    'bun-heel':  (bun_heel, -24, 2, 19),
    'patty':     (patty, -22, 2, 16),
    'cheese':    (cheese, -12, 20, 7),
    'lettuce':   (lettuce, -14, 12, 9),
    'fillet':    (fillet, -22, 2, 17),
    'bun-crown': (bun_crown, -51, 2, 45),
    'bun-dough': (bun_dough, -52, 5, 0),
    'bun-baked': (bun_baked, -60, 5, 0),
    'bun-burnt': (bun_burnt, -90, 8, 0),
}

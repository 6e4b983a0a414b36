"""Reusable drawing pieces (faces, chef, shop fronts, scenery)."""
import math, random
from common import *

# ---- faces, in face-centre coordinates (0,0 = face centre) ----
def eyes_open():
    e = ''
    for sx in (-1, 1):
        cx = 18*sx
        e += (f'<ellipse cx="{cx}" cy="-9" rx="9" ry="11" fill="#fff" stroke="{O}" stroke-width="2.5"/>'
              f'<circle cx="{cx+1.5}" cy="-7" r="6" fill="#3A1E14"/><circle cx="{cx+3.5}" cy="-10" r="2.2" fill="#fff"/>')
    return e

def eyes_closed():
    return f'<path d="M-27-8q9 8 18 0M9-8q9 8 18 0" fill="none" stroke="{O}" stroke-width="3.5"/><path d="M-27-8l-3-2M27-8l3-2" stroke="{O}" stroke-width="2.5"/>'

def eyes_shut_happy():
    return f'<path d="M-27-6q9-10 18 0M9-6q9-10 18 0" fill="none" stroke="{O}" stroke-width="3.5"/>'

def mouth_happy():
    return (f'<path d="M-15 13h30q-3 17-15 17t-15-17z" fill="#8E2B25" stroke="{O}" stroke-width="2.5"/>'
            '<path d="M-11 15h22l-1 4h-20z" fill="#fff"/><path d="M-6 26q6-5 12 0" fill="#F2806C"/>')

def mouth_smile():
    return f'<path d="M-11 17q11 10 22 0" fill="none" stroke="{O}" stroke-width="3.5"/>'

def mouth_sad():
    return f'<path d="M-10 25q10-9 20 0" fill="none" stroke="{O}" stroke-width="3.5"/>'

def mouth_angry():
    return (f'<rect x="-14" y="15" width="28" height="12" rx="5" fill="#fff" stroke="{O}" stroke-width="2.5"/>'
            f'<path d="M-14 21h28M-5 15v12M5 15v12" stroke="{O}" stroke-width="1.6"/>')

def brows_happy():
    return f'<path d="M-27-26q8-6 16-2m22 0q8-4 16 2" fill="none" stroke="{O}" stroke-width="3.5"/>'

def brows_sad():
    return f'<path d="M-28-22q9-1 16-8m24 0q7 7 16 8" fill="none" stroke="{O}" stroke-width="3.5"/>'

def brows_angry():
    return f'<path d="M-30-29l21 9m18 0l21-9" stroke="{O}" stroke-width="6"/>'

def face(kind='happy'):
    if kind == 'happy':
        return eyes_open() + brows_happy() + mouth_happy()
    if kind == 'smile':
        return eyes_open() + brows_happy() + mouth_smile()
    if kind == 'sad':
        return eyes_open() + brows_sad() + mouth_sad()
    if kind == 'angry':
        return eyes_open() + brows_angry() + mouth_angry()
    if kind == 'joy':
        return eyes_shut_happy() + brows_happy() + mouth_happy()
    return eyes_open() + mouth_smile()

# ---- the chef (young cook), origin at the centre of a 300x440 box ----
def toque(y=0):
    return (f'<path d="M-58-150C-96-156-92-214-48-206C-40-240 40-240 48-206C92-214 96-156 58-150z" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>'
            '<path d="M-62-170q8-30 32-30M-30-212q14-16 34-12" fill="none" stroke="#fff" stroke-width="7"/>'
            f'<path d="M-24-152q-4-22 4-40M24-152q4-22-4-40M0-152v-46" fill="none" stroke="#E3D3B6" stroke-width="3"/>'
            f'<rect x="-60" y="-160" width="120" height="30" rx="8" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>'
            '<path d="M-50-152h100" stroke="#fff" stroke-width="4"/>')

def chef(mood='happy'):
    happy = mood == 'happy'
    glad = mood != 'sad'
    b = shadow(0, 200, 110, 14, 'bshade')
    # legs and shoes
    b += f'<g stroke="{O}" stroke-width="3.5"><path d="M-50 130v55h42v-50M8 135v50h42v-55z" fill="#4B5670"/>'
    b += '<path d="M-56 196q-2-16 20-16h26q6 0 6 8v8z" fill="#5A3220"/><path d="M56 196q2-16-20-16h-26q-6 0-6 8v8z" fill="#5A3220"/></g>'
    # arms are tubes: a dark stroke under a cream stroke
    def arm(d, hx, hy):
        return (f'<path d="{d}" fill="none" stroke="{O}" stroke-width="35"/><path d="{d}" fill="none" stroke="url(#cream)" stroke-width="28"/>'
                f'<path d="{d}" fill="none" stroke="#E9DFCF" stroke-width="28" opacity="0.35"/>'
                f'<circle cx="{hx}" cy="{hy}" r="18" fill="url(#skin)" stroke="{O}" stroke-width="3.5"/>')
    if happy:
        b += arm('M-80-22Q-118-40-124-100', -126, -116)
        b += (f'<path d="M-140-124q-8-4-4-12 5-5 10 2M-114-130q2-10 10-8 6 4 0 12" fill="url(#skin)" stroke="{O}" stroke-width="3"/>')
        b += arm('M84-20Q126 10 112 62', 110, 70)
    else:
        b += arm('M-84-20Q-112 20-104 70', -102, 78)
        b += arm('M84-20Q112 20 104 70', 102, 78)
    # body: round white jacket
    b += (f'<path d="M-48-50C-100-42-114 20-106 80C-100 150-40 160 0 160C40 160 100 150 106 80C114 20 100-42 48-50z" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-88 10q-8 50 12 92" fill="none" stroke="#fff" stroke-width="8" opacity="0.9"/>'
          '<path d="M10-40q34 40 22 180" fill="none" stroke="#E3D3B6" stroke-width="3"/>'
          f'<path d="M-92 128q92 34 184 0" fill="none" stroke="#E3D3B6" stroke-width="3"/>')
    for y in (0, 40, 80):
        b += f'<circle cx="-14" cy="{y}" r="6" fill="url(#red)" stroke="{O}" stroke-width="2.5"/><circle cx="50" cy="{y-4}" r="6" fill="url(#red)" stroke="{O}" stroke-width="2.5"/>'
    # apron pocket with a spoon
    b += (f'<path d="M-56 80l-6-30" stroke="{O}" stroke-width="7"/><path d="M-56 80l-6-30" stroke="#C89256" stroke-width="3"/>'
          f'<ellipse cx="-63" cy="42" rx="8" ry="11" fill="url(#steel)" stroke="{O}" stroke-width="3" transform="rotate(-10 -63 42)"/>'
          f'<path d="M-72 70h46v36q0 8-8 8h-30q-8 0-8-8z" fill="#F5EEE2" stroke="{O}" stroke-width="3"/><path d="M-66 78h34" stroke="#E3D3B6" stroke-width="3"/>')
    # neck and neckerchief
    b += (f'<path d="M-20-52v16q20 12 40 0v-16z" fill="#F4BE96" stroke="{O}" stroke-width="3.5"/>'
          f'<path d="M-40-40q40 24 80 0l-8 22q-32 14-64 0z" fill="url(#red)" stroke="{O}" stroke-width="3.5"/>'
          f'<path d="M-6-24l6 34 10-32z" fill="url(#red)" stroke="{O}" stroke-width="3"/>')
    # head
    hy = -96
    b += (f'<g transform="translate(0 {hy})">'
          f'<circle cx="-62" cy="4" r="13" fill="url(#skin)" stroke="{O}" stroke-width="3.5"/><circle cx="62" cy="4" r="13" fill="url(#skin)" stroke="{O}" stroke-width="3.5"/>'
          f'<ellipse cy="0" rx="62" ry="58" fill="url(#skin)" stroke="{O}" stroke-width="3.5"/>'
          f'<path d="M-60-10q-4-30 14-46l10 28zM60-10q4-30-14-46l-10 28z" fill="#8F4722" stroke="{O}" stroke-width="3"/>'
          '<ellipse cx="-34" cy="18" rx="12" ry="7" fill="#F2604C" opacity="0.35"/><ellipse cx="34" cy="18" rx="12" ry="7" fill="#F2604C" opacity="0.35"/>'
          f'<path d="M-4 8q5 5 10 0" fill="none" stroke="{O}" stroke-width="2.5"/>'
          + g(face('happy' if glad else 'sad'), 0, 6, 1.15) + '</g>')
    if not glad:
        b += (f'<path d="M-30-80q-4 10 0 14q4-4 0-14z" fill="#8FD3F4" stroke="{O}" stroke-width="2"/>')
    hat = toque()
    if not glad:
        hat = f'<g transform="rotate(-8 0 -150) translate(0 6)">{hat}</g>'
    b += hat
    return b

# ---- scenery (no dark outlines) ----
def cloud(x, y, s=1, op=0.9):
    return g('<path d="M-60 20q-30 0-26-22 4-18 26-14 6-26 36-24 24 2 30 22 14-12 32-2 18 12 6 40z" fill="#fff"/>', x, y, s, f'opacity="{op}"')

def awning(x, y, w, c1, c2, n=None, depth=34):
    n = n or max(4, int(w // 28))
    sw = w / n
    r = ''
    for i in range(n):
        c = c1 if i % 2 == 0 else c2
        x0 = x + i*sw
        r += f'<path d="M{x0:.1f} {y}h{sw:.1f}l{sw*0.08:.1f} {depth}a{sw*0.54:.1f} {sw*0.36:.1f} 0 0 1-{sw*1.16:.1f} 0z" fill="{c}"/>'
    r += f'<path d="M{x-4} {y-6}h{w+8}v8h-{w+8}z" fill="{c1}"/>'
    return r

def shopfront(x, base, w, h, wall, trim, a1, a2, sign='burger', lit=False, door_side='right', dim=1.0):
    """A small restaurant front drawn in backdrop style (no dark outline)."""
    glass = '#FFD98A' if lit else '#BFE3F0'
    glass2 = '#FFB95A' if lit else '#DDF2F8'
    r = f'<rect x="{x}" y="{base-h}" width="{w}" height="{h}" fill="{wall}"/>'
    r += f'<rect x="{x-8}" y="{base-h-14}" width="{w+16}" height="18" rx="4" fill="{trim}"/>'
    # sign board with an icon
    sx = x + w/2
    if sign is None:
        pass
    else:
      r += f'<rect x="{sx-46}" y="{base-h-54}" width="92" height="44" rx="12" fill="{trim}"/><rect x="{sx-39}" y="{base-h-48}" width="78" height="32" rx="8" fill="#FFF4E0"/>'
      r += g(sign_icon(sign).replace(O, '#8A5A44'), sx, base-h-32, 0.55)
    # awning
    r += awning(x+6, base-h+34, w-12, a1, a2)
    # door and window
    dw = 58
    dx = x + w - dw - 18 if door_side == 'right' else x + 18
    wx0 = x + 18 if door_side == 'right' else x + dw + 36
    ww = w - dw - 54
    if door_side == 'centre':
        dw = 84
        dx = x + w/2 - dw/2
        ww = (w - dw - 72) / 2
        r += shop_window(x + 18, base, ww, h, trim, glass, glass2, lit, a1)
        wx0 = x + w - 18 - ww
    r += f'<rect x="{dx}" y="{base-128}" width="{dw}" height="128" rx="6" fill="{trim}"/><rect x="{dx+9}" y="{base-118}" width="{dw-18}" height="56" rx="4" fill="{glass}"/><circle cx="{dx+dw-12}" cy="{base-56}" r="4" fill="#FFE27A"/>'
    r += shop_window(wx0, base, ww, h, trim, glass, glass2, lit, a1)
    return r

def shop_window(wx0, base, ww, h, trim, glass, glass2, lit, a1):
    r = f'<rect x="{wx0}" y="{base-h+86}" width="{ww}" height="{h-126}" rx="8" fill="{trim}"/>'
    r += f'<rect x="{wx0+7}" y="{base-h+93}" width="{ww-14}" height="{h-140}" rx="5" fill="{glass}"/>'
    r += f'<path d="M{wx0+7} {base-h+93+(h-140)*0.55}h{ww-14}v{(h-140)*0.45}h-{ww-14}z" fill="{glass2}" opacity="0.7"/>'
    r += f'<path d="M{wx0+ww/2} {base-h+93}v{h-140}" stroke="{trim}" stroke-width="6"/>'
    if lit:
        r += f'<ellipse cx="{wx0+ww/2}" cy="{base-60}" rx="{ww*0.7}" ry="40" fill="url(#glow)" opacity="0.8"/>'
    else:
        r += f'<path d="M{wx0+16} {base-h+104}l18-8M{wx0+16} {base-h+118}l30-14" stroke="#fff" stroke-width="5" opacity="0.7"/>'
    r += f'<rect x="{wx0-4}" y="{base-42}" width="{ww+8}" height="16" rx="4" fill="{trim}"/>'
    for i in range(int(ww // 22)):
        fx = wx0 + 10 + i*22
        r += f'<circle cx="{fx}" cy="{base-46}" r="8" fill="#7FBF5A"/><circle cx="{fx+4}" cy="{base-50}" r="4" fill="{a1}"/>'
    return r

SIGN_ICONS = {
    'burger': (f'<g stroke="{O}" stroke-width="3"><path d="M-34 6h68q3 14-12 15h-44q-15-1-12-15z" fill="url(#crust)"/>'
        '<rect x="-38" y="-6" width="76" height="14" rx="7" fill="#7A3E22"/><path d="M-36-8h72l-4 6-14 1-12 12-14-12-28-1z" fill="#FFD23F" stroke-width="2.5"/>'
        '<path d="M-36-10q-2-30 36-30t36 30q0 3-4 3h-64q-4 0-4-3z" fill="url(#crust)"/></g>'
        '<path d="M-8-28l3-1m12-3l3 1m-30 6l3-1" stroke="#FFF7E0" stroke-width="3"/>'),
    'pizza': (f'<g stroke="{O}" stroke-width="3"><path d="M-36-26q36-16 72 0L0 30z" fill="#FFD23F"/><path d="M-38-28q38-18 76 0l-4 8q-34-14-68 0z" fill="url(#crust)"/></g>'
        f'<g fill="#E5432B" stroke="{O}" stroke-width="2"><circle cx="-10" cy="-10" r="6"/><circle cx="10" cy="-6" r="6"/><circle cx="0" cy="8" r="5"/></g>'),
    'coffee': (f'<g stroke="{O}" stroke-width="3"><path d="M24-8q16 0 14 12t-18 10" fill="none" stroke-width="7"/><path d="M-30-14h56l-6 34q-2 8-10 8h-24q-8 0-10-8z" fill="url(#cream)"/>'
        '<ellipse cx="-2" cy="-14" rx="28" ry="6" fill="#8A4C20"/></g><path d="M-10-24q-6-8 0-14M4-24q-6-8 0-14" fill="none" stroke="#fff" stroke-width="4" opacity="0.9"/>'),
    'cake': (f'<g stroke="{O}" stroke-width="3"><path d="M-34-4h68v26h-68z" fill="url(#pink)"/><path d="M-34-4q8 10 17 0q8 10 17 0q8 10 17 0q8 10 17 0v-10h-68z" fill="url(#cream)"/>'
        f'<circle cy="-22" r="8" fill="url(#red)"/></g><path d="M0-30q4-6 8-6" stroke="#4C8A2E" stroke-width="3"/>'),
    'sushi': (f'<g stroke="{O}" stroke-width="3"><ellipse cx="-16" cy="6" rx="18" ry="16" fill="#fff"/><ellipse cx="-16" cy="6" rx="11" ry="9" fill="#FF8C69"/>'
        '<ellipse cx="18" cy="6" rx="18" ry="16" fill="#fff"/><ellipse cx="18" cy="6" rx="11" ry="9" fill="#9BE15D"/></g>'
        '<path d="M-30-12a18 16 0 0 1 28 0M4-12a18 16 0 0 1 28 0" fill="none" stroke="#2E3B30" stroke-width="6"/>'),
    'taco': (f'<g stroke="{O}" stroke-width="3"><path d="M-34 16q0-40 34-40t34 40z" fill="#9BE15D"/><path d="M-36 18a36 36 0 0 1 72 0z" fill="url(#crust)"/></g>'
        f'<g fill="#E5432B" stroke="{O}" stroke-width="2"><circle cx="-14" cy="-16" r="5"/><circle cx="10" cy="-18" r="5"/></g>'),
    'noodles': (f'<g stroke="{O}" stroke-width="3"><path d="M8-40l14 36M20-42l6 38" stroke-width="4"/><path d="M-36-4h72q-4 30-36 30t-36-30z" fill="url(#red)"/>'
        '<path d="M-30-4q6-12 14 0q8-12 16 0q8-12 16 0q8-12 14 0" fill="#FFE27A"/></g>'),
    'icecream': (f'<g stroke="{O}" stroke-width="3"><path d="M-18-2l18 34 18-34z" fill="url(#crust)"/><circle cy="-14" r="18" fill="url(#pink)"/></g>'
        f'<circle cx="6" cy="-34" r="6" fill="url(#red)" stroke="{O}" stroke-width="2.5"/><path d="M-8-20q2-6 8-7" stroke="#fff" stroke-width="3"/>'),
    'soup': (f'<g stroke="{O}" stroke-width="3"><path d="M-38-6h76q-4 32-38 32t-38-32z" fill="url(#red)"/><ellipse cy="-6" rx="38" ry="8" fill="#FFC56B"/></g>'
        '<path d="M-12-16q-6-8 0-16M8-16q-6-8 0-16" fill="none" stroke="#fff" stroke-width="4"/>'),
    'hotdog': (f'<g stroke="{O}" stroke-width="3"><path d="M-38 0q0 16 16 16h44q16 0 16-16z" fill="url(#crust)"/><rect x="-42" y="-10" width="84" height="16" rx="8" fill="#D2553A"/></g>'
        '<path d="M-28-2q6-6 12 0t12 0 12 0 12 0" fill="none" stroke="#FFD23F" stroke-width="3.5"/>'),
}


def sign_icon(kind):
    """Simple outlined food icons for shop signs and the map (drawn ~80 wide)."""
    return SIGN_ICONS.get(kind, '')


def tree(x, base, s=1, c1='#8CCB6A', c2='#6DB255', trunk='#B98356'):
    return g(f'<rect x="-7" y="-50" width="14" height="50" rx="4" fill="{trunk}"/>'
             f'<circle cx="-22" cy="-70" r="30" fill="{c2}"/><circle cx="22" cy="-72" r="30" fill="{c2}"/><circle cy="-98" r="34" fill="{c1}"/>'
             f'<circle cx="-10" cy="-108" r="10" fill="#fff" opacity="0.18"/>', x, base, s)

def lamp_post(x, base, h=230, glowing=False, col='#6C5A72'):
    r = f'<rect x="{x-4}" y="{base-h}" width="8" height="{h}" fill="{col}"/><rect x="{x-12}" y="{base-14}" width="24" height="14" rx="4" fill="{col}"/>'
    r += f'<path d="M{x-16} {base-h-6}h32l-6 -28h-20z" fill="{col}"/><rect x="{x-12}" y="{base-h-30}" width="24" height="22" rx="3" fill="{"#FFE6A0" if glowing else "#EAF6FA"}"/>'
    if glowing:
        r += f'<circle cx="{x}" cy="{base-h-18}" r="70" fill="url(#glow)"/>'
    return r

def bunting(x1, y1, x2, y2, sag, cols, n=14):
    r = f'<path d="M{x1} {y1}Q{(x1+x2)/2} {max(y1,y2)+sag*2} {x2} {y2}" fill="none" stroke="#fff" stroke-width="2" opacity="0.8"/>'
    for i in range(n):
        t = (i+0.5)/n
        x = (1-t)**2*x1 + 2*(1-t)*t*(x1+x2)/2 + t*t*x2
        y = (1-t)**2*y1 + 2*(1-t)*t*(max(y1,y2)+sag*2) + t*t*y2
        r += f'<path d="M{x-11:.1f} {y:.1f}h22l-11 22z" fill="{cols[i % len(cols)]}"/>'
    return r

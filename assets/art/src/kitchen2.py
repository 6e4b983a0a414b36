"""Restaurant 2, the seafood shack: whitewashed planks, portholes on the sea, navy cookers on a driftwood worktop."""
import sys
from common import *
from kit import *
import kit, ui, math

P = {
    'r2wall': lg('r2wall', '#E4F1F2', '#C2DCE0'),
    'r2top': lg('r2top', '#E6D3B4', '#F5E9D6'),
    'r2navy': lg('r2navy', '#4F7FB8', '#2A4D80'),
    'r2wood': lg('r2wood', '#6E9CC2', '#44729A'),
    'r2sea': lg('r2sea', '#9ED8F0', '#4FA7D4'),
    'r2sky': lg('r2sky', '#BFE8F8', '#F2FBFF'),
    'r2fishraw': lg('r2fishraw', '#C9DCEA', '#7E9CB8'),
    'r2fish': lg('r2fish', '#F7C06A', '#C47A2E'),
    'r2chickraw': lg('r2chickraw', '#FFD2CC', '#EE9C98'),
    'r2chick': lg('r2chick', '#D8743A', '#8A3412'),
    'r2bread': lg('r2bread', '#FBE6BC', '#E4B46E'),
    'r2lemon': lg('r2lemon', '#FFF27A', '#F5C518'),
    'r2soup': lg('r2soup', '#FFE08A', '#F0B23C'),
    'r2bbq': lg('r2bbq', '#9A3E24', '#5E1E10'),
    'r2board': lg('r2board', '#E0B47A', '#B5814A'),
    'waves': ('<pattern id="waves" width="40" height="20" patternUnits="userSpaceOnUse"><rect width="40" height="20" fill="#CFE7EC"/>'
              '<path d="M0 20a10 10 0 0 1 20 0a10 10 0 0 1 20 0M-10 10a10 10 0 0 1 20 0a10 10 0 0 1 20 0a10 10 0 0 1 20 0" fill="none" stroke="#A9D2DA" stroke-width="3"/></pattern>'),
    'planks': ('<pattern id="planks" width="120" height="40" patternUnits="userSpaceOnUse"><rect width="120" height="40" fill="#D9ECEE"/>'
               '<path d="M0 39.5h120M60 0v40" stroke="#B7D2D8" stroke-width="3"/><circle cx="8" cy="20" r="2" fill="#B7D2D8"/><circle cx="112" cy="20" r="2" fill="#B7D2D8"/></pattern>'),
}

# ---------------- the room ----------------
def porthole(x):
    b = '<circle r="86" fill="#A9C6CC" opacity="0.6"/><circle r="78" fill="#D9B36A" opacity="0.8"/><circle r="66" fill="url(#r2sky)"/>'
    b += '<path d="M-65.2 10A66 66 0 0 0 65.2 10z" fill="url(#r2sea)"/>'
    b += '<path d="M-56 22q10-6 20 0t20 0M0 36q10-6 20 0t20 0M-30 52q10-6 20 0t20 0" stroke="#E3F6FB" stroke-width="4" fill="none"/>'
    b += '<path d="M14 10l20-34 4 34zM10 12h34l-6 8h-24z" fill="#fff" opacity="0.9"/><path d="M36-24v34" stroke="#B78A5A" stroke-width="2"/>'
    b += '<path d="M-40-26q6-6 12 0q6-6 12 0" stroke="#6E8FA8" stroke-width="3" fill="none"/>'
    b += '<circle r="66" fill="none" stroke="#C99A4E" stroke-width="6" opacity="0.8"/>'
    b += ''.join(f'<circle cx="{72*math.cos(a*math.pi/4):.1f}" cy="{72*math.sin(a*math.pi/4):.1f}" r="4" fill="#B5874A" opacity="0.8"/>' for a in range(8))
    b += '<path d="M-44-38l22-14M-50-18l36-24" stroke="#fff" stroke-width="5" opacity="0.5"/>'
    return g(b, x, 138)

def net(x, y):
    b = f'<path d="M{x-70} {y}q70 60 140 0" fill="none" stroke="#C9A77A" stroke-width="4" opacity="0.7"/>'
    for i in range(-3, 4):
        b += f'<path d="M{x+i*20} {y}l{-i*4} {110 - abs(i)*10}" stroke="#C9A77A" stroke-width="2" opacity="0.55"/>'
    for j in range(1, 5):
        b += f'<path d="M{x-66+j*4} {y+j*22}q{66-j*4} {30-j*4} {132-j*8} 0" fill="none" stroke="#C9A77A" stroke-width="2" opacity="0.55"/>'
    # a starfish and a shell caught in it
    b += g('<path d="M0-16l5 10 11 1-8 8 3 11-11-6-10 6 3-11-8-8 11-1z" fill="#F2A07A"/>', x - 22, y + 48)
    b += g('<path d="M-12 8q-2-20 12-20t12 20z" fill="#F8D9C4"/><path d="M-6 6l2-14M0 6v-16M6 6l-2-14" stroke="#E0B39A" stroke-width="2"/>', x + 28, y + 64)
    return b

def life_ring(x, y):
    b = f'<circle cx="{x}" cy="{y}" r="34" fill="none" stroke="#FFF6F0" stroke-width="18"/>'
    b += ''.join(f'<path d="M{x+34*math.cos(a):.1f} {y+34*math.sin(a):.1f}A34 34 0 0 1 {x+34*math.cos(a+0.6):.1f} {y+34*math.sin(a+0.6):.1f}" fill="none" stroke="#F28A7A" stroke-width="18"/>' for a in (0.3, 1.87, 3.44, 5.01))
    b += f'<circle cx="{x}" cy="{y}" r="34" fill="none" stroke="#D8C3A0" stroke-width="2" opacity="0.7"/>'
    return b

def backdrop():
    decor = '<rect y="14" width="1334" height="222" fill="url(#planks)" opacity="0.55"/>'
    for x in (190, 667, 1144):
        decor += porthole(x)
    decor += net(428, 30) + life_ring(904, 120)
    decor += '<path d="M0 30q60 20 120 0t120 0 120 0 120 0 120 0 120 0 120 0 120 0 120 0 120 0 120 0 120 0" fill="none" stroke="#C9A77A" stroke-width="5" opacity="0.5"/>'
    band = ('<rect y="244" width="1334" height="80" fill="url(#waves)"/>'
            + '<rect y="236" width="1334" height="10" fill="#C9A77A"/>'
            + '<path d="M0 241q8-5 16 0t16 0 16 0' + ' 16 0' * 80 + '" fill="none" stroke="#A8855A" stroke-width="2.5"/>')
    return room('url(#r2wall)', band, 'url(#r2top)', 'url(#r2wood)', decor, top_lines='#C9A77A', counter_lines=('#A8CBE4', '#2E5680'), trim='#8DB7C9',
                # weathered driftwood boards, greyed by the sea
                floor=planks(44, (380, 300, 460, 340, 420), ('#E3D6C0', '#DCD3C6', '#EADFCB', '#D8CDBB'), '#B9A88C', '#C9BBA2'))

# ---------------- food ----------------
def leaf():
    """Crisp lettuce bed: the fish base."""
    return (f'<path d="M-54-6q-4-10 8-12q4-8 14-4q6-8 16-3q8-7 16-1q10-6 18 0q10-3 14 4q12 2 10 12q2 8-8 10h-80q-10-1-8-6z" fill="url(#green)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-42-8q20-6 40-2M6-10q20-4 38 2" fill="none" stroke="#C9F08E" stroke-width="2.5"/>'
            '<path d="M-30 0l6-8M0 0l2-10M28 0l-4-8" stroke="#3E9A34" stroke-width="2"/>')

def fish(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-16, -30), (16, -36))
    body = {'raw': 'url(#r2fishraw)', 'cooked': 'url(#r2fish)', 'burnt': 'url(#burnt)'}[kind]
    tail = 'M38-12l18-12q2 12-2 12q4 2 2 12z' if kind == 'raw' else 'M38-12l16-16q4 14 0 16q4 4-2 14z'
    b += f'<path d="{tail}" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-52-12q10-18 44-18q30 0 48 18q-18 14-48 14q-34 0-44-14z" fill="{body}" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M-10-28q8-10 22-4l-4 4z" fill="{body}" stroke="{O}" stroke-width="2.5"/>'
    if kind == 'raw':
        # silvery scales and a bright eye: fresh
        b += ''.join(f'<path d="M{x}-20q4 4 0 8" fill="none" stroke="#5E7C98" stroke-width="1.8"/>' for x in (-10, 0, 10, 20))
        b += '<path d="M-40-20q20-8 50-6" fill="none" stroke="#fff" stroke-width="3" opacity="0.85"/>'
        b += f'<circle cx="-38" cy="-14" r="4.5" fill="#fff" stroke="{O}" stroke-width="2"/><circle cx="-37" cy="-14" r="2" fill="#222"/>'
        b += f'<path d="M-28-20q4 6 0 12" fill="none" stroke="#5E7C98" stroke-width="2.5"/>'
    elif kind == 'cooked':
        # grill stripes and a crisp golden skin
        b += ''.join(f'<path d="M{x}-24l-8 20" stroke="#8A4A1A" stroke-width="4"/>' for x in (-14, 0, 14, 28))
        b += '<path d="M-40-20q20-8 40-8" fill="none" stroke="#FFE2A0" stroke-width="3"/>'
        b += f'<path d="M-42-16q4-2 6 2" stroke="{O}" stroke-width="2.5" fill="none"/>'
    else:
        b += '<path d="M-20-22l6 6-4 6M8-24l-2 8 6 4" fill="none" stroke="#E0683A" stroke-width="1.8"/><circle cx="-38" cy="-14" r="3" fill="#1A0C06"/>'
    return b

def tartar():
    return (f'<path d="M-30-4q2-10 14-8q6-8 16-2q10-6 18 2q12-2 12 8z" fill="#FFFBEA" stroke="{O}" stroke-width="2.6"/>'
            '<g fill="#7CB84A"><circle cx="-14" cy="-7" r="1.8"/><circle cx="2" cy="-10" r="1.8"/><circle cx="14" cy="-6" r="1.8"/></g>')

def lemon():
    """Two lemon slices, standing up."""
    b = ''
    for x, a in ((-14, -12), (14, 10)):
        b += (f'<g transform="rotate({a} {x} -14)"><circle cx="{x}" cy="-14" r="14" fill="url(#r2lemon)" stroke="{O}" stroke-width="2.6"/>'
              f'<circle cx="{x}" cy="-14" r="10" fill="#FFF7C0"/>'
              + ''.join(f'<path d="M{x} -14l{9*math.cos(k*math.pi/3):.1f} {9*math.sin(k*math.pi/3):.1f}" stroke="#F5D03A" stroke-width="2"/>' for k in range(6)) + '</g>')
    return b

def bread():
    return (f'<path d="M-50-18h100q4 16-14 18h-72q-18-2-14-18z" fill="url(#r2bread)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-46-16h92l-1 5h-90z" fill="#FFF1CF"/>')

def bread_top():
    return (f'<path d="M-50-4q-2-30 50-30t50 30q0 4-6 4h-88q-6 0-6-4z" fill="url(#r2bread)" stroke="{O}" stroke-width="3"/>'
            '<path d="M-34-18q10-10 26-12" fill="none" stroke="#FFF1CF" stroke-width="5"/>'
            '<g fill="#FFF7E0"><ellipse cx="-10" cy="-24" rx="3" ry="1.6"/><ellipse cx="12" cy="-22" rx="3" ry="1.6"/><ellipse cx="26" cy="-14" rx="3" ry="1.6"/></g>')

def chicken(kind):
    b = ''
    if kind == 'burnt':
        b += smoke((-14, -24), (14, -30))
    fill = {'raw': 'url(#r2chickraw)', 'cooked': 'url(#r2chick)', 'burnt': 'url(#burnt)'}[kind]
    if kind == 'raw':
        # soft and plump, pink, glistening
        b += f'<path d="M-50-2q-6-18 12-20q14-8 36-4q24-6 38 6q14 8 8 18z" fill="{fill}" stroke="{O}" stroke-width="3"/>'
        b += '<path d="M-34-16q14-6 30-4" fill="none" stroke="#fff" stroke-width="3" opacity="0.9"/><path d="M-20-8q20 4 40-2" fill="none" stroke="#E58888" stroke-width="2"/>'
    else:
        # pressed flatter on the grill: a breast, thick at the left and tapering to a point on the right
        b += f'<path d="M-50-3q-6-15 12-17q20-4 42-1q22 2 42 11q8 5 0 8q-8 2-18 2h-66q-10 0-12-3z" fill="{fill}" stroke="{O}" stroke-width="3"/>'
        if kind == 'cooked':
            # a deep roast brown with bold parallel char bars and herbs: never mistaken for the pale, smooth roll
            b += ''.join(f'<path d="M{x}-17l9 15" stroke="#3E1606" stroke-width="5" stroke-linecap="round"/>' for x in (-38, -20, -2, 16))
            b += '<path d="M-40-12q12-6 24-5" fill="none" stroke="#F6B77A" stroke-width="3" stroke-linecap="round"/>'
            b += ''.join(f'<circle cx="{x}" cy="{y}" r="2.2" fill="#5FA83A"/>' for x, y in ((-28, -8), (-10, -14), (6, -6), (24, -11), (34, -4)))
        else:
            b += '<path d="M-30-10l6 4 6-4M8-12l4 6" fill="none" stroke="#E0683A" stroke-width="1.8"/>'
    return b

def bbq():
    p = 'M-38-6q10 -8 18 0t18 0 18 0 18 0'
    return (f'<path d="{p}" fill="none" stroke="{O}" stroke-width="10"/><path d="{p}" fill="none" stroke="#7A2E1A" stroke-width="6"/>'
            f'<path d="M-20-2q2 10-2 12M16-2q2 8-1 10" stroke="{O}" stroke-width="6" fill="none"/><path d="M-20-2q2 10-2 12M16-2q2 8-1 10" stroke="#7A2E1A" stroke-width="3" fill="none"/>')

def soup_bowl(full):
    b = sh(0, 18, 50, 10)
    if full:
        b += '<path d="M-14-18q-6-6 2-14M8-19q-6-6 2-13" fill="none" stroke="#fff" stroke-width="5" opacity="0.8"/>'
    b += f'<ellipse cy="-6" rx="44" ry="10" fill="{"url(#r2soup)" if full else "#DCE7EE"}" stroke="{O}" stroke-width="3"/>'
    if full:
        b += (f'<g stroke="{O}" stroke-width="1.8"><circle cx="-16" cy="-7" r="4" fill="#FF9A3C"/><circle cx="12" cy="-5" r="4" fill="#FF9A3C"/>'
              '<rect x="-4" y="-10" width="10" height="6" rx="2" fill="#FFF4DC"/></g><circle cx="24" cy="-8" r="2" fill="#7CB84A"/><circle cx="-26" cy="-5" r="2" fill="#7CB84A"/>')
    b += f'<path d="M-45-6h90q-3 30-45 30t-45-30z" fill="url(#r2navy)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-34 2q6 12 22 16" fill="none" stroke="#9CC3EA" stroke-width="4"/><path d="M-38 4q38 12 76 0" fill="none" stroke="#fff" stroke-width="3" stroke-dasharray="6 5"/>'
    return b

# ---------------- equipment ----------------
def fish_pan(level, locked):
    """Oval fish griddle on a navy stove. The fish rests at (0,-4) in pan coordinates."""
    b = burner_base(level, locked, 'url(#r2navy)')
    rim = 'url(#steelh)' if level == 2 else 'url(#dsteel)'
    b += f'<path d="M-64-8q0 22 64 22t64-22z" fill="{rim}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-8" rx="64" ry="16" fill="{rim}" stroke="{O}" stroke-width="3"/>'
    b += f'<ellipse cy="-6" rx="55" ry="11" fill="#3D4654"/>'
    b += ''.join(f'<path d="M{x}-15v16" stroke="#2E3440" stroke-width="3"/>' for x in range(-40, 50, 14))
    b += f'<path d="M63-10h6" stroke="{O}" stroke-width="8"/><path d="M63-10h6" stroke="{"#F5A623" if level == 2 else "#5A3220"}" stroke-width="4"/>'
    return b

def ice_box(content):
    """Blue cool box of crushed ice for the raw fish: a white lid rim, rope handles and a drain plug."""
    b = sh(0, 40, 70, 10)
    # rope handles on both sides
    b += ''.join(f'<path d="M{x} 2q{d*8} 0 {d*8} 12t{-d*8} 12" fill="none" stroke="{O}" stroke-width="7"/>'
                 f'<path d="M{x} 2q{d*8} 0 {d*8} 12t{-d*8} 12" fill="none" stroke="#E8D2A0" stroke-width="3.5"/>' for x, d in ((-56, -1), (56, 1)))
    b += f'<path d="M-56-12h112v50q0 6-6 6h-100q-6 0-6-6z" fill="url(#r2navy)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-46-2v34" stroke="#fff" stroke-width="4" opacity="0.45"/>'
    b += f'<rect x="-56" y="14" width="112" height="8" fill="#fff" opacity="0.9"/><path d="M-56 14h112M-56 22h112" stroke="{O}" stroke-width="1.6" opacity="0.5"/>'
    b += f'<circle cx="40" cy="32" r="4" fill="url(#steel)" stroke="{O}" stroke-width="2"/>'
    b += f'<ellipse cy="-12" rx="58" ry="11" fill="#fff" stroke="{O}" stroke-width="3"/><ellipse cy="-12" rx="50" ry="7" fill="#EAF7FB"/>'
    b += ''.join(f'<path d="M{x}-14l4-4 4 4-4 3z" fill="#fff" stroke="#B5DCEA" stroke-width="1.5"/>' for x in range(-44, 46, 12))
    b += content
    return b

def lemonade(level, stream, full):
    b = glass_cup(level, '#FFE466', '#FFF8C8', 'jar', stream, straw='#F28A7A' if full else None)
    if level >= 0.6:
        b += f'<rect x="-12" y="-4" width="10" height="10" rx="2" fill="#fff" opacity="0.75" transform="rotate(15 -7 1)"/><rect x="4" y="4" width="9" height="9" rx="2" fill="#fff" opacity="0.7"/>'
    if full:
        b += g(lemon(), 14, -12, 0.55)
    return b

def lemonade_stand(level):
    b = sh(0, 104, 138, 14)
    b += f'<rect x="-116" y="-50" width="232" height="130" rx="8" fill="#F5F1E8" stroke="{O}" stroke-width="3.5"/>'
    b += ''.join(f'<rect x="{x}" y="-48" width="16" height="126" fill="#F28A7A" opacity="0.85"/>' for x in range(-108, 110, 32))
    b += f'<rect x="-116" y="-50" width="232" height="130" rx="8" fill="none" stroke="{O}" stroke-width="3.5"/>'
    b += f'<rect x="-104" y="-14" width="208" height="86" rx="8" fill="#E6F3F5" stroke="{O}" stroke-width="3"/>'
    for x in (-70, 0, 70):
        b += f'<rect x="{x-26}" y="-96" width="52" height="58" rx="12" fill="url(#glass)" stroke="{O}" stroke-width="3"/>'
        b += f'<rect x="{x-22}" y="-78" width="44" height="36" rx="8" fill="#FFE466" opacity="0.9"/>' + g(lemon(), x, -48, 0.5)
        b += f'<path d="M{x-18}-88v40" stroke="#fff" stroke-width="4" opacity="0.8"/>'
        b += f'<rect x="{x-8}" y="-38" width="16" height="12" rx="2" fill="url(#steel)" stroke="{O}" stroke-width="2.5"/><path d="M{x-5}-26h10l-2 6h-6z" fill="#4B5670" stroke="{O}" stroke-width="2.5"/>'
    b += cup_tray('url(#r2navy)', '#1E3A60')
    if level == 2:
        b += f'<rect x="-122" y="-58" width="244" height="12" rx="6" fill="url(#gold)" stroke="{O}" stroke-width="3"/>' + star_badge(0, 50, 0.5)
    return b

def soup_kettle(on):
    b = sh(0, 98, 130, 14)
    b += f'<rect x="-110" y="14" width="220" height="76" rx="12" fill="url(#r2navy)" stroke="{O}" stroke-width="3.5"/><path d="M-98 22h196" stroke="#9CC3EA" stroke-width="4" opacity="0.7"/>'
    b += knob(-76, 56, 'url(#steel)', 11) + knob(76, 56, 'url(#steel)', 11)
    if on:
        b += ''.join(f'<path d="M{x} 14q-7-10 0-20q7 10 0 20z" fill="url(#flame)" stroke="#C2362C" stroke-width="1.2"/>' for x in range(-70, 80, 20))
    b += f'<path d="M-92-80h184v84q0 14-14 14h-156q-14 0-14-14z" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/>'
    b += '<path d="M-80-70v70" stroke="#fff" stroke-width="6" opacity="0.7"/>'
    b += f'<path d="M-108-50h16M92-50h16" stroke="{O}" stroke-width="10"/><path d="M-108-50h16M92-50h16" stroke="#9AA8B8" stroke-width="5"/>'
    b += f'<ellipse cy="-80" rx="92" ry="16" fill="url(#steel)" stroke="{O}" stroke-width="3.5"/><ellipse cy="-79" rx="80" ry="10" fill="url(#r2soup)"/>'
    b += f'<path d="M40-86l22-20" stroke="{O}" stroke-width="9"/><path d="M40-86l22-20" stroke="#C9874E" stroke-width="4"/>'
    if on:
        b += '<g fill="#FFF6C9"><circle cx="-40" cy="-80" r="4"/><circle cx="-10" cy="-76" r="3"/><circle cx="20" cy="-82" r="3.5"/></g>'
        b += '<path d="M-40-96q-6-6 2-12M0-98q-6-6 2-11" fill="none" stroke="#fff" stroke-width="6" opacity="0.8"/>'
    b += f'<rect x="-34" y="-44" width="68" height="30" rx="8" fill="url(#r2navy)" stroke="{O}" stroke-width="3"/>'
    b += g(soup_bowl(True), 0, -28, 0.3)
    return b

def serving_board():
    """A flat driftwood board seen from above at a slant, like the plates: a pale top of three planks, a dark edge,
    brass rivets and a handle tab with a hole. Flat and wide, so it never reads as a loaf."""
    b = sh(0, 16, 70, 9)
    b += f'<path d="M-60 6h120l-3 9h-114z" fill="#8A5A2C" stroke="{O}" stroke-width="3"/>'
    b += f'<path d="M54-10h8q5 0 5 5v2q0 5-5 5h-4z" fill="url(#r2board)" stroke="{O}" stroke-width="3"/><circle cx="61" cy="-4" r="2.4" fill="{O}"/>'
    b += f'<path d="M-52-20h104l8 26h-120z" fill="url(#r2board)" stroke="{O}" stroke-width="3"/>'
    b += '<path d="M-18-20l-2 26M18-20l2 26" stroke="#A8763E" stroke-width="2.2"/>'
    b += '<path d="M-44-14h22M-12-14h22M24-13h18" stroke="#F5D6A8" stroke-width="3"/>'
    b += '<path d="M-42-3q8 2 16 0M-6 0q10 2 18-1M26-4q8 2 14 0" fill="none" stroke="#A8763E" stroke-width="1.6" opacity="0.7"/>'
    b += ''.join(f'<circle cx="{x}" cy="10.5" r="2" fill="url(#gold)" stroke="{O}" stroke-width="1"/>' for x in (-40, 0, 40))
    return b

def make():
    kit.SHADE[0] = 'bshade'
    kit.TRAY[0] = 'url(#r2navy)'
    k = Kitchen(2, P)
    k.put('kitchen2/backdrop', 1334, 750, backdrop(), False, 'Whitewashed planks, portholes on the sea, a fishing net with a starfish, a life ring, a rope band, counter and the driftwood worktop.')
    k.put('kitchen2/counter-front', 1334, 64, counter_front('url(#r2wood)', '#A8CBE4', '#2E5680'), False, 'Blue painted counter strip; draw it over the customers centred at (667,339).')
    k.variants('fish-pan', 150, 130, lambda lv, lk: g(fish_pan(lv, lk), 0, -2), 'Oval fish griddle on a navy stove. The fish rests at (0,-4).', (0, -10))
    k.variants('grill', 150, 130, lambda lv, lk: g(griddle(lv, lk, 'url(#r2navy)'), 0, 4), 'Bar grill for the chicken. The chicken rests on the bars at (0,-18).', (0, -10))
    k.kit('bin-leaf', 140, 96, g(tray_frame(g(leaf(), -4, 16, 0.85) + g(leaf(), 4, 4, 0.85) + g(leaf(), -2, -8, 0.85)), 0, -6), 'Tray of lettuce: the fish base.')
    k.kit('bin-fish', 140, 96, g(ice_box(g(fish('raw'), -4, -10, 0.7) + g(fish('raw'), 6, -2, 0.7)), 0, 0), 'Cool box of raw fish on ice.')
    k.kit('bin-bread', 140, 96, g(tray_frame(g(bread_top(), -24, 2, 0.6) + g(bread_top(), 24, 2, 0.6) + g(bread_top(), 0, -6, 0.6), 'basket'), 0, 0), 'Basket of bread rolls: the sandwich base.')
    k.kit('bin-chicken', 140, 96, g(tray_frame(g(chicken('raw'), -4, 14, 0.8) + g(chicken('raw'), 4, 0, 0.8)), 0, -6), 'Tray of raw chicken breasts.')
    k.plates('plate', 140, 66, lambda: round_plate('#FFFFFF', '#4F7FB8', '#EAF3F8'), 'White plate with a navy ring, for the fish. Food stacks from (0,+6).')
    board = serving_board
    k.plates('board', 140, 66, board, 'Wooden board for the chicken sandwich. Food stacks from (0,+6).')
    k.kit('topping-tartar', 140, 96, g(tray_frame(f'<ellipse cy="5" rx="52" ry="9" fill="#FFFBEA"/>' + g(tartar(), 0, 10, 1.5), 'bowl', 'url(#r2navy)'), 0, -4), 'Bowl of tartare sauce.')
    k.kit('topping-lemon', 140, 96, g(tray_frame(g(lemon(), -18, 12, 0.9) + g(lemon(), 20, 8, 0.9) + g(lemon(), 0, -4, 0.9)), 0, -6), 'Tray of lemon slices.')
    k.kit('topping-bbq', 140, 96, g(bottle_stand('url(#r2bbq)', '#FFE27A', '#F28A7A', 'url(#r2board)'), 0, 2), 'Barbecue sauce bottle in a stand.')
    k.kit('drink-machine', 264, 226, g(lemonade_stand(1), 0, 1), 'Striped lemonade stand with three jugs. Cup centres at (-70,+27), (0,+27), (+70,+27); cups rest at y=+73.')
    k.kit('drink-machine-2', 264, 226, g(lemonade_stand(2), 0, 1), 'The upgrade, in the same frame.')
    cup_frames(k, lemonade, 'Full jar of lemonade with ice, a lemon slice and a straw.')
    k.kit('side-kettle', 270, 224, g(soup_kettle(False), 0, 8), 'Soup kettle on a stove, cold.')
    k.locked('side-kettle', 270, 224, g(soup_kettle(False), 0, 8))
    k.kit('side-kettle-on', 270, 224, g(soup_kettle(True), 0, 8), 'The same kettle boiling, with steam.')
    k.kit('side-spot', 110, 70, g(soup_bowl(False), 0, 2), 'Empty navy soup bowl, a side-order spot.')
    k.food('soup', 110, 70, g(soup_bowl(True), 0, 2), 'Chicken soup in the bowl, in the side-spot frame; about 0.8 in a bubble.')
    k.kit('trash-bin', 128, 124, g(trash_can('url(#r2navy)', 'url(#steel)', '#F28A7A'), 0, -4), 'Bin.')
    k.kit('timer-ring-back', 48, 48, timer_back(), 'Cream disc for the cooking timer; pie radius 15.')
    k.layer('leaf', leaf, -28, 4, 8, 'Lettuce bed: the fish base.')
    for kind, top, note in (('raw', -34, 'Raw: plump silver-blue fish with scales and a bright eye.'), ('cooked', -34, 'Cooked: golden with grill stripes and a curled tail.'), ('burnt', -80, 'Burnt: black, with smoke.')):
        k.layer(f'fish-{kind}', lambda kind=kind: fish(kind), top, 6, 20, note)
    k.layer('tartar', lambda: g(tartar(), -22, 0, 0.9), -20, 4, 5, 'White tartare sauce with green flecks, on the left half (the lemon takes the right).')
    k.layer('lemon', lambda: g(lemon(), 16, 0), -34, 4, 6, 'Two standing lemon slices, on the right half.')
    k.layer('bread', bread, -22, 4, 14, 'Bottom of the roll: the sandwich base.')
    for kind, top, note in (('raw', -30, 'Raw: plump glossy pink breast.'), ('cooked', -26, 'Cooked: flatter, golden, with grill bars.'), ('burnt', -72, 'Burnt: black, with smoke.')):
        k.layer(f'chicken-{kind}', lambda kind=kind: chicken(kind), top, 4, 14, note)
    k.layer('bbq', bbq, -16, 14, 4, 'Dark barbecue sauce that drips over the edge.')
    k.layer('bread-top', bread_top, -38, 4, 30, 'Top of the roll, put on with the sauce; it closes the sandwich.')
    return k

def layout():
    return [('kitchen2/backdrop', 667, 375, 1), ('kitchen2/counter-front', 667, 339, 1),
            ('kitchen2/drink-machine', 150, 470, 1), ('kitchen2/cup-full', 80, 497, 1), ('kitchen2/cup-pour-1', 150, 497, 1), ('kitchen2/cup-pour-3', 220, 497, 1),
            ('kitchen2/plate', 420, 432, 1), ('kitchen2/plate', 572, 432, 1), ('kitchen2/board', 724, 432, 1), ('kitchen2/board-locked', 876, 432, 1),
            ('kitchen2/bin-leaf', 360, 545, 1), ('kitchen2/bin-fish', 500, 545, 1), ('kitchen2/topping-tartar', 640, 545, 1), ('kitchen2/topping-lemon', 780, 545, 1),
            ('kitchen2/bin-bread', 920, 545, 1), ('kitchen2/bin-chicken', 1060, 545, 1),
            ('kitchen2/fish-pan', 330, 665, 1), ('kitchen2/fish-pan-2', 480, 665, 1), ('kitchen2/fish-pan-locked', 630, 665, 1),
            ('kitchen2/grill', 790, 665, 1), ('kitchen2/grill-locked', 940, 665, 1), ('kitchen2/topping-bbq', 1080, 680, 1),
            ('kitchen2/side-kettle-on', 1190, 455, 1), ('kitchen2/side-spot', 1150, 600, 1), ('food/r2-soup', 1250, 600, 1),
            ('kitchen2/trash-bin', 150, 684, 1)] + dishes()

def dishes():
    f = lambda *n: ['food/r2-' + x for x in n]
    return (stack(420, 438, f('leaf', 'fish-cooked', 'tartar', 'lemon')) + stack(572, 438, f('leaf', 'fish-cooked')) +
            stack(724, 438, f('bread', 'chicken-cooked', 'bbq', 'bread-top')) +
            stack(330, 659, f('fish-raw')) + stack(480, 659, f('fish-burnt')) + stack(790, 651, f('chicken-raw')))

if __name__ == '__main__':
    # python3 kitchen2.py [mock.svg]: rebuild this kitchen and, if asked, compose a look at it
    make()
    if len(sys.argv) > 1:
        mock(2, layout(), sys.argv[1])

"""Shared helpers for the Brothwell art generator.

Every picture is written as one standalone SVG (viewBox 0 0 W H, pivot = centre).
Bodies are drawn in centred coordinates: (0,0) is the middle of the picture.
Only the gradients a picture uses are copied into its <defs>.
"""
import os, re

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
O = '#4A2618'          # outline
SH = '#1E4A4A'         # contact shadow on the teal floor

GRAD = {
 'wall': '<linearGradient id="wall" x2="0" y2="1"><stop stop-color="#F7D9A8"/><stop offset="1" stop-color="#EDB878"/></linearGradient>',
 'sky': '<linearGradient id="sky" x2="0" y2="1"><stop stop-color="#8FD3F4"/><stop offset="1" stop-color="#E3F6FB"/></linearGradient>',
 'wood': '<linearGradient id="wood" x2="0" y2="1"><stop stop-color="#D98E4A"/><stop offset="1" stop-color="#B26A30"/></linearGradient>',
 'woodv': '<linearGradient id="woodv" x2="1" y2="0"><stop stop-color="#C47A3A"/><stop offset="0.5" stop-color="#D98E4A"/><stop offset="1" stop-color="#B26A30"/></linearGradient>',
 'top': '<linearGradient id="top" x2="0" y2="1"><stop stop-color="#7CC4BE"/><stop offset="1" stop-color="#B5E3DA"/></linearGradient>',
 'steel': '<linearGradient id="steel" x2="0" y2="1"><stop stop-color="#F4F7FA"/><stop offset="1" stop-color="#A9B7C6"/></linearGradient>',
 'steelh': '<linearGradient id="steelh" x2="1" y2="0"><stop stop-color="#A9B7C6"/><stop offset="0.35" stop-color="#F4F7FA"/><stop offset="1" stop-color="#9AA8B8"/></linearGradient>',
 'dsteel': '<linearGradient id="dsteel" x2="0" y2="1"><stop stop-color="#7B8A9C"/><stop offset="1" stop-color="#4F5D6E"/></linearGradient>',
 'red': '<linearGradient id="red" x2="0" y2="1"><stop stop-color="#F2604C"/><stop offset="1" stop-color="#C2362C"/></linearGradient>',
 'gold': '<linearGradient id="gold" x2="0" y2="1"><stop stop-color="#FFE27A"/><stop offset="1" stop-color="#F5A623"/></linearGradient>',
 'green': '<linearGradient id="green" x2="0" y2="1"><stop stop-color="#9BE15D"/><stop offset="1" stop-color="#45A83A"/></linearGradient>',
 'blue': '<linearGradient id="blue" x2="0" y2="1"><stop stop-color="#7CC8F8"/><stop offset="1" stop-color="#2F7FD0"/></linearGradient>',
 'grey': '<linearGradient id="grey" x2="0" y2="1"><stop stop-color="#D5D0CB"/><stop offset="1" stop-color="#9C948C"/></linearGradient>',
 'purple': '<linearGradient id="purple" x2="0" y2="1"><stop stop-color="#C9A2F2"/><stop offset="1" stop-color="#8358C9"/></linearGradient>',
 'pink': '<linearGradient id="pink" x2="0" y2="1"><stop stop-color="#FFB7CF"/><stop offset="1" stop-color="#E5678F"/></linearGradient>',
 'crust': '<linearGradient id="crust" x2="0" y2="1"><stop stop-color="#FFC56B"/><stop offset="1" stop-color="#DB8230"/></linearGradient>',
 'dough': '<linearGradient id="dough" x2="0" y2="1"><stop stop-color="#FFF8E8"/><stop offset="1" stop-color="#F0D6A6"/></linearGradient>',
 'burnt': '<linearGradient id="burnt" x2="0" y2="1"><stop stop-color="#6B4330"/><stop offset="1" stop-color="#2E1A12"/></linearGradient>',
 'meat': '<linearGradient id="meat" x2="0" y2="1"><stop stop-color="#94512E"/><stop offset="1" stop-color="#5E2F19"/></linearGradient>',
 'breaded': '<linearGradient id="breaded" x2="0" y2="1"><stop stop-color="#F5B24A"/><stop offset="1" stop-color="#B8661C"/></linearGradient>',
 'cheese': '<linearGradient id="cheese" x2="0" y2="1"><stop stop-color="#FFE36B"/><stop offset="1" stop-color="#FFC21F"/></linearGradient>',
 'cream': '<linearGradient id="cream" x2="0" y2="1"><stop stop-color="#FFFDF6"/><stop offset="1" stop-color="#FBEACB"/></linearGradient>',
 'paper': '<linearGradient id="paper" x2="0" y2="1"><stop stop-color="#FFF9EC"/><stop offset="1" stop-color="#F3DDB4"/></linearGradient>',
 'chalk': '<linearGradient id="chalk" x2="0" y2="1"><stop stop-color="#3F6B57"/><stop offset="1" stop-color="#2B4C3E"/></linearGradient>',
 'heat': '<radialGradient id="heat" cy="0.9" r="0.9"><stop stop-color="#FFD36B"/><stop offset="0.6" stop-color="#F07A2B"/><stop offset="1" stop-color="#7A2A18"/></radialGradient>',
 'cold': '<radialGradient id="cold" cy="0.9" r="0.9"><stop stop-color="#6A5A58"/><stop offset="1" stop-color="#3A2C2A"/></radialGradient>',
 'glow': '<radialGradient id="glow"><stop stop-color="#FFF6C9" stop-opacity="0.9"/><stop offset="1" stop-color="#FFF6C9" stop-opacity="0"/></radialGradient>',
 'shade': '<radialGradient id="shade"><stop stop-color="#1E4A4A" stop-opacity="0.32"/><stop offset="0.65" stop-color="#1E4A4A" stop-opacity="0.24"/><stop offset="1" stop-color="#1E4A4A" stop-opacity="0"/></radialGradient>',
 'bshade': '<radialGradient id="bshade"><stop stop-color="#4A2618" stop-opacity="0.30"/><stop offset="0.65" stop-color="#4A2618" stop-opacity="0.20"/><stop offset="1" stop-color="#4A2618" stop-opacity="0"/></radialGradient>',
 'puff': '<radialGradient id="puff"><stop stop-color="#FFFFFF" stop-opacity="0.95"/><stop offset="0.55" stop-color="#FFFFFF" stop-opacity="0.7"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient>',
 'smoke': '<radialGradient id="smoke"><stop stop-color="#6E6662" stop-opacity="0.9"/><stop offset="0.55" stop-color="#8A827D" stop-opacity="0.65"/><stop offset="1" stop-color="#9A928D" stop-opacity="0"/></radialGradient>',
 'gloss': '<linearGradient id="gloss" x2="0" y2="1"><stop stop-color="#FFFFFF" stop-opacity="0.75"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0.1"/></linearGradient>',
 'gem': '<linearGradient id="gem" x2="0" y2="1"><stop stop-color="#9EF0FF"/><stop offset="1" stop-color="#2C9BE0"/></linearGradient>',
 'flame': '<linearGradient id="flame" x2="0" y2="1"><stop stop-color="#FFE27A"/><stop offset="0.5" stop-color="#FF9A2E"/><stop offset="1" stop-color="#E5432B"/></linearGradient>',
 'skin': '<linearGradient id="skin" x2="0" y2="1"><stop stop-color="#FFE0C4"/><stop offset="1" stop-color="#F4BE96"/></linearGradient>',
 'glass': '<linearGradient id="glass" x2="1" y2="0"><stop stop-color="#DDF3F7" stop-opacity="0.95"/><stop offset="0.3" stop-color="#FFFFFF" stop-opacity="0.95"/><stop offset="1" stop-color="#C6E6EE" stop-opacity="0.95"/></linearGradient>',
 'dusk': '<linearGradient id="dusk" x2="0" y2="1"><stop stop-color="#6E5A9E"/><stop offset="0.45" stop-color="#D98AA0"/><stop offset="1" stop-color="#FFC98A"/></linearGradient>',
 'tiles': '<pattern id="tiles" width="44" height="44" patternUnits="userSpaceOnUse"><rect width="44" height="44" fill="#FFF4E0"/><path d="M0 0h22v22H0zM22 22h22v22H22z" fill="#E8806C"/></pattern>',
}

def lg(id, c1, c2, horiz=False, mid=None):
    """Make an extra linear gradient definition string."""
    d = 'x2="1" y2="0"' if horiz else 'x2="0" y2="1"'
    m = f'<stop offset="0.5" stop-color="{mid}"/>' if mid else ''
    return f'<linearGradient id="{id}" {d}><stop stop-color="{c1}"/>{m}<stop offset="1" stop-color="{c2}"/></linearGradient>'

WRITTEN = []

def write(path, w, h, body, extra_defs=None, centred=True):
    extra = dict(extra_defs or {})
    ids = []
    for m in re.finditer(r'url\(#([\w-]+)\)', body):
        if m.group(1) not in ids:
            ids.append(m.group(1))
    defs = []
    for i in ids:
        if i in extra:
            defs.append(extra[i])
        elif i in GRAD:
            defs.append(GRAD[i])
        else:
            raise KeyError(f'{path}: unknown paint {i}')
    if centred:
        body = f'<g transform="translate({w/2:g} {h/2:g})">{body}</g>'
    d = ('<defs>' + ''.join(defs) + '</defs>') if defs else ''
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {w:g} {h:g}" width="{w:g}" height="{h:g}" '
           f'stroke-linejoin="round" stroke-linecap="round">{d}{body}</svg>\n')
    full = os.path.join(ROOT, path + '.svg')
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, 'w') as f:
        f.write(svg)
    WRITTEN.append(path)

def shadow(cx, cy, rx, ry, paint='shade'):
    return f'<ellipse cx="{cx:g}" cy="{cy:g}" rx="{rx:g}" ry="{ry:g}" fill="url(#{paint})"/>'

def g(body, x=0, y=0, s=1, extra=''):
    t = f'translate({x:g} {y:g})'
    if s != 1:
        t += f' scale({s:g})'
    return f'<g transform="{t}" {extra}>{body}</g>'

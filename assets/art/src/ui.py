import math
from common import *

def button(colour, lip, w=220, h=80):
    hw = w/2 - 6
    return (f'<rect x="{-hw}" y="-30" width="{2*hw}" height="68" rx="34" fill="{lip}" stroke="{O}" stroke-width="3.5"/>'
            f'<rect x="{-hw}" y="-37" width="{2*hw}" height="66" rx="33" fill="url(#{colour})" stroke="{O}" stroke-width="3.5"/>'
            f'<rect x="{-hw+16}" y="-31" width="{2*hw-32}" height="22" rx="11" fill="url(#gloss)" opacity="0.7"/>'
            f'<circle cx="{hw-26}" cy="-20" r="4" fill="#fff" opacity="0.9"/>'
            f'<path d="M{-hw+22} 18q{hw-22} 8 {2*hw-44} 0" fill="none" stroke="#000" stroke-width="4" opacity="0.08"/>')

def star(fill, hi=True, s=1.25):
    p = 'M0-18l5.5 11.5 12.5 1.7-9 8.8 2.2 12.5L0 10.5l-11.2 6 2.2-12.5-9-8.8 12.5-1.7z'
    b = f'<path d="{p}" fill="{fill}" stroke="{O}" stroke-width="{3/s:g}"/>'
    if hi:
        b += '<path d="M-8-3.5l6-1 2.5-6" fill="none" stroke="#FFF7D6" stroke-width="2.6"/>'
    return g(b, 0, 1.2, s)

def coin(r=17):
    s = r/17
    return g(f'<circle r="17" fill="url(#gold)" stroke="{O}" stroke-width="{3/s:g}"/><circle r="10.5" fill="none" stroke="#D98A12" stroke-width="2.5"/>'
             '<path d="M-9-7q3-5 8-5" fill="none" stroke="#fff" stroke-width="3"/>', 0, 0, s)

def lock(s=1):
    return g(f'<g stroke="{O}" stroke-width="3"><path d="M-9-4v-7a9 9 0 0 1 18 0v7" fill="none" stroke-width="5"/>'
             f'<path d="M-9-4v-7a9 9 0 0 1 18 0v7" fill="none" stroke="#C9D3DD" stroke-width="1.6"/>'
             f'<rect x="-15" y="-5" width="30" height="23" rx="5" fill="url(#gold)"/><path d="M0 4v6" stroke-width="4"/></g>'
             '<path d="M-10 0h8" stroke="#FFF4C0" stroke-width="2.5"/>', 0, -3.5*s, s)

def gear_path(teeth=8, r1=19, r2=14):
    pts = []
    for i in range(teeth):
        a = 2*math.pi*i/teeth
        for da, r in ((-0.22, r2), (-0.14, r1), (0.14, r1), (0.22, r2)):
            pts.append((r*math.cos(a+da), r*math.sin(a+da)))
    return 'M' + 'L'.join(f'{x:.1f} {y:.1f}' for x, y in pts) + 'z'

def tick_mark(s=1):
    return g(f'<path d="M-13 0l8 9 17-19" fill="none" stroke="{O}" stroke-width="11"/>'
             '<path d="M-13 0l8 9 17-19" fill="none" stroke="url(#green)" stroke-width="5.5"/>', 0, 0, s)

def puff(paint, n=0):
    blobs = [(-14, 6, 18), (12, 4, 20), (0, -10, 22), (-24, -4, 13), (24, -8, 12)]
    return ''.join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="url(#{paint})"/>' for x, y, r in blobs)

def make():
    # Popup panel: cream card, stitched inner border. Corners fit in 60 units for 9-slice.
    write('ui/panel', 560, 420,
          f'<rect x="-274" y="-198" width="548" height="410" rx="40" fill="{O}" opacity="0.22"/>'
          f'<rect x="-274" y="-206" width="548" height="408" rx="40" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>'
          '<rect x="-258" y="-190" width="516" height="376" rx="28" fill="none" stroke="#EBCF9F" stroke-width="3"/>'
          '<path d="M-236-199h472" stroke="#fff" stroke-width="4"/>'
          '')
    # Ribbon title band, red, with folded tails.
    tail = lambda sx: (f'<path d="M{-150*sx} -12H{-206*sx}L{-190*sx} 10L{-206*sx} 32H{-150*sx}z" fill="#B3322A" stroke="{O}" stroke-width="3"/>'
                       f'<path d="M{-170*sx} 22L{-150*sx} 32V22z" fill="#7A1E18" stroke="{O}" stroke-width="3"/>'
                       f'<path d="M{-158*sx} -4H{-190*sx}" stroke="#D9564A" stroke-width="3"/>')
    write('ui/ribbon', 420, 80,
          tail(1) + tail(-1) +
          f'<rect x="-172" y="-34" width="344" height="56" rx="6" fill="url(#red)" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-162-26h324" stroke="#FFA393" stroke-width="4"/>'
          '<path d="M-162 14h324" stroke="#A52A22" stroke-width="3" opacity="0.7"/>'
          '<path d="M-162-18h324M-162 7h324" stroke="#fff" stroke-width="1.6" stroke-dasharray="6 6" opacity="0.45"/>')
    write('ui/button-green', 220, 80, button('green', '#2E8A2E'))
    write('ui/button-gold', 220, 80, button('gold', '#C97A10'))
    write('ui/button-red', 220, 80, button('red', '#9A2620'))
    xs = 'M-10-12l20 20M10-12l-20 20'
    write('ui/button-round-red-close', 70, 70,
          f'<circle cy="4" r="30" fill="#9A2620" stroke="{O}" stroke-width="3.5"/>'
          f'<circle cy="-1" r="30" fill="url(#red)" stroke="{O}" stroke-width="3.5"/>'
          '<ellipse cy="-17" rx="19" ry="8" fill="url(#gloss)" opacity="0.7"/>'
          f'<path d="{xs}" stroke="{O}" stroke-width="13"/><path d="{xs}" stroke="#fff" stroke-width="7"/>')
    write('ui/pause-button', 62, 62,
          f'<rect x="-27" y="-23" width="54" height="52" rx="16" fill="{O}"/>'
          f'<rect x="-27" y="-28" width="54" height="52" rx="16" fill="url(#gold)" stroke="{O}" stroke-width="3.5"/>'
          '<rect x="-19" y="-23" width="38" height="14" rx="7" fill="url(#gloss)" opacity="0.6"/>'
          f'<path d="M-8-12v20m16-20v20" stroke="{O}" stroke-width="7"/>')
    write('ui/pill', 138, 56,
          f'<rect x="-66" y="-23" width="132" height="50" rx="25" fill="{O}" opacity="0.15"/>'
          f'<rect x="-66" y="-26" width="132" height="50" rx="25" fill="url(#cream)" stroke="{O}" stroke-width="3.5"/>'
          '<path d="M-46-19h92" stroke="#fff" stroke-width="3"/>')
    write('ui/bar-back', 290, 26,
          '<rect x="-145" y="-13" width="290" height="26" rx="13" fill="#5B4034"/>'
          '<path d="M-134-7h268" stroke="#3E2A22" stroke-width="4" opacity="0.6"/>')
    write('ui/bar-fill-green', 284, 20,
          '<rect x="-142" y="-10" width="284" height="20" rx="10" fill="url(#green)"/>'
          '<path d="M-134-4h268" stroke="#fff" stroke-width="3.5" opacity="0.5"/>')
    write('ui/star-empty', 52, 52, star('#D9C7A8', hi=False))
    write('ui/star-full', 52, 52, star('url(#gold)'))
    write('ui/icon-clock', 48, 48,
          f'<circle r="19" fill="#fff" stroke="#3F8FD8" stroke-width="5.5"/><circle r="21.5" fill="none" stroke="{O}" stroke-width="2"/>'
          f'<path d="M0-10v10l7 4" fill="none" stroke="{O}" stroke-width="3.5"/><circle r="2.5" fill="{O}"/>'
          '<path d="M-11-7q3-5 8-6" fill="none" stroke="#BFE0FA" stroke-width="3"/>')
    write('ui/icon-customer', 48, 48,
          f'<g stroke="{O}" stroke-width="2.8"><path d="M-16 20q0-19 16-19t16 19z" fill="url(#blue)"/>'
          '<circle cy="-10" r="10.5" fill="#FAD0AE"/></g><path d="M-6-15q3-3 7-3" fill="none" stroke="#fff" stroke-width="2.5"/>')
    write('ui/icon-coin', 44, 44, coin(19))
    write('ui/icon-gem', 48, 48,
          f'<path d="M-19-6l8-12h22l8 12-19 24z" fill="url(#gem)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-19-6h38M-11-18l5 12 6 24 6-24 5-12M-6-6l6-12 6 12" fill="none" stroke="#1F78B8" stroke-width="1.8"/>'
          '<path d="M-13-8l5-7" stroke="#fff" stroke-width="3"/>')
    write('ui/icon-heart', 48, 48,
          f'<path d="M0 18C-10 10-21 2-21-9c0-8 6-13 12-13 4 0 7 2 9 6 2-4 5-6 9-6 6 0 12 5 12 13 0 11-11 19-21 27z" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
          '<path d="M-14-9q0-6 6-7" fill="none" stroke="#FFD0C8" stroke-width="3.5"/>')
    write('ui/icon-key', 48, 48,
          '<g transform="rotate(-35) translate(1 0)">' + f'<g stroke="{O}" stroke-width="3"><path d="M-3-4h24v8h-4v7h-6v-7h-3v5h-6v-5h-5z" fill="url(#gold)"/>'
            '<circle cx="-10" r="11" fill="url(#gold)"/></g>'
            f'<circle cx="-10" r="4" fill="#FFF4E0" stroke="{O}" stroke-width="2.5"/>'
            '<path d="M-16-5q2-4 6-4" fill="none" stroke="#FFF4C0" stroke-width="2.5"/></g>')
    write('ui/icon-like', 48, 48, '<g transform="translate(1 2)">' +
          f'<g stroke="{O}" stroke-width="3"><path d="M-7-5l4-13q2-6 7-5 5 2 3 9l-2 7h12q6 0 5 6l-3 15q-1 5-6 5H-7z" fill="#FAD0AE"/>'
          '<rect x="-19" y="-7" width="13" height="27" rx="3" fill="url(#blue)"/></g>'
          f'<path d="M4 4h9M4 10h8" stroke="#D9976E" stroke-width="2.5"/><path d="M-15-2v14" stroke="#BFE0FA" stroke-width="2.5"/></g>')
    write('ui/icon-trash', 48, 48,
          f'<g stroke="{O}" stroke-width="3"><path d="M-14-9h28l-3 28h-22z" fill="url(#steel)"/>'
          '<path d="M-5-16h10v5h-10z" fill="url(#dsteel)"/><rect x="-18" y="-13" width="36" height="7" rx="3.5" fill="url(#steel)"/></g>'
          '<path d="M-6-2l1 15M0-2v15M6-2l-1 15" stroke="#8795A6" stroke-width="3"/>')
    write('ui/icon-burn', 48, 48,
          f'<path d="M0 21c-12 0-18-8-16-18 1-7 6-10 7-17 5 4 6 8 5 12 3-3 4-9 2-15 9 5 17 14 17 23 0 9-6 15-15 15z" fill="url(#flame)" stroke="{O}" stroke-width="3"/>'
          '<path d="M0 19c-5 0-8-4-7-9 1-4 4-5 5-9 4 3 8 8 8 12 0 4-2 6-6 6z" fill="#FFF0A0"/>')
    write('ui/icon-music', 48, 48, '<g transform="translate(2 3)">' +
          f'<g stroke="{O}" stroke-width="3"><path d="M-9 12v-26l22-6v26" fill="none" stroke-width="9"/>'
          '<path d="M-9 12v-26l22-6v26" fill="none" stroke="#8358C9" stroke-width="3.5"/>'
          '<ellipse cx="-14" cy="13" rx="7.5" ry="6" fill="url(#purple)"/><ellipse cx="8" cy="7" rx="7.5" ry="6" fill="url(#purple)"/></g>'
          '<path d="M-18 11q2-3 5-3" stroke="#fff" stroke-width="2"/></g>')
    write('ui/icon-sound', 48, 48,
          f'<path d="M-19-7h8l11-10v34l-11-10h-8z" fill="url(#blue)" stroke="{O}" stroke-width="3"/>'
          f'<path d="M6-8q6 8 0 16M11-14q11 14 0 28" fill="none" stroke="{O}" stroke-width="7"/>'
          '<path d="M6-8q6 8 0 16M11-14q11 14 0 28" fill="none" stroke="#BFE0FA" stroke-width="3"/>')
    # The mark on every button that plays an advert: a strip of film with a play arrow.
    holes = ''.join(f'<rect x="{x - 2:g}" y="{y:g}" width="4" height="3.5" rx="1" fill="{O}" opacity="0.55"/>'
                    for x in (-11, -4, 3, 10) for y in (-12.5, 8))
    write('ui/badge-advert', 44, 44,
          f'<rect x="-18" y="-13" width="36" height="30" rx="7" fill="{O}" opacity="0.22"/>'
          f'<rect x="-18" y="-17" width="36" height="30" rx="7" fill="url(#red)" stroke="{O}" stroke-width="3"/>'
          + holes +
          f'<path d="M-4-7.5L7-2-4 3.5z" fill="#fff" stroke="{O}" stroke-width="2.5"/>'
          '<path d="M-12-14h9" stroke="#FFA393" stroke-width="2.5"/>')
    write('ui/icon-settings', 48, 48,
          f'<path d="{gear_path()}" fill="url(#steel)" stroke="{O}" stroke-width="3"/>'
          f'<circle r="6.5" fill="#5B6B7C" stroke="{O}" stroke-width="3"/><path d="M-11-5q2-5 6-7" fill="none" stroke="#fff" stroke-width="2.5"/>')
    write('ui/lock', 50, 60, g(lock(1.3), 0, 6))
    write('ui/tick', 48, 48, tick_mark(1.3))
    box = (f'<rect x="-19" y="-16" width="38" height="38" rx="9" fill="{O}" opacity="0.18"/>'
           f'<rect x="-19" y="-19" width="38" height="38" rx="9" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
           '<rect x="-13" y="-14" width="26" height="12" rx="6" fill="#E9D2A8" opacity="0.5"/>')
    write('ui/checkbox-empty', 48, 48, box)
    write('ui/checkbox-ticked', 48, 48, box + g(tick_mark(1.15), 2, -4))
    write('ui/slider-track', 300, 26,
          f'<rect x="-146" y="-10" width="292" height="20" rx="10" fill="#5B4034" stroke="{O}" stroke-width="3"/>'
          '<path d="M-136-4h272" stroke="#3E2A22" stroke-width="3.5" opacity="0.6"/>')
    write('ui/slider-knob', 48, 50,
          f'<circle cy="3" r="19" fill="{O}" opacity="0.25"/><circle r="19" fill="url(#gold)" stroke="{O}" stroke-width="3"/>'
          '<ellipse cy="-8" rx="11" ry="5.5" fill="url(#gloss)" opacity="0.8"/><circle r="5" fill="#E89A1C"/>')
    tog = lambda paint, lip, kx: (f'<rect x="-44" y="-20" width="88" height="44" rx="22" fill="{lip}" stroke="{O}" stroke-width="3"/>'
                                  f'<rect x="-44" y="-23" width="88" height="44" rx="22" fill="url(#{paint})" stroke="{O}" stroke-width="3"/>'
                                  '<rect x="-34" y="-18" width="68" height="10" rx="5" fill="url(#gloss)" opacity="0.45"/>'
                                  f'<circle cx="{kx}" cy="2" r="16" fill="{O}" opacity="0.25"/>'
                                  f'<circle cx="{kx}" cy="-1" r="16" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
                                  f'<path d="M{kx-8} -7q3-4 8-4" fill="none" stroke="#fff" stroke-width="3"/>')
    write('ui/toggle-on', 96, 54, tog('green', '#2E8A2E', 21))
    write('ui/toggle-off', 96, 54, tog('grey', '#7A726B', -21))
    write('ui/dim', 100, 100, '<rect width="100" height="100" fill="#000" fill-opacity="0.55"/>', centred=False)
    sp = 'M0-18Q2.5-2.5 18 0Q2.5 2.5 0 18Q-2.5 2.5-18 0Q-2.5-2.5 0-18z'
    write('ui/coin-sparkle', 44, 44,
          '<circle r="14" fill="url(#glow)"/>'
          f'<path d="{sp}" fill="#FFF6C9" stroke="#F5A623" stroke-width="2"/>'
          + g(f'<path d="{sp}" fill="#fff" stroke="#F5A623" stroke-width="3"/>', 13, -12, 0.38))
    write('ui/steam-puff', 84, 64, puff('puff'))
    write('ui/smoke-puff', 84, 64, puff('smoke'))

if __name__ == '__main__':
    make()

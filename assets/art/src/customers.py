"""Customers: body + head (no face) + shared face parts.
Drawn in 'customer coordinates' (the look picture's): face centre at (0,-20)."""
from common import *
from parts import *
import ui

SK = dict(stroke=O)
def skin_grad(i, c):
    # light-to-dark skin paint
    import colorsys
    r, g_, b = (int(c[k:k+2], 16)/255 for k in (1, 3, 5))
    h, l, s = colorsys.rgb_to_hls(r, g_, b)
    def hx(l2):
        rr, gg, bb = colorsys.hls_to_rgb(h, max(0, min(1, l2)), s)
        return '#%02X%02X%02X' % (int(rr*255), int(gg*255), int(bb*255))
    return lg(f'skin{i}', hx(l + 0.05), hx(l - 0.06))

def head(i, skin, hair_back='', hair_front='', extra='', freckles=False):
    s = f'url(#skin{i})'
    b = hair_back
    b += (f'<g stroke="{O}" stroke-width="3.5"><path d="M-13 14v18q13 14 26 0v-18z" fill="{s}"/>'
          f'<circle cx="-47" cy="-22" r="9" fill="{s}"/><circle cx="47" cy="-22" r="9" fill="{s}"/>'
          f'<path d="M-46-34q0-46 46-46t46 46q0 54-46 54t-46-54z" fill="{s}"/></g>'
          '<path d="M-10 18q10 6 20 0" stroke="#000" stroke-width="5" opacity="0.12"/>'
          '<ellipse cx="-29" cy="-10" rx="9" ry="6" fill="#F2604C" opacity="0.3"/><ellipse cx="29" cy="-10" rx="9" ry="6" fill="#F2604C" opacity="0.3"/>'
          f'<path d="M-3-16q4 4 8 0" fill="none" stroke="{O}" stroke-width="2.5"/>')
    if freckles:
        b += '<g fill="#B9653A" opacity="0.7"><circle cx="-32" cy="-14" r="1.6"/><circle cx="-26" cy="-10" r="1.6"/><circle cx="-34" cy="-7" r="1.6"/><circle cx="32" cy="-14" r="1.6"/><circle cx="26" cy="-10" r="1.6"/><circle cx="34" cy="-7" r="1.6"/></g>'
    b += hair_front + extra
    return b

def body(paint, extra='', collar=''):
    d = 'M-66 142L-62 110q-4-72 36-82h52q40 10 36 82L66 142z'
    return (f'<path d="{d}" fill="{paint}" stroke="{O}" stroke-width="3.5"/>' + collar +
            f'<path d="M-44 56q-6 40-4 86M44 56q6 40 4 86" fill="none" stroke="{O}" stroke-width="2.5" opacity="0.45"/>'
            '<path d="M-52 76q2-30 16-40" fill="none" stroke="#fff" stroke-width="5" opacity="0.35"/>' + extra)

# ---------- the eight customers ----------
def C():
    L = []
    # 1: woman, long brown hair, purple top with pearls
    L.append(dict(skin='#FAD0AE', cloth=('#B496EA', '#7656C4'),
        back=f'<path d="M-56 34q-12-66 0-96q12-32 56-32t56 32q12 30 0 96q-10 6-22 0q4-40 0-66h-68q-4 26 0 66q-12 6-22 0z" fill="url(#hair1)" stroke="{O}" stroke-width="3.5"/>',
        front=f'<path d="M-52-28q-10-62 52-62t52 62q-14-10-22-36q-34 20-66 12q-10 10-16 24z" fill="url(#hair1)" stroke="{O}" stroke-width="3.5"/><path d="M-28-72q14-10 32-8" fill="none" stroke="#C07440" stroke-width="5"/>',
        hair=('#A45A2C', '#7A3E1C'),
        bodyx='<path d="M-22 40q22 24 44 0" fill="none" stroke="#fff" stroke-width="6" stroke-dasharray="0.1 9"/>'))
    # 2: man, curly black hair, blue suit, red tie
    L.append(dict(skin='#B9794E', cloth=('#5AA6EA', '#2F73C0'),
        front=f'<path d="M-47-36q-14-24 4-36q2-20 24-16q18-12 36 0q22-4 26 16q18 12 4 36q-6-20-16-24q-32 8-62 0q-10 4-16 24z" fill="url(#hair2)" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-26-74q8-6 18-4M10-78q10-2 16 4" fill="none" stroke="#5A4036" stroke-width="3.5"/>',
        hair=('#3E2A22', '#24150F'),
        collar=f'<path d="M-20 30l20 70 20-70z" fill="#fff" stroke="{O}" stroke-width="3"/><path d="M-7 42h14l3 36-10 12-10-12z" fill="url(#red)" stroke="{O}" stroke-width="2.5"/>'
               f'<path d="M-26 28l18 36-14 4M26 28l-18 36 14 4" fill="none" stroke="{O}" stroke-width="2.5"/>',
        bodyx=f'<circle cx="26" cy="96" r="3.5" fill="#24507F"/>'))
    # 3: man, green cap, orange shirt with braces
    L.append(dict(skin='#F6BE9C', cloth=('#FFC15A', '#F08A1C'),
        front=f'<path d="M-46-52q2-40 46-40t46 40z" fill="url(#green)" stroke="{O}" stroke-width="3.5"/><path d="M-50-52q50-12 112-2q4 8-8 8q-52-6-102 0z" fill="#3B9132" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-26-72q10-10 24-12" fill="none" stroke="#D6F5B0" stroke-width="5"/><circle cy="-92" r="5" fill="#3B9132" stroke="' + O + '" stroke-width="2.5"/>'
              f'<path d="M-46-48q-4 8 0 14M46-48q4 8 0 14" fill="none" stroke="#7A4A2A" stroke-width="6"/>',
        bodyx=f'<path d="M-34 36v106m68-106v106" stroke="#7A3E22" stroke-width="9"/><path d="M-34 36v106m68-106v106" stroke="#A85A32" stroke-width="3"/>'
              f'<circle cx="-34" cy="90" r="4" fill="url(#gold)" stroke="{O}" stroke-width="2"/><circle cx="34" cy="90" r="4" fill="url(#gold)" stroke="{O}" stroke-width="2"/>',
        collar=f'<path d="M-22 30l22 16 22-16" fill="#FFE2A8" stroke="{O}" stroke-width="2.5"/>'))
    # 4: woman, blonde top-knot with hairband, teal blouse
    L.append(dict(skin='#FFE0C4', cloth=('#7FD6C8', '#3FA89A'),
        back=f'<circle cy="-80" r="18" fill="url(#hair4)" stroke="{O}" stroke-width="3.5"/><path d="M-8-89q6-6 14-4" fill="none" stroke="#FFF1B8" stroke-width="4"/>'
             f'<path d="M-54 10q-10-40 2-70h104q12 30 2 70q-10 4-18-2q4-26-2-52h-68q-6 26-2 52q-8 6-18 2z" fill="url(#hair4)" stroke="{O}" stroke-width="3.5"/>',
        front=f'<path d="M-50-30q-6-52 50-52t50 52q-14-4-26-26q-24 18-74 26z" fill="url(#hair4)" stroke="{O}" stroke-width="3.5"/>'
              f'<path d="M-44-56q44-26 88 0" fill="none" stroke="{O}" stroke-width="9"/><path d="M-44-56q44-26 88 0" fill="none" stroke="#F2604C" stroke-width="4.5"/>'
              '<path d="M10-66q14 2 22 12" fill="none" stroke="#FFF1B8" stroke-width="4"/>',
        hair=('#FFE27A', '#E2B040'),
        collar=f'<path d="M-24 30q12 22 24 12q12 10 24-12l4 10q-14 22-28 10q-14 12-28-10z" fill="#fff" stroke="{O}" stroke-width="2.5"/>',
        bodyx=''.join(f'<circle cx="0" cy="{y}" r="3.5" fill="#fff" stroke="{O}" stroke-width="1.8"/>' for y in (62, 84, 106))))
    # 5: old man, grey sides, glasses, brown cardigan and bow tie
    L.append(dict(skin='#EDBB94', cloth=('#B98A5E', '#86603C'),
        front=f'<path d="M-48-26q-10-30 8-46q-2 20 6 40zM48-26q10-30-8-46q2 20-6 40z" fill="url(#hair5)" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-20-70q14-8 30-6" fill="none" stroke="#fff" stroke-width="5" opacity="0.55"/>'
              f'<g fill="#fff" fill-opacity="0.2" stroke="{O}" stroke-width="3"><circle cx="-18" cy="-29" r="15"/><circle cx="19" cy="-29" r="15"/></g>'
              f'<path d="M-3-31q3-3 7 0M-33-31l-13-4M34-31l13-4" fill="none" stroke="{O}" stroke-width="3"/>',
        hair=('#EDEDED', '#B9B4B0'),
        collar=f'<path d="M-18 30l18 40 18-40z" fill="#fff" stroke="{O}" stroke-width="3"/><path d="M-16 36l16 8-16 8zM16 36l-16 8 16 8z" fill="url(#red)" stroke="{O}" stroke-width="2.5"/><circle cy="44" r="4" fill="#C2362C" stroke="{O}" stroke-width="2"/>',
        bodyx=''.join(f'<circle cx="6" cy="{y}" r="3.5" fill="#5A3A22"/>' for y in (80, 100, 120)) + f'<path d="M-4 66q6 40 10 76" fill="none" stroke="{O}" stroke-width="2.5"/>'))
    # 6: woman, dark skin, yellow head wrap, hoop earrings, red top
    L.append(dict(skin='#8A5A3C', cloth=('#F57A6A', '#D0443A'),
        front=f'<path d="M-50-28q-8-62 50-62t50 62q-20-14-50-14t-50 14z" fill="url(#gold)" stroke="{O}" stroke-width="3.5"/>'
              f'<path d="M-44-48q44-20 88 0M-36-68q30-14 60-4" fill="none" stroke="#E08A10" stroke-width="3"/>'
              f'<path d="M14-78q6-22 24-16q10 14-10 20zM18-76q22-12 30 4q-8 14-26 2z" fill="url(#gold)" stroke="{O}" stroke-width="3"/>'
              '<path d="M-30-72q10-8 24-8" fill="none" stroke="#FFF3B0" stroke-width="5"/>'
              f'<circle cx="-48" cy="-8" r="7" fill="none" stroke="{O}" stroke-width="5.5"/><circle cx="-48" cy="-8" r="7" fill="none" stroke="#FFD23F" stroke-width="2.5"/>'
              f'<circle cx="48" cy="-8" r="7" fill="none" stroke="{O}" stroke-width="5.5"/><circle cx="48" cy="-8" r="7" fill="none" stroke="#FFD23F" stroke-width="2.5"/>',
        collar=f'<path d="M-24 30q24 26 48 0" fill="none" stroke="{O}" stroke-width="2.5"/><path d="M-18 40q18 16 36 0" fill="none" stroke="#FFD23F" stroke-width="4"/><circle cy="50" r="5" fill="url(#gold)" stroke="{O}" stroke-width="2"/>'))
    # 7: small boy, ginger spikes, freckles, striped t-shirt
    L.append(dict(skin='#F8C9A4', cloth=('#6FB8F0', '#3A86D0'), kid=True, freckles=True,
        front=f'<path d="M-48-34l-8-22 16 4-2-22 16 12 6-24 12 18 12-20 6 22 16-10-2 22 16-2-10 22q-10-14-24-16q-22 10-46 2q-8 6-8 14z" fill="url(#hair7)" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-24-70q10-6 20-4" fill="none" stroke="#FFB27A" stroke-width="4"/>',
        hair=('#F08A3A', '#C45A1E'),
        bodyx=''.join(f'<path d="M-62 {y}h124" stroke="#fff" stroke-width="7" opacity="0.85"/>' for y in (64, 86, 108, 130)) +
              f'<path d="M-66 142L-62 110q-4-72 36-82h52q40 10 36 82L66 142z" fill="none" stroke="{O}" stroke-width="3.5"/>',
        collar=f'<path d="M-22 30q22 22 44 0" fill="#3A86D0" stroke="{O}" stroke-width="3"/>'))
    # 8: small girl, black pigtails with pink bows, pink dress
    L.append(dict(skin='#F2D0B0', cloth=('#FFB0CC', '#E56A94'), kid=True,
        back=f'<ellipse cx="-60" cy="-22" rx="14" ry="24" fill="url(#hair8)" stroke="{O}" stroke-width="3.5" transform="rotate(18 -60 -22)"/>'
             f'<ellipse cx="60" cy="-22" rx="14" ry="24" fill="url(#hair8)" stroke="{O}" stroke-width="3.5" transform="rotate(-18 60 -22)"/>',
        front=f'<path d="M-50-28q-8-56 50-56t50 56q-12-20-30-26q-12 6-20-6q-8 12-20 6q-18 6-30 26z" fill="url(#hair8)" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-26-70q10-8 22-8" fill="none" stroke="#6A5A70" stroke-width="4"/>'
              + ''.join(f'<g transform="translate({x} -50) rotate({r})"><path d="M0 0l-14-9v18zM0 0l14-9v18z" fill="url(#pink)" stroke="{O}" stroke-width="2.5"/><circle r="4" fill="#E56A94" stroke="{O}" stroke-width="2"/></g>' for x, r in ((-50, -20), (50, 20))),
        hair=('#3A2E3E', '#1E161F'),
        collar=f'<path d="M-26 30q8 20 26 10q18 10 26-10l6 8q-10 24-32 12q-22 12-32-12z" fill="#fff" stroke="{O}" stroke-width="2.5"/>',
        bodyx=f'<g fill="#fff" opacity="0.8"><circle cx="-30" cy="80" r="4"/><circle cx="20" cy="96" r="4"/><circle cx="-10" cy="122" r="4"/><circle cx="36" cy="130" r="4"/><circle cx="-40" cy="116" r="4"/></g>'))
    # 9: grandmother, grey bun, glasses, lavender cardigan with a brooch
    L.append(dict(skin='#F6CDB0', cloth=('#D9B8F0', '#A27AC9'),
        back=f'<circle cy="-79" r="18" fill="url(#hair1)" stroke="{O}" stroke-width="3.5"/><path d="M-8-88q6-6 14-4" fill="none" stroke="#fff" stroke-width="4"/>',
        front=f'<path d="M-50-24q-10-60 50-60t50 60q-8-24-22-30q-14 10-28 2q-14 8-28-2q-14 6-22 30z" fill="url(#hair1)" stroke="{O}" stroke-width="3.5"/>'
              '<path d="M-28-68q12-8 26-8" fill="none" stroke="#fff" stroke-width="4"/>'
              f'<g fill="#fff" fill-opacity="0.2" stroke="{O}" stroke-width="3"><ellipse cx="-18" cy="-29" rx="15" ry="14"/><ellipse cx="19" cy="-29" rx="15" ry="14"/></g>'
              f'<path d="M-3-31q3-3 7 0" fill="none" stroke="{O}" stroke-width="3"/><path d="M-33-29q-10 20-8 40M34-29q10 20 8 40" fill="none" stroke="#D9A520" stroke-width="1.5"/>',
        hair=('#F4F1EE', '#C9C2BC'),
        collar=f'<path d="M-24 30q24 30 48 0" fill="#fff" stroke="{O}" stroke-width="2.5"/><circle cx="-30" cy="62" r="7" fill="url(#gold)" stroke="{O}" stroke-width="2.5"/><circle cx="-30" cy="62" r="3" fill="#F2604C"/>',
        bodyx=''.join(f'<circle cx="0" cy="{y}" r="3.5" fill="#7A52A8"/>' for y in (74, 96, 118)) + f'<path d="M-4 50v92" fill="none" stroke="{O}" stroke-width="2.5" opacity="0.6"/>'))
    return L

def figure(n, face_kind='happy', blink=False):
    """A whole customer in customer coordinates (body + head + face) and its paints."""
    c = C()[n-1]
    kid = c.get('kid', False)
    defs = {f'skin{n}': skin_grad(n, c['skin']), f'cloth{n}': lg(f'cloth{n}', *c['cloth'])}
    if 'hair' in c:
        defs[f'hair{n}'] = lg(f'hair{n}', *c['hair'])
    hb = c.get('back', '').replace('url(#hair1)', f'url(#hair{n})')
    hf = c.get('front', '').replace('url(#hair1)', f'url(#hair{n})')
    h = head(n, c['skin'], hb, hf, freckles=c.get('freckles', False)) + g(face(face_kind), 0, -20)
    bd = body(f'url(#cloth{n})', c.get('bodyx', ''), c.get('collar', ''))
    if kid:
        h = f'<g transform="translate(0 {KID_DROP - 20}) scale(0.8) translate(0 20)">{h}</g>'
        bd = f'<g transform="translate(0 150) scale(0.8) translate(0 -150)">{bd}</g>'
    return bd + h, defs

HEAD_OFF_ADULT = -114
KID_DROP = 34

def make():
    notes = {}
    for n, c in enumerate(C(), 1):
        kid = c.get('kid', False)
        defs = {f'skin{n}': skin_grad(n, c['skin']), f'cloth{n}': lg(f'cloth{n}', *c['cloth'])}
        if 'hair' in c:
            defs[f'hair{n}'] = lg(f'hair{n}', *c['hair'])
        hb = c.get('back', '').replace('url(#hair1)', f'url(#hair{n})')
        hf = c.get('front', '').replace('url(#hair1)', f'url(#hair{n})')
        h = head(n, c['skin'], hb, hf, freckles=c.get('freckles', False))
        if kid:
            h = f'<g transform="translate(0 -20) scale(0.8) translate(0 20)">{h}</g>'
        # head file: 130x140, face centre at (65, 81)
        write(f'customers/c{n}-head', 130, 140, g(h, 65, 101), defs, centred=False)
        bd = body(f'url(#cloth{n})', c.get('bodyx', ''), c.get('collar', ''))
        if kid:
            bd = f'<g transform="translate(0 150) scale(0.8) translate(0 -150)">{bd}</g>'
        write(f'customers/c{n}-body', 150, 130, g(bd, 75, -18), defs, centred=False)
        notes[n] = HEAD_OFF_ADULT + (KID_DROP if kid else 0)
    # face parts: 100x90 frames whose centre is the face centre
    for name, fn in (('eyes-open', eyes_open), ('eyes-closed', eyes_closed), ('mouth-happy', mouth_happy), ('mouth-smile', mouth_smile),
                     ('mouth-sad', mouth_sad), ('mouth-angry', mouth_angry), ('brows-happy', brows_happy), ('brows-sad', brows_sad), ('brows-angry', brows_angry)):
        write('customers/' + name, 100, 90, fn())
    # order bubble 132x200; its centre is the file centre
    bub = 'M-28-92h72q16 0 16 16v156q0 16-16 16h-72q-16 0-16-16v-62l-18-12 18-10v-72q0-16 16-16z'
    write('customers/bubble', 132, 200, g(
        f'<path d="{bub}" fill="{O}" opacity="0.18" transform="translate(3 5)"/>'
        f'<path d="{bub}" fill="url(#cream)" stroke="{O}" stroke-width="3"/>'
        '<path d="M-26-84h68q10 0 10 10" fill="none" stroke="#fff" stroke-width="4"/>', 0, -4))
    write('customers/patience-back', 88, 16, '<rect x="-42" y="-6" width="84" height="12" rx="6" fill="#5B4034"/><path d="M-36-2h72" stroke="#3E2A22" stroke-width="2" opacity="0.6"/>')
    for col in ('green', 'gold', 'red'):
        nm = 'patience-fill' if col == 'green' else f'patience-fill-{col}'
        write('customers/' + nm, 80, 8, f'<rect x="-40" y="-4" width="80" height="8" rx="4" fill="url(#{col})"/><path d="M-36-1.5h72" stroke="#fff" stroke-width="1.6" opacity="0.5"/>')
    write('customers/coin-pile', 84, 62, g(shadow(0, 18, 38, 6, 'bshade') + ui.coin(17) .replace('translate(0 0)', 'translate(-18 4)') + ui.coin(17).replace('translate(0 0)', 'translate(18 6)') + ui.coin(17).replace('translate(0 0)', 'translate(0 -10)')
        + g('<path d="M0-9Q1.3-1.3 9 0Q1.3 1.3 0 9Q-1.3 1.3-9 0Q-1.3-1.3 0-9z" fill="#fff"/>', 14, -20), 0, 2))
    return notes

if __name__ == '__main__':
    print(make())

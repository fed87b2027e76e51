#!/usr/bin/env python3
"""Draws the resort art: the shop floors and their locked looks, the street level and the roof,
planks, door plates, clouds, decorations, chests, buttons and bubbles (assets/Art/Resort/), and one
160x160 picture per collectible item icon (assets/Art/Texture/<icon>.svg).

Run from anywhere:  python3 tools/art/resort_art.py [--only NAME_PREFIX]

Only the standard library is used and nothing is random, so running it again rewrites the same
files. The style follows assets/Art/README.md: flat shapes, a 6 px ink outline on foreground things
(4 px on small details), backgrounds outlined in a darker tint of their own fill, one white
highlight, no gradients, colours as #RRGGBB with opacity for transparency.

Drawing model: a picture is built from "shapes" (small dicts). A list of shapes can be drawn
  - outlined (ol): every shape fat in ink first, then every shape in its colour on top, so touching
    parts share one outline (the compound-icon rule of the style note);
  - as background (bg): each shape with its own outline in a darker tint of its fill;
  - flat (fl): no outline at all (details, highlights).
"""

import math
import os
import sys
import xml.etree.ElementTree as ET

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
ART = os.path.join(ROOT, "assets", "Art")
RESORT_DIR = os.path.join(ART, "Resort")
TEXTURE_DIR = os.path.join(ART, "Texture")

# ---------------------------------------------------------------------------------------------
# Palette (assets/Art/README.md)

from palette import *  # noqa: F401,F403
# one-off colours (each with a shade about 15 % darker)
LILAC = "#D9C8FF"
TEAL, TEAL_S = "#3FCFC0", "#25A99B"
BROWN, BROWN_S = "#8C5A3C", "#6E4229"
STEEL, STEEL_S = "#8E9AAF", "#6F7B91"
DARK, DARK_S = "#5A4E6E", "#463B58"
CHAR = "#4A4458"
MINT = "#B8F0D8"
PEACH = "#FFC2A1"
LEMON = "#FFF3A8"
RICE = "#FFFDF6"
SALMON, SALMON_S = "#FF9470", "#E57452"
NAVY, NAVY_S = "#4A5FA8", "#374A8A"
BEIGE, BEIGE_S = "#EBD3A8", "#D2B684"


def _rgb(c):
    c = c.lstrip("#")
    return int(c[0:2], 16), int(c[2:4], 16), int(c[4:6], 16)


def _hex(r, g, b):
    return "#%02X%02X%02X" % (max(0, min(255, round(r))), max(0, min(255, round(g))), max(0, min(255, round(b))))


def mix(a, b, t):
    """Colour between a (t=0) and b (t=1)."""
    ra, ga, ba = _rgb(a)
    rb, gb, bb = _rgb(b)
    return _hex(ra + (rb - ra) * t, ga + (gb - ga) * t, ba + (bb - ba) * t)


def shade(c, f=0.85):
    """A darker tint of c (the lip / dark side / background outline colour)."""
    r, g, b = _rgb(c)
    return _hex(r * f, g * f, b * f)


def light(c, t=0.5):
    return mix(c, WHITE, t)


def grey_of(c, cool="#8FA0C0", t=0.72):
    """The locked look of a colour: desaturated towards a cool blue-grey, a little lighter."""
    r, g, b = _rgb(c)
    y = 0.3 * r + 0.59 * g + 0.11 * b
    base = _hex(y, y, y)
    return mix(c, mix(base, cool, 0.35), t)


# ---------------------------------------------------------------------------------------------
# Shapes

def _shape(tag, fill, attrs, line=None, op=None, tf=None):
    return {"tag": tag, "fill": fill, "a": attrs, "line": line, "op": op, "tf": tf}


def circ(cx, cy, r, fill, op=None):
    return _shape("circle", fill, {"cx": cx, "cy": cy, "r": r}, op=op)


def ell(cx, cy, rx, ry, fill, op=None, rot=None):
    tf = None if rot is None else "rotate(%s %s %s)" % (n(rot), n(cx), n(cy))
    return _shape("ellipse", fill, {"cx": cx, "cy": cy, "rx": rx, "ry": ry}, op=op, tf=tf)


def rect(x, y, w, h, fill, r=0, op=None, rot=None):
    a = {"x": x, "y": y, "width": w, "height": h}
    if r:
        a["rx"] = min(r, w / 2.0, h / 2.0)
    tf = None if rot is None else "rotate(%s %s %s)" % (n(rot), n(x + w / 2.0), n(y + h / 2.0))
    return _shape("rect", fill, a, op=op, tf=tf)


def crect(cx, cy, w, h, fill, r=0, op=None, rot=None):
    """Rectangle by its centre."""
    return rect(cx - w / 2.0, cy - h / 2.0, w, h, fill, r, op, rot)


def poly(pts, fill, op=None):
    return _shape("polygon", fill, {"points": " ".join("%s,%s" % (n(x), n(y)) for x, y in pts)}, op=op)


def path(d, fill, op=None):
    return _shape("path", fill, {"d": d}, op=op)


def line(d, col, w, op=None):
    """A stroked path (round caps and joins); d may be a list of points."""
    if not isinstance(d, str):
        d = "M" + " L".join("%s,%s" % (n(x), n(y)) for x, y in d)
    return _shape("path", col, {"d": d}, line=w, op=op)


def seg(x1, y1, x2, y2, col, w, op=None):
    return line([(x1, y1), (x2, y2)], col, w, op)


def arcp(cx, cy, r, a0, a1):
    """Path text of a circular arc from angle a0 to a1 (degrees, 0 = right, clockwise on screen)."""
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
    large = 1 if abs(a1 - a0) > 180 else 0
    sweep = 1 if a1 > a0 else 0
    return "M%s,%s A%s,%s 0 %d %d %s,%s" % (n(x0), n(y0), n(r), n(r), large, sweep, n(x1), n(y1))


def star(cx, cy, ro, fill, ri=None, k=5, a0=-90):
    return poly(star_pts(cx, cy, ro, ri if ri else ro * 0.45, k, a0), fill)


def reg_pts(cx, cy, r, k, a0=-90):
    return [(cx + r * math.cos(math.radians(a0 + i * 360.0 / k)), cy + r * math.sin(math.radians(a0 + i * 360.0 / k))) for i in range(k)]


def heart_d(cx, cy, s):
    """Path text of a heart of about 2s wide centred near (cx, cy)."""
    return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        n(cx), n(cy + s * 0.9),
        n(cx - s * 0.4), n(cy + s * 0.55), n(cx - s), n(cy + s * 0.15), n(cx - s), n(cy - s * 0.3),
        n(cx - s), n(cy - s * 0.85), n(cx - s * 0.2), n(cy - s * 0.95), n(cx), n(cy - s * 0.4),
        n(cx + s * 0.2), n(cy - s * 0.95), n(cx + s), n(cy - s * 0.85), n(cx + s), n(cy - s * 0.3),
        n(cx + s), n(cy + s * 0.15), n(cx + s * 0.4), n(cy + s * 0.55), n(cx), n(cy + s * 0.9)))


def heart(cx, cy, s, fill):
    return path(heart_d(cx, cy, s), fill)


def tf(shapes, t):
    """The shapes with a transform (applied outside any transform they already have)."""
    out = []
    for s in shapes:
        s = dict(s)
        s["tf"] = t if not s["tf"] else t + " " + s["tf"]
        out.append(s)
    return out


def recolor(shapes, fn):
    out = []
    for s in shapes:
        s = dict(s)
        if s["fill"] not in (None, "none"):
            s["fill"] = fn(s["fill"])
        out.append(s)
    return out


def _attrs(a):
    return " ".join('%s="%s"' % (k, n(v)) for k, v in a.items())


def emit(s, fill=None, stroke=None, sw=None, op=True):
    """One element. fill/stroke override the shape's own colour (used by the ink pass)."""
    parts = ["<%s %s" % (s["tag"], _attrs(s["a"]))]
    if s["line"] is not None:
        col = stroke if stroke is not None else s["fill"]
        w = s["line"] + (sw or 0)
        parts.append(' fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" stroke-linejoin="round"' % (col, n(w)))
    else:
        parts.append(' fill="%s"' % (fill if fill is not None else s["fill"]))
        if stroke is not None and sw:
            parts.append(' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, n(sw)))
    if s["tf"]:
        parts.append(' transform="%s"' % s["tf"])
    if op and s["op"] is not None:
        parts.append(' opacity="%s"' % n(s["op"]))
    parts.append("/>")
    return "".join(parts)


class Pic:
    """One SVG picture being drawn."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.out = []
        self.stack = []

    def raw(self, text):
        self.out.append(text)

    def ol(self, shapes, w=6, ink=INK):
        """Outlined as one shape: ink pass (fat), then the colours."""
        if w:
            for s in shapes:
                if s["op"] is not None and s["op"] < 1:
                    continue
                if s["line"] is not None:
                    self.out.append(emit(s, stroke=ink, sw=2 * w))
                else:
                    self.out.append(emit(s, fill=ink, stroke=ink, sw=2 * w))
        for s in shapes:
            self.out.append(emit(s))

    def bg(self, shapes, w=4, f=0.82):
        """Background shapes: each outlined in a darker tint of its own fill."""
        for s in shapes:
            if s["line"] is not None:
                self.out.append(emit(s))
            else:
                self.out.append(emit(s, stroke=shade(s["fill"], f), sw=w))

    def fl(self, shapes):
        for s in shapes:
            self.out.append(emit(s))

    def hl(self, pts, w=7, op=0.6):
        """The flat white highlight: a short round-capped stroke."""
        self.fl([line(pts, WHITE, w, op=op)])

    def push(self, t):
        self.out.append('<g transform="%s">' % t)
        self.stack.append(t)

    def pop(self):
        self.out.append("</g>")
        self.stack.pop()

    def svg(self):
        while self.stack:
            self.pop()
        return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n' % (
            self.w, self.h, self.w, self.h)) + "\n".join(self.out) + "\n</svg>\n"


WRITTEN = []
ONLY = None


def save(rel, pic):
    """Writes assets/Art/<rel>.svg."""
    if ONLY and not rel.split("/")[-1].startswith(ONLY) and not rel.startswith(ONLY):
        return
    text = pic.svg()
    ET.fromstring(text)  # every file must parse
    p = os.path.join(ART, rel + ".svg")
    os.makedirs(os.path.dirname(p), exist_ok=True)
    with open(p, "w", encoding="utf-8", newline="\n") as f:
        f.write(text)
    WRITTEN.append(rel)


# ---------------------------------------------------------------------------------------------
# Small building blocks shared by many pictures

def eyes(cx, cy, dx, r=5.5):
    """Two dark oval eyes with one white catch-light each."""
    return [ell(cx - dx, cy, r, r * 1.2, INK), ell(cx + dx, cy, r, r * 1.2, INK),
            circ(cx - dx - r * 0.3, cy - r * 0.45, r * 0.4, WHITE), circ(cx + dx - r * 0.3, cy - r * 0.45, r * 0.4, WHITE)]


def cheeks(cx, cy, dx, rx=6, ry=3.8):
    return [ell(cx - dx, cy, rx, ry, BLUSH), ell(cx + dx, cy, rx, ry, BLUSH)]


def smile(cx, cy, w=7, col=INK, sw=4):
    return line("M%s,%s Q%s,%s %s,%s" % (n(cx - w), n(cy), n(cx), n(cy + w * 0.9), n(cx + w), n(cy)), col, sw)


def face(cx, cy, dx=14, r=5.5, mouth=True, cheek=True):
    out = eyes(cx, cy, dx, r)
    if cheek:
        out += cheeks(cx, cy + r * 2.2, dx + r * 0.9, r * 1.1, r * 0.7)
    if mouth:
        out.append(smile(cx, cy + r * 1.6, r * 1.1))
    return out


def wave_d(x, y, h, amp=5, up=True):
    """A vertical wavy line (steam, smoke) from (x, y) going up by h."""
    k = 3
    d = "M%s,%s" % (n(x), n(y))
    step = h / float(k)
    for i in range(k):
        s = amp if i % 2 == 0 else -amp
        d += " Q%s,%s %s,%s" % (n(x + s), n(y - step * (i + 0.5)), n(x), n(y - step * (i + 1)))
    return d


def steam(xs, y, h=26, op=0.8):
    return [line(wave_d(x, y, h), WHITE, 6, op=op) for x in xs]


def sparkle(cx, cy, s, fill=WHITE):
    """A four-point twinkle."""
    d = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        n(cx), n(cy - s), n(cx + s * 0.18), n(cy - s * 0.18), n(cx + s), n(cy),
        n(cx + s * 0.18), n(cy + s * 0.18), n(cx), n(cy + s), n(cx - s * 0.18), n(cy + s * 0.18), n(cx - s), n(cy),
        n(cx - s * 0.18), n(cy - s * 0.18), n(cx), n(cy - s))
    return path(d, fill)


def bolt_pts(cx, cy, s):
    return [(cx + x * s, cy + y * s) for x, y in
            [(0.15, -1), (-0.55, 0.12), (-0.05, 0.12), (-0.2, 1), (0.55, -0.2), (0.05, -0.2), (0.3, -1)]]


def ering_d(cx, cy, rxo, ryo, rxi, ryi):
    """An elliptic ring as one path; the inner loop runs the other way, so it is a hole."""
    return ("M%s,%s a%s,%s 0 1 0 %s,0 a%s,%s 0 1 0 %s,0 Z M%s,%s a%s,%s 0 1 1 %s,0 a%s,%s 0 1 1 %s,0 Z" % (
        n(cx - rxo), n(cy), n(rxo), n(ryo), n(2 * rxo), n(rxo), n(ryo), n(-2 * rxo),
        n(cx - rxi), n(cy), n(rxi), n(ryi), n(2 * rxi), n(rxi), n(ryi), n(-2 * rxi)))


def ring_d(cx, cy, ro, ri):
    """A ring (annulus) as one path with a hole (even-odd free: two opposite circles)."""
    return ("M%s,%s a%s,%s 0 1 0 %s,0 a%s,%s 0 1 0 %s,0 Z M%s,%s a%s,%s 0 1 1 %s,0 a%s,%s 0 1 1 %s,0 Z" % (
        n(cx - ro), n(cy), n(ro), n(ro), n(2 * ro), n(ro), n(ro), n(-2 * ro),
        n(cx - ri), n(cy), n(ri), n(ri), n(2 * ri), n(ri), n(ri), n(-2 * ri)))


def digit_lines(ch, x, y, w, h):
    """Seven-segment strokes for one digit in a box at (x, y) of w by h (point lists)."""
    segs = {"a": [(x, y), (x + w, y)], "b": [(x + w, y), (x + w, y + h / 2)], "c": [(x + w, y + h / 2), (x + w, y + h)],
            "d": [(x, y + h), (x + w, y + h)], "e": [(x, y + h / 2), (x, y + h)], "f": [(x, y), (x, y + h / 2)],
            "g": [(x, y + h / 2), (x + w, y + h / 2)]}
    on = {"0": "abcdef", "1": "bc", "2": "abged", "3": "abgcd", "4": "fgbc", "5": "afgcd", "6": "afgedc",
          "7": "abc", "8": "abcdefg", "9": "abcdfg"}[ch]
    return [segs[k] for k in on]


def number(text, x, y, w, h, gap, col, sw):
    out = []
    for i, ch in enumerate(text):
        for pts in digit_lines(ch, x + i * (w + gap), y, w, h):
            out.append(line(pts, col, sw))
    return out


def coin_shapes(cx, cy, r, fill=GOLD, dark=GOLD_S):
    return [circ(cx, cy + r * 0.1, r, dark), circ(cx, cy, r, fill)]


def oring(cx, cy, r, col, w, op=None):
    """A stroked circle (no fill)."""
    return _shape("circle", col, {"cx": cx, "cy": cy, "r": r}, line=w, op=op)


def coin_face(cx, cy, r):
    return [oring(cx, cy, r * 0.7, GOLD_S, max(2.5, r * 0.09)), star(cx, cy, r * 0.44, WHITE)]


# ---------------------------------------------------------------------------------------------
# Item pictures (assets/Art/Texture/<icon>.svg, 160x160). Each recipe draws around (0, 0) and
# stays inside about +-66 so the 6 px outline keeps clear of the canvas edge.

ITEMS = {}


def item(*icons):
    def deco(fn):
        for i in icons:
            ITEMS[i] = fn
        return fn
    return deco


# --- chests and the hint bulb ---------------------------------------------------------------

CHEST_LOOKS = {
    # icon: (body, body shade, band, band shade, emblem)
    1: (SILVER, SILVER_S, STEEL, STEEL_S, None),
    2: (WOOD, WOOD_S, GOLD, GOLD_S, None),
    3: (PURPLE, PURPLE_S, DIAM, DIAM_S, "gem"),
    11: (GREEN, GREEN_S, GOLD, GOLD_S, "calendar"),
    12: (SILVER, SILVER_S, STEEL, STEEL_S, "sprout"),
    13: (SILVER, SILVER_S, STEEL, STEEL_S, "pencil"),
    14: (WOOD, WOOD_S, GOLD, GOLD_S, "lamp"),
    15: (WOOD, WOOD_S, GOLD, GOLD_S, "hourglass"),
    16: (PURPLE, PURPLE_S, DIAM, DIAM_S, "loupe"),
    17: (PURPLE, PURPLE_S, DIAM, DIAM_S, "telescope"),
    18: (PURPLE, PURPLE_S, DIAM, DIAM_S, "crown"),
}


def emblem_shapes(kind, cx, cy, s):
    """A small sign drawn on a chest front (s = about half its size)."""
    if kind == "gem":
        return [poly([(cx - s, cy - s * 0.3), (cx - s * 0.5, cy - s), (cx + s * 0.5, cy - s), (cx + s, cy - s * 0.3), (cx, cy + s)], DIAM)]
    if kind == "calendar":
        return [rect(cx - s, cy - s * 0.8, 2 * s, s * 1.8, WHITE, s * 0.25), rect(cx - s, cy - s * 0.8, 2 * s, s * 0.6, RED, s * 0.2)]
    if kind == "sprout":
        return [ell(cx - s * 0.45, cy - s * 0.35, s * 0.55, s * 0.32, GRASS, rot=-25), ell(cx + s * 0.45, cy - s * 0.45, s * 0.55, s * 0.32, GRASS, rot=25),
                rect(cx - s * 0.12, cy - s * 0.4, s * 0.24, s * 1.2, GRASS_S), rect(cx - s * 0.6, cy + s * 0.3, s * 1.2, s * 0.7, ORANGE, s * 0.15)]
    if kind == "pencil":
        return [poly([(cx - s * 0.3, cy - s), (cx + s * 0.3, cy - s), (cx + s * 0.3, cy + s * 0.45), (cx, cy + s), (cx - s * 0.3, cy + s * 0.45)], BULB)]
    if kind == "lamp":
        return [poly([(cx - s * 0.8, cy - s * 0.1), (cx - s * 0.2, cy - s), (cx + s * 0.6, cy - s * 0.4)], GREEN), rect(cx - s * 0.1, cy - s * 0.3, s * 0.22, s * 1.1, STEEL, 2),
                rect(cx - s * 0.6, cy + s * 0.7, s * 1.2, s * 0.3, STEEL, 3)]
    if kind == "hourglass":
        return [poly([(cx - s * 0.7, cy - s), (cx + s * 0.7, cy - s), (cx, cy), (cx + s * 0.7, cy + s), (cx - s * 0.7, cy + s), (cx, cy)], SKY)]
    if kind == "loupe":
        return [seg(cx + s * 0.3, cy + s * 0.3, cx + s, cy + s, WOOD, s * 0.4), circ(cx - s * 0.15, cy - s * 0.15, s * 0.65, SKY)]
    if kind == "telescope":
        return [poly([(cx - s, cy + s * 0.1), (cx + s * 0.8, cy - s * 0.8), (cx + s, cy - s * 0.35), (cx - s * 0.8, cy + s * 0.55)], BLUE)]
    if kind == "crown":
        return [poly([(cx - s, cy + s * 0.6), (cx - s, cy - s * 0.6), (cx - s * 0.5, cy), (cx, cy - s * 0.8), (cx + s * 0.5, cy), (cx + s, cy - s * 0.6), (cx + s, cy + s * 0.6)], GOLD)]
    return []


def draw_chest(p, icon, opened):
    """A chest in a box about 136 wide centred at (0, 0): box, lid (closed or thrown back), lock and
    the tier's marks (gems for crystal chests, an emblem disc for the sign-in and rank chests)."""
    body, body_s, band, band_s, emblem = CHEST_LOOKS[icon]
    if opened:
        # the inside of the lid faces us above the box, with light and coins rising out of it
        p.fl([poly([(-34, -20), (-70, -76), (-44, -84)], BULB, op=0.5), poly([(34, -20), (70, -76), (44, -84)], BULB, op=0.5),
              poly([(-10, -20), (-12, -88), (12, -88), (10, -20)], BULB, op=0.5)])
        p.ol([path("M-62,-14 L-56,-60 Q0,-74 56,-60 L62,-14 Z", body_s),
              path("M-46,-14 L-42,-64 L-28,-66 L-30,-14 Z", band), path("M30,-14 L28,-66 L42,-64 L46,-14 Z", band)])
        p.fl([path("M-28,-18 L-26,-58 Q0,-64 26,-58 L28,-18 Z", shade(body_s, 0.8))])
        p.ol([circ(-20, -20, 10, GOLD), circ(18, -22, 11, GOLD), circ(-1, -27, 10, GOLD_S)], w=3)
        p.fl([star(-20, -20, 5, WHITE), star(18, -22, 5.5, WHITE)])
    p.ol([rect(-66, -10, 132, 62, body, 12), rect(-48, -10, 16, 62, band), rect(32, -10, 16, 62, band)])
    p.fl([rect(-60, 40, 120, 7, body_s, 3.5)])
    if not opened:
        p.ol([path("M-68,-4 L-68,-26 Q-68,-56 -34,-58 L34,-58 Q68,-56 68,-26 L68,-4 Z", body),
              path("M-50,-4 L-50,-57 L-32,-58 L-32,-4 Z", band), path("M32,-4 L32,-58 L50,-57 L50,-4 Z", band)])
        p.fl([rect(-62, -14, 124, 7, body_s, 3.5)])
        p.hl([(-54, -36), (-40, -48)], w=7, op=0.6)
    else:
        p.ol([rect(-68, -16, 136, 14, band, 6)])
        p.hl([(-56, 4), (-56, 30)], w=6, op=0.5)
    lock_y = -6 if not opened else 2
    p.ol([rect(-15, lock_y - 12, 30, 32, GOLD, 7)], w=4)
    p.fl([circ(0, lock_y + 1, 4.5, INK), rect(-2, lock_y + 1, 4, 11, INK, 2)])
    if emblem == "gem" or emblem in ("loupe", "telescope", "crown"):
        for x in (-58, 58):
            p.ol([poly([(x - 7, 20), (x, 10), (x + 7, 20), (x, 30)], DIAM)], w=3)
            p.fl([poly([(x - 3, 18), (x, 14), (x + 3, 18)], WHITE, op=0.7)])
    if emblem and emblem != "gem":
        p.ol([circ(0, 36, 15, CREAM)], w=4)
        p.ol(emblem_shapes(emblem, 0, 36, 9), w=2.5)
    if opened:
        p.fl([sparkle(-50, -60, 10), sparkle(50, -54, 8), sparkle(4, -70, 7)])


def draw_bulb(p, s=1.0):
    p.fl([line([(-58, -34), (-44, -28)], GOLD, 7), line([(58, -34), (44, -28)], GOLD, 7), line([(0, -70), (0, -58)], GOLD, 7),
          line([(-40, -64), (-32, -52)], GOLD, 7), line([(40, -64), (32, -52)], GOLD, 7)])
    p.ol([path("M-26,12 Q-40,-4 -40,-18 A40,40 0 1 1 40,-18 Q40,-4 26,12 Z", BULB),
          rect(-22, 10, 44, 16, GREY, 5), rect(-20, 26, 40, 14, GREY_S, 5), rect(-10, 40, 20, 10, INK, 5)])
    p.fl([line("M-12,8 L-12,-10 Q0,-22 12,-10 L12,8", GOLD_S, 4), seg(-16, 24, 16, 24, GREY_S, 3)])
    p.hl([(-26, -28), (-14, -44)], w=8, op=0.7)


@item(1, 2, 3, 11, 12, 13, 14, 15, 16, 17, 18)
def i_chest(p, icon):
    draw_chest(p, icon, False)


@item(4)
def i_bulb(p, icon):
    draw_bulb(p)
#@@ITEMS_END@@


# --- street level ---------------------------------------------------------------------------

@item(21)
def i_bench(p, icon):
    p.ol([rect(-56, 14, 8, 46, DARK, 4), rect(48, 14, 8, 46, DARK, 4), rect(-50, -8, 6, 26, DARK, 3), rect(44, -8, 6, 26, DARK, 3)])
    p.ol([rect(-66, -44, 132, 16, WOOD, 6), rect(-66, -22, 132, 16, WOOD, 6), rect(-70, 10, 140, 16, WOOD, 6)])
    p.fl([rect(-60, 21, 126, 5, WOOD_S, 2.5), rect(-60, -13, 120, 4, WOOD_S, 2), rect(-60, -35, 120, 4, WOOD_S, 2)])
    p.hl([(-56, -40), (-30, -40)], w=5)


@item(22)
def i_street_lamp(p, icon):
    p.fl([circ(0, -40, 30, BULB, op=0.35)])
    p.ol([rect(-6, -30, 12, 84, NAVY, 5), rect(-20, 48, 40, 16, NAVY, 6), rect(-14, 40, 28, 12, NAVY, 5),
          path("M-22,-28 L-26,-52 L26,-52 L22,-28 Z", BULB), path("M-30,-52 L0,-70 L30,-52 Z", NAVY), rect(-24, -30, 48, 8, NAVY, 3)])
    p.fl([seg(0, -50, 0, -32, GOLD, 4)])
    p.hl([(-16, -46), (-18, -36)], w=5)


@item(23)
def i_mailbox(p, icon):
    p.ol([rect(-10, 34, 20, 30, GREEN_S, 4), path("M-36,40 L-36,-30 A36,36 0 0 1 36,-30 L36,40 Z", GREEN),
          rect(-42, -40, 84, 12, GREEN_S, 6)])
    p.fl([rect(-22, -16, 44, 8, INK, 4), rect(-16, 6, 32, 24, GREEN_S, 6)])
    p.ol([rect(-16, -26, 30, 20, CREAM, 2, rot=-8)], w=3)
    p.fl([seg(-12, -22, 0, -14, CREAM_S, 2.5), seg(12, -24, 0, -14, CREAM_S, 2.5)])
    p.hl([(-26, -34), (-26, 20)], w=6)


@item(24)
def i_hydrant(p, icon):
    p.ol([rect(-44, -4, 88, 20, RED_S, 10), rect(-28, -44, 56, 100, RED, 10), path("M-30,-44 Q-30,-66 0,-66 Q30,-66 30,-44 Z", RED),
          rect(-8, -74, 16, 12, RED_S, 4), rect(-38, 52, 76, 12, RED_S, 5)])
    p.fl([circ(-44, 6, 6, GOLD), circ(44, 6, 6, GOLD), circ(0, 14, 11, RED_S), circ(0, 14, 5, GOLD), rect(-28, -30, 56, 6, RED_S, 3)])
    p.hl([(-18, -50), (-18, 36)], w=6)


@item(25)
def i_newsstand(p, icon):
    p.ol([rect(-56, -30, 112, 90, WOOD, 8), rect(-64, -62, 128, 34, ORANGE, 10)])
    p.fl([rect(-64, -40, 32, 12, WHITE, 0), rect(0, -40, 32, 12, WHITE, 0), rect(-56, 48, 112, 12, WOOD_S, 6)])
    p.ol([rect(-44, -18, 38, 50, CREAM, 3, rot=-6), rect(6, -16, 38, 48, SKY, 3, rot=5)], w=4)
    p.fl([seg(-38, -6, -14, -8, INK, 4), seg(-38, 4, -14, 2, GREY, 3), seg(-38, 12, -14, 10, GREY, 3), seg(-38, 20, -20, 18, GREY, 3),
          circ(25, -2, 9, PINK), seg(14, 14, 36, 16, WHITE, 3), seg(14, 22, 32, 24, WHITE, 3)])
    p.hl([(-52, -56), (-28, -56)], w=5)


@item(26)
def i_fountain(p, icon):
    p.fl([line("M-4,-40 Q-30,-70 -44,-12", SKY, 7, op=0.9), line("M4,-40 Q30,-70 44,-12", SKY, 7, op=0.9)])
    p.ol([path("M-64,10 L64,10 L56,50 Q0,64 -56,50 Z", SILVER), rect(-10, -38, 20, 50, SILVER, 5), ell(0, -40, 18, 6, SILVER)])
    p.fl([ell(0, 12, 58, 10, SKY), ell(0, 12, 50, 6, DIAM), circ(-26, 12, 4, GOLD), circ(18, 13, 4, GOLD), circ(32, 10, 3.5, GOLD_S),
          rect(-56, 30, 112, 8, SILVER_S, 4), circ(0, -48, 5, SKY)])
    p.fl([sparkle(-50, -44, 7), sparkle(40, -60, 6)])
    p.hl([(-50, 22), (-44, 42)], w=5)


@item(505)
def i_snail(p, icon):
    p.ol([path("M-66,54 L40,54 Q62,54 62,30 L62,0 Q62,-16 50,-16 Q38,-16 38,0 L38,22 Q38,30 28,32 L-50,36 Q-66,40 -66,54 Z", PEACH),
          seg(46, -16, 40, -44, PEACH, 5), seg(56, -14, 62, -42, PEACH, 5), circ(40, -46, 6, PEACH), circ(62, -44, 6, PEACH)])
    p.ol([circ(-14, 4, 40, ORANGE)])
    p.fl([line("M-14,4 m-6,0 a6,6 0 1 1 12,0 a12,12 0 1 1 -24,0 a18,18 0 1 1 36,0 a24,24 0 1 1 -48,2", ORANGE_S, 5)])
    p.fl([circ(40, -46, 3, INK), circ(62, -44, 3, INK)])
    p.fl([smile(52, 12, 5), ell(40, 18, 4, 2.5, BLUSH)])
    p.hl([(-40, -16), (-28, -28)], w=6)


@item(506)
def i_stray_cat(p, icon):
    p.ol([line("M36,50 Q72,44 64,8", ORANGE, 12),
          ell(0, 26, 40, 34, ORANGE), circ(0, -22, 34, ORANGE), poly([(-32, -36), (-28, -66), (-8, -50)], ORANGE), poly([(32, -36), (28, -66), (8, -50)], ORANGE),
          ell(-18, 58, 12, 8, ORANGE), ell(18, 58, 12, 8, ORANGE)])
    p.fl([poly([(-26, -42), (-25, -58), (-14, -48)], BLUSH), poly([(26, -42), (25, -58), (14, -48)], BLUSH),
          ell(0, 34, 22, 22, CREAM), line("M-20,4 L-30,10", ORANGE_S, 5), line("M20,4 L30,10", ORANGE_S, 5),
          seg(-6, -52, -6, -42, ORANGE_S, 4), seg(6, -52, 6, -42, ORANGE_S, 4)])
    p.fl(face(0, -22, 14, 5) + [poly([(-4, -14), (4, -14), (0, -10)], PINK)])
    p.fl([ell(-22, -34, 9, 6, INK, op=0.25)])


@item(510)
def i_delivery_robot(p, icon):
    p.ol([circ(-34, 50, 12, DARK), circ(34, 50, 12, DARK), rect(-52, -20, 104, 66, WHITE, 18), rect(-36, -62, 72, 46, WHITE, 16),
          seg(24, -62, 32, -80, STEEL, 4)])
    p.ol([poly([(32, -80), (50, -74), (32, -68)], ORANGE)], w=3)
    p.fl([rect(-28, -54, 56, 30, NAVY, 10), ell(-12, -40, 5, 6, BULB), ell(12, -40, 5, 6, BULB), smile(0, -34, 6, BULB, 3),
          rect(-40, -6, 80, 38, ORANGE, 10), rect(-40, 6, 80, 6, ORANGE_S), circ(0, 13, 6, WHITE),
          circ(-34, 50, 4, GREY), circ(34, 50, 4, GREY)])
    p.hl([(-44, -8), (-44, 24)], w=5)


# --- floor 1: noodle bar --------------------------------------------------------------------

@item(124)
def i_ramen(p, icon):
    p.fl(steam([-20, 0, 20], -34, 28))
    p.ol([seg(20, -58, 62, -26, WOOD, 7), seg(30, -64, 66, -34, WOOD, 7)])
    p.ol([path("M-66,-14 L66,-14 Q62,44 0,50 Q-62,44 -66,-14 Z", RED), rect(-26, 46, 52, 14, RED_S, 5)])
    p.fl([ell(0, -14, 66, 12, "#FFE7A8"),
          line("M-52,-16 q8,-8 16,0 t16,0 t16,0 t16,0 t16,0 t16,0", GOLD_S, 4),
          line("M-48,-8 q8,-8 16,0 t16,0 t16,0 t16,0 t16,0", GOLD_S, 4),
          circ(-26, -18, 13, WHITE), circ(-26, -18, 7, GOLD), circ(22, -18, 11, WHITE), line("M16,-18 a6,6 0 1 1 6,6", PINK, 3),
          rect(-60, 6, 120, 8, WHITE, 4, op=0.9), seg(-44, 10, -36, 10, RED, 4), seg(-14, 10, -6, 10, RED, 4), seg(16, 10, 24, 10, RED, 4)])
    p.fl([ell(44, -18, 12, 6, GRASS)])
    p.hl([(-52, 16), (-40, 32)], w=6)


@item(125)
def i_lucky_cat(p, icon):
    p.ol([ell(0, 30, 44, 34, WHITE), circ(0, -16, 36, WHITE), poly([(-32, -30), (-30, -62), (-8, -46)], WHITE), poly([(32, -30), (30, -62), (8, -46)], WHITE),
          ell(40, -38, 14, 18, WHITE), rect(-44, 52, 88, 12, RED, 6)])
    p.fl([poly([(-26, -36), (-25, -54), (-13, -44)], BLUSH), poly([(26, -36), (25, -54), (13, -44)], BLUSH),
          ell(40, -44, 6, 6, BLUSH), circ(-14, -38, 7, ORANGE), circ(18, 32, 12, ORANGE, op=0.9)])
    p.fl([line("M-28,8 Q0,18 28,8", RED, 8)])
    p.ol([circ(0, 16, 8, GOLD)], w=3)
    p.ol([ell(-14, 38, 16, 20, GOLD)], w=4)
    p.fl([ell(-14, 38, 10, 14, GOLD_S), seg(-14, 28, -14, 48, GOLD, 3)])
    p.fl([line("M-20,-16 Q-14,-10 -8,-16", INK, 4), line("M8,-16 Q14,-10 20,-16", INK, 4), smile(0, -4, 5),
          ell(-24, -4, 6, 3.5, BLUSH), ell(24, -4, 6, 3.5, BLUSH)])
    p.hl([(-30, 16), (-32, 36)], w=6)


@item(126)
def i_chopstick_jar(p, icon):
    sticks = [(-24, -70, -12, 0), (-8, -76, -4, 0), (8, -72, 4, 0), (24, -66, 12, 0), (36, -58, 18, 0)]
    p.ol([seg(x1, y1, x2, y2, WOOD if i % 2 == 0 else RED, 7) for i, (x1, y1, x2, y2) in enumerate(sticks)])
    p.ol([rect(-36, -24, 72, 86, "#9ED46A", 12), rect(-40, -30, 80, 14, GRASS_S, 7)])
    p.fl([rect(-36, 4, 72, 5, GRASS_S), rect(-36, 34, 72, 5, GRASS_S), seg(-18, -16, -18, 56, GRASS_S, 3), seg(18, -16, 18, 56, GRASS_S, 3)])
    p.hl([(-26, -10), (-26, 20)], w=6)


@item(127)
def i_red_lantern(p, icon):
    p.ol([seg(0, -72, 0, -56, GOLD_S, 4), ell(0, 0, 54, 48, RED), rect(-26, -58, 52, 14, GOLD, 5), rect(-26, 44, 52, 14, GOLD, 5),
          seg(0, 58, 0, 70, GOLD, 5)])
    p.fl([line("M-24,-44 Q-46,0 -24,44", RED_S, 4), line("M24,-44 Q46,0 24,44", RED_S, 4), seg(0, -46, 0, 46, RED_S, 4)])
    p.ol([line([(-6, 66), (-6, 74)], GOLD, 4), line([(6, 66), (6, 74)], GOLD, 4)], w=2)
    p.ol([circ(0, 0, 16, GOLD)], w=4)
    p.fl([star(0, 0, 10, RED)])
    p.hl([(-40, -18), (-42, 6)], w=7)


# --- floor 2: florist -----------------------------------------------------------------------

@item(132)
def i_sunflower(p, icon):
    p.ol([line("M0,20 Q6,44 0,70", GREEN, 9), ell(-18, 46, 16, 8, GREEN, rot=-30), ell(18, 40, 16, 8, GREEN, rot=30)])
    petals = [ell(0 + 36 * math.cos(math.radians(a)), -18 + 36 * math.sin(math.radians(a)), 16, 10, GOLD, rot=a) for a in range(0, 360, 30)]
    p.ol(petals + [circ(0, -18, 26, BROWN)])
    p.fl([circ(x, y, 2.6, BROWN_S) for x, y in [(-10, -26), (0, -30), (10, -26), (-14, -16), (-4, -18), (8, -16), (16, -14), (-8, -6), (4, -6)]])
    p.fl(face(0, -20, 9, 3.5, cheek=False))


@item(133)
def i_cactus(p, icon):
    p.ol([rect(-18, -64, 36, 96, GREEN, 18), path("M-18,0 L-36,0 Q-46,0 -46,-10 L-46,-34 A8,8 0 0 1 -30,-34 L-30,-14 L-18,-14 Z", GREEN),
          path("M18,-14 L38,-14 Q48,-14 48,-24 L48,-44 A8,8 0 0 0 32,-44 L32,-28 L18,-28 Z", GREEN)])
    p.fl([seg(0, -54, 0, 24, GREEN_S, 4), seg(-9, -50, -9, 26, GREEN_S, 3), seg(9, -50, 9, 26, GREEN_S, 3)])
    p.ol([star(0, -66, 10, PINK, 5)], w=3)
    p.ol([path("M-40,24 L40,24 L32,68 L-32,68 Z", ORANGE), rect(-44, 18, 88, 16, ORANGE_S, 6)])
    p.fl([ell(-10, -20, 4, 3, GREEN_S)] + face(0, 44, 10, 3.5) )
    p.hl([(-10, -52), (-10, -34)], w=5)


def rose(cx, cy, r, col, dark):
    return [circ(cx, cy, r, col)], [line("M%s,%s a%s,%s 0 1 1 %s,%s" % (n(cx - r * 0.3), n(cy), n(r * 0.35), n(r * 0.35), n(r * 0.6), n(r * 0.1)), dark, 3.5),
                                    line("M%s,%s a%s,%s 0 1 0 %s,0" % (n(cx - r * 0.7), n(cy + r * 0.1), n(r * 0.7), n(r * 0.6), n(r * 1.4)), dark, 3.5)]


@item(134)
def i_rose_bouquet(p, icon):
    p.ol([ell(-36, -20, 16, 9, GREEN, rot=-40), ell(38, -22, 16, 9, GREEN, rot=40), ell(-6, -56, 14, 8, GREEN, rot=-80)])
    heads, det = [], []
    for (x, y) in [(-22, -30), (8, -40), (30, -18), (-2, -12), (-32, -4), (22, 6)]:
        h, d = rose(x, y, 15, RED, RED_S)
        heads += h
        det += d
    p.ol(heads)
    p.fl(det)
    p.ol([path("M-46,6 L46,6 L8,70 L-8,70 Z", PINK)])
    p.fl([path("M-46,6 L-14,6 L-4,70 L-8,70 Z", PINK_S)])
    p.ol([path("M-2,36 Q-26,28 -24,44 Q-22,54 -2,42 Q18,54 22,44 Q24,28 2,36 Z", GOLD)], w=4)
    p.hl([(-30, 12), (-14, 40)], w=5)


# --- floor 3: arcade ------------------------------------------------------------------------

@item(140)
def i_gamepad(p, icon):
    p.ol([path("M-40,-30 L40,-30 Q66,-30 70,0 L74,28 Q76,52 56,52 Q44,52 36,34 L-36,34 Q-44,52 -56,52 Q-76,52 -74,28 L-70,0 Q-66,-30 -40,-30 Z", PURPLE)])
    p.fl([rect(-50, -8, 32, 11, INK, 3), rect(-40, -18, 11, 32, INK, 3), circ(38, -14, 7, RED), circ(52, 0, 7, GREEN), circ(24, 0, 7, BLUE), circ(38, 14, 7, GOLD),
          rect(-12, -12, 10, 6, PURPLE_S, 3), rect(4, -12, 10, 6, PURPLE_S, 3), circ(-16, 20, 8, PURPLE_S), circ(16, 20, 8, PURPLE_S)])
    p.hl([(-52, -20), (-34, -22)], w=6)


@item(141)
def i_token(p, icon):
    p.ol(coin_shapes(18, -14, 36, "#E3C2FF", PURPLE))
    p.fl([circ(18, -14, 24, PURPLE_S), circ(18, -14, 9, LILAC)])
    p.ol(coin_shapes(-12, 14, 44))
    p.fl([oring(-12, 14, 32, GOLD_S, 4), rect(-28, 22, 32, 10, GOLD_S, 4), seg(-12, 22, -12, -2, INK, 5), circ(-12, -6, 8, RED)])
    p.hl([(-42, 0), (-34, -14)], w=6)


@item(142)
def i_claw_machine(p, icon):
    p.ol([rect(-50, -70, 100, 24, PINK, 10), rect(-50, -50, 100, 84, SKY), rect(-54, 30, 108, 40, PINK, 10)])
    p.fl([rect(-44, -44, 88, 72, light(SKY, 0.3)), circ(-24, 16, 13, GOLD), circ(2, 18, 12, GREEN), circ(26, 14, 13, BLUE), circ(-8, 4, 10, ORANGE),
          seg(6, -46, 6, -22, STEEL, 3), line("M-4,-10 L0,-22 L12,-22 L16,-10", STEEL, 4), rect(26, 42, 18, 14, INK, 3), circ(-26, 50, 9, RED),
          rect(-44, -64, 88, 10, PINK_S, 5)])
    p.fl(eyes(-24, 14, 5, 2.5) + eyes(26, 12, 5, 2.5))
    p.hl([(-40, -36), (-40, -14)], w=5, op=0.8)


# --- floor 4: bakery ------------------------------------------------------------------------

@item(148)
def i_baguette(p, icon):
    p.ol([path("M-62,46 Q-74,34 -60,22 L36,-58 Q54,-70 64,-56 Q72,-44 56,-30 L-40,52 Q-52,60 -62,46 Z", "#E9B46C")])
    p.fl([line("M-40,24 Q-30,22 -28,12", WOOD_S, 5), line("M-14,2 Q-4,0 -2,-10", WOOD_S, 5), line("M12,-20 Q22,-22 24,-32", WOOD_S, 5),
          line("M36,-40 Q46,-42 48,-50", WOOD_S, 5)])
    p.hl([(-56, 30), (-44, 20)], w=6)


@item(149)
def i_croissant(p, icon):
    p.ol([path("M-70,24 Q-66,0 -44,-4 Q-50,24 -70,24 Z", "#E9B46C"), path("M70,24 Q66,0 44,-4 Q50,24 70,24 Z", "#E9B46C"),
          path("M-52,6 Q-40,-34 -14,-34 L-6,20 Q-30,28 -52,6 Z", "#F2C27E"), path("M52,6 Q40,-34 14,-34 L6,20 Q30,28 52,6 Z", "#F2C27E"),
          path("M-22,-36 Q0,-52 22,-36 L14,24 Q0,32 -14,24 Z", "#E9B46C")])
    p.fl([line("M-16,-22 Q0,-30 16,-22", WOOD_S, 4), line("M-14,0 Q0,-6 14,0", WOOD_S, 4), line("M-40,-10 Q-32,-4 -30,8", WOOD_S, 4),
          line("M40,-10 Q32,-4 30,8", WOOD_S, 4)])
    p.hl([(-12, -30), (2, -38)], w=5)


@item(150)
def i_birthday_cake(p, icon):
    p.ol([rect(-60, 16, 120, 44, PINK, 12), rect(-40, -24, 80, 44, CREAM, 12), ell(0, 62, 66, 8, SILVER)])
    p.fl([path("M-60,22 L60,22 L60,30 Q52,40 46,30 Q38,42 30,30 Q22,40 12,30 Q4,42 -6,30 Q-14,40 -24,30 Q-32,42 -40,30 Q-48,40 -60,30 Z", WHITE),
          path("M-40,-16 L40,-16 L40,-10 Q34,-2 28,-10 Q20,0 12,-10 Q4,-2 -4,-10 Q-12,0 -20,-10 Q-28,-2 -40,-10 Z", PINK),
          circ(-40, 44, 5, RED), circ(-14, 46, 5, GOLD), circ(12, 44, 5, BLUE), circ(38, 46, 5, GREEN)])
    p.ol([rect(-26, -50, 8, 28, SKY, 3), rect(-4, -54, 8, 32, BULB, 3), rect(18, -50, 8, 28, GREEN, 3)], w=3)
    p.ol([path("M-22,-52 Q-28,-60 -22,-68 Q-16,-60 -22,-52 Z", ORANGE), path("M0,-56 Q-6,-64 0,-74 Q6,-64 0,-56 Z", ORANGE),
          path("M22,-52 Q16,-60 22,-68 Q28,-60 22,-52 Z", ORANGE)], w=3)
    p.hl([(-50, 40), (-50, 50)], w=5)


# --- floor 5: bubble tea --------------------------------------------------------------------

def cup_body(top, bot, tw, bw):
    return "M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(-tw), n(top), n(tw), n(top), n(bw), n(bot), n(-bw), n(bot))


@item(156)
def i_bubble_tea(p, icon):
    p.ol([seg(8, -34, 22, -74, PINK, 12)])
    p.ol([path(cup_body(-30, 66, 42, 32), "#E9D6F0"), path("M-46,-30 Q-46,-58 0,-58 Q46,-58 46,-30 Z", WHITE, op=None)])
    p.fl([path(cup_body(-14, 62, 38.5, 32), "#D9A877"), ell(0, -14, 38.5, 5, "#E8BE90")])
    p.fl([circ(x, y, 5.5, DARK) for x, y in [(-22, 52), (-8, 54), (6, 52), (20, 54), (-16, 42), (0, 44), (14, 42), (-26, 40), (26, 40)]])
    p.fl([rect(-46, -34, 92, 8, LILAC, 4)] + face(0, 12, 12, 4.5))
    p.hl([(-30, -18), (-24, 40)], w=6, op=0.7)


@item(157)
def i_cup_sealer(p, icon):
    p.ol([rect(-52, -62, 104, 30, TEAL, 12), rect(-52, -40, 24, 86, TEAL, 8), rect(-60, 42, 120, 22, TEAL, 10), rect(-18, -36, 44, 12, STEEL, 4)])
    p.ol([path("M-14,-14 L32,-14 L26,42 L-8,42 Z", WHITE)], w=4)
    p.fl([path("M-12,6 L30,6 L26,40 L-8,40 Z", ORANGE), rect(-16, -18, 52, 6, PINK, 3), rect(-44, -54, 28, 10, BULB, 5), circ(38, -47, 7, RED),
          circ(-40, -10, 5, TEAL_S), circ(-40, 10, 5, TEAL_S), rect(-50, 50, 100, 6, TEAL_S, 3)])
    p.ol([seg(46, -34, 66, -10, STEEL, 6), circ(66, -10, 8, RED)], w=4)
    p.hl([(-44, -54), (-30, -54)], w=5)


@item(158)
def i_rainbow_slush(p, icon):
    p.ol([seg(-6, -40, -20, -76, BLUE, 10)])
    p.ol([path(cup_body(-36, 66, 42, 30), WHITE), path("M-44,-36 Q-44,-66 0,-66 Q44,-66 44,-36 Z", WHITE)])
    cols = [RED, ORANGE, GOLD, GREEN, BLUE, PURPLE]
    for i, c in enumerate(cols):
        y0 = -36 + i * 17
        y1 = y0 + 17
        t0 = 42 - (y0 + 36) / 102.0 * 12
        t1 = 42 - (y1 + 36) / 102.0 * 12
        p.fl([path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(-t0 + 3), n(y0), n(t0 - 3), n(y0), n(t1 - 3), n(y1), n(-t1 + 3), n(y1)), c)])
    p.fl([path("M-40,-38 Q-40,-62 0,-62 Q40,-62 40,-38 Z", PINK, op=0.55), rect(-46, -40, 92, 8, SILVER, 4)])
    p.fl([sparkle(-30, -54, 7), sparkle(32, 20, 6)])
    p.hl([(-30, -20), (-26, 40)], w=6, op=0.7)


# --- floor 6: bookshop ----------------------------------------------------------------------

def book_side(x, y, w, h, col, band=None):
    """A book lying flat seen from the side: cover and pages."""
    shapes = [rect(x, y, w, h, col, 6)]
    det = [rect(x + w - 12, y + 5, 10, h - 10, CREAM, 3)]
    if band:
        det.append(rect(x + 10, y + 4, 8, h - 8, band))
    return shapes, det


@item(164)
def i_encyclopedia(p, icon):
    allsh, alld = [], []
    for (x, y, w, h, c, b) in [(-62, 30, 124, 30, NAVY, GOLD), (-54, 0, 112, 30, RED, GOLD), (-58, -30, 120, 30, GREEN, GOLD)]:
        s, d = book_side(x, y, w, h, c, b)
        allsh += s
        alld += d
    p.ol(allsh)
    p.fl(alld + [rect(-40, 42, 40, 6, GOLD, 3), rect(-32, 12, 40, 6, GOLD, 3), rect(-36, -18, 40, 6, GOLD, 3)])
    p.ol([rect(-34, -66, 60, 36, BLUE, 6, rot=-8)])
    p.fl([rect(-22, -60, 34, 6, BULB, 3, rot=-8)])
    p.hl([(-50, -24), (-30, -24)], w=4)


@item(165)
def i_bookmark(p, icon):
    p.ol([line("M4,40 Q-4,56 14,66", GOLD, 5), path("M-26,-68 L26,-68 L26,44 L0,26 L-26,44 Z", RED)])
    p.fl([rect(-18, -60, 36, 4, RED_S), rect(-18, 10, 36, 4, RED_S), heart(0, -24, 12, WHITE)])
    p.ol([circ(0, -54, 6, CREAM)], w=3)
    p.ol([path("M10,60 L22,58 L20,72 L12,72 Z", GOLD)], w=3)
    p.hl([(-16, -44), (-16, -14)], w=5)


@item(166)
def i_flying_book(p, icon):
    p.ol([path("M-20,-10 Q-54,-48 -72,-40 Q-66,-26 -56,-22 Q-70,-18 -68,-8 Q-56,-4 -46,-8 Q-54,2 -48,8 Q-34,6 -20,4 Z", WHITE),
          path("M20,-10 Q54,-48 72,-40 Q66,-26 56,-22 Q70,-18 68,-8 Q56,-4 46,-8 Q54,2 48,8 Q34,6 20,4 Z", WHITE)])
    p.ol([path("M-54,0 Q-26,-12 0,2 Q26,-12 54,0 L54,46 Q26,34 0,48 Q-26,34 -54,46 Z", PURPLE)])
    p.fl([path("M-48,-2 Q-24,-12 0,0 L0,42 Q-24,30 -48,40 Z", CREAM), path("M48,-2 Q24,-12 0,0 L0,42 Q24,30 48,40 Z", WHITE),
          line("M-40,10 Q-24,4 -8,10", GREY, 3), line("M-40,20 Q-24,14 -8,20", GREY, 3), line("M8,10 Q24,4 40,10", GREY, 3), line("M8,20 Q24,14 40,20", GREY, 3),
          seg(0, 0, 0, 44, INK, 3)])
    p.fl([sparkle(-40, -54, 8, GOLD), sparkle(44, -58, 6, GOLD), sparkle(0, -40, 7, WHITE)])


# --- floor 7: barber ------------------------------------------------------------------------

@item(172)
def i_scissors(p, icon):
    p.ol([poly([(-6, 6), (-44, -62), (-32, -64), (6, 0)], SILVER), poly([(6, 6), (44, -62), (32, -64), (-6, 0)], SILVER)])
    p.ol([path(ring_d(-24, 36, 22, 11), RED), path(ring_d(24, 36, 22, 11), RED), seg(-8, 18, 8, 18, RED, 10)])
    p.fl([circ(0, 4, 4.5, INK), seg(-34, -54, -8, -6, SILVER_S, 3)])
    p.hl([(-40, 24), (-32, 16)], w=5)


@item(173)
def i_barber_pole(p, icon):
    p.ol([rect(-24, -50, 48, 100, WHITE), circ(0, -66, 12, RED)])
    for k in range(-2, 2):
        y = k * 26
        p.fl([poly([(-24, y + 10), (24, y - 10), (24, y + 2), (-24, y + 22)], RED if k % 2 == 0 else BLUE)])
    p.fl([rect(-24, 48, 48, 6, WHITE)])
    p.ol([rect(-32, -64, 64, 22, SILVER, 10), rect(-32, 42, 64, 22, SILVER, 10)])
    p.fl([rect(-26, -50, 52, 5, SILVER_S, 2), rect(-26, 44, 52, 5, SILVER_S, 2)])
    p.hl([(-16, -36), (-16, 30)], w=5, op=0.5)


@item(174)
def i_afro(p, icon):
    bumps = [circ(48 * math.cos(math.radians(a)), -6 + 44 * math.sin(math.radians(a)), 22, BROWN) for a in range(0, 360, 30)]
    p.ol(bumps + [circ(0, -6, 48, BROWN)])
    p.fl([circ(-20, -20, 8, BROWN_S), circ(14, -30, 7, BROWN_S), circ(26, 4, 8, BROWN_S), circ(-30, 14, 7, BROWN_S), circ(0, 10, 7, BROWN_S)])
    p.ol([rect(20, -70, 30, 30, PINK, 5, rot=20)], w=4)
    p.fl([seg(26, -46, 22, -34, PINK, 4), seg(34, -44, 30, -32, PINK, 4), seg(42, -42, 38, -30, PINK, 4)])
    p.ol([ell(0, 58, 34, 8, SILVER)], w=4)
    p.hl([(-36, -26), (-24, -40)], w=6, op=0.45)


# --- floor 8: pet shop ----------------------------------------------------------------------

@item(180)
def i_hamster_wheel(p, icon):
    p.ol([poly([(-40, 64), (-6, 0), (6, 0), (40, 64)], STEEL), rect(-52, 58, 104, 10, STEEL, 5)])
    p.ol([path(ring_d(0, -8, 58, 46), BLUE)])
    p.fl([seg(0, -54, 0, 38, BLUE_S, 3), seg(-46, -8, 46, -8, BLUE_S, 3), seg(-33, -41, 33, 25, BLUE_S, 3), seg(33, -41, -33, 25, BLUE_S, 3)])
    p.ol([ell(4, 22, 24, 17, PEACH), circ(-14, 6, 6, PEACH), circ(16, 6, 6, PEACH)], w=4)
    p.fl([ell(4, 28, 14, 9, CREAM), circ(-14, 6, 3, BLUSH), circ(16, 6, 3, BLUSH)] + eyes(4, 18, 8, 3) + [circ(4, 25, 2.2, PINK)])
    p.fl([circ(0, -8, 6, STEEL)])


@item(181)
def i_parrot(p, icon):
    p.ol([seg(-66, 50, 66, 50, WOOD, 10)])
    p.ol([path("M0,40 L-16,72 L6,72 L14,44 Z", BLUE), ell(4, 8, 32, 40, GREEN), circ(0, -34, 28, GREEN)])
    p.fl([ell(14, 12, 18, 28, "#5DB04F"), ell(-10, 18, 12, 20, GOLD)])
    p.ol([path("M-30,-38 Q-52,-34 -46,-14 Q-40,-20 -26,-22 Z", ORANGE)], w=4)
    p.fl([circ(-10, -40, 10, WHITE), ell(-10, -40, 4.5, 5.5, INK), circ(-12, -42, 1.8, WHITE), path("M2,-60 Q10,-76 22,-70 Q14,-62 10,-54 Z", RED)])
    p.fl([ell(-8, 50, 6, 4, ORANGE), ell(12, 50, 6, 4, ORANGE)])
    p.hl([(-18, -52), (-6, -58)], w=5)


@item(182)
def i_goldfish_bowl(p, icon):
    p.ol([path("M-34,-54 L34,-54 Q70,-30 66,10 Q62,58 0,60 Q-62,58 -66,10 Q-70,-30 -34,-54 Z", light(SKY, 0.4)), rect(-38, -60, 76, 12, SKY, 6)])
    p.fl([path("M-62,-10 Q0,-22 62,-10 Q64,54 0,56 Q-64,54 -62,-10 Z", SKY), ell(-26, 46, 12, 6, PINK), ell(8, 48, 10, 5, GOLD), ell(30, 44, 10, 5, GRASS),
          line("M-40,44 Q-46,24 -38,8", GREEN, 5), line("M-30,44 Q-24,30 -32,18", GREEN, 5)])
    p.ol([ell(6, 12, 24, 16, ORANGE), poly([(28, 12), (48, -4), (48, 28)], ORANGE)], w=4)
    p.fl([ell(-4, 16, 6, 3, ORANGE_S), circ(-8, 8, 3.5, INK), circ(-9, 7, 1.2, WHITE)])
    p.fl([circ(-14, -16, 4, WHITE, op=0.8), circ(-20, -28, 3, WHITE, op=0.8)])
    p.hl([(-50, -14), (-44, -32)], w=7, op=0.8)


# --- floor 9: bank --------------------------------------------------------------------------

@item(188)
def i_piggy_bank(p, icon):
    p.ol([rect(-40, 34, 16, 26, PINK, 6), rect(22, 34, 16, 26, PINK, 6), ell(0, 12, 60, 44, "#FFA6C4"), poly([(-36, -22), (-30, -50), (-12, -30)], "#FFA6C4"),
          ell(58, 12, 12, 15, "#FFA6C4"), line("M-58,8 q-10,-6 -6,-14", "#FFA6C4", 5)])
    p.fl([ell(58, 12, 6, 9, PINK), circ(56, 8, 2.5, PINK_S), circ(56, 16, 2.5, PINK_S), rect(-16, -30, 32, 7, PINK_S, 3.5)] + eyes(36, -6, 0, 4.5) +
         [ell(30, 10, 7, 4, BLUSH), poly([(-31, -28), (-29, -42), (-19, -32)], PINK)])
    p.ol(coin_shapes(0, -52, 16), w=4)
    p.fl([star(0, -52, 7, WHITE)])
    p.hl([(-40, -6), (-24, -22)], w=7)


@item(189)
def i_money_counter(p, icon):
    p.ol([rect(-30, -62, 60, 40, GREEN, 3, rot=-12), rect(-26, -64, 60, 40, "#8FE39A", 3, rot=4)], w=4)
    p.fl([circ(4, -44, 9, GREEN_S)])
    p.ol([path("M-58,-24 L58,-24 L64,58 L-64,58 Z", SILVER), rect(-46, 16, 92, 24, DARK, 6)])
    p.fl([rect(-38, 22, 56, 12, "#7CF0A0", 3)] + number("88", -34, 24, 6, 8, 6, GREEN_S, 2.5) +
         [circ(32, 28, 5, RED), rect(-48, -16, 96, 10, INK, 5), rect(-56, 46, 112, 8, SILVER_S, 4)])
    p.hl([(-48, -8), (-50, 6)], w=5)


@item(190)
def i_vault_door(p, icon):
    p.ol([rect(-64, -64, 128, 128, STEEL, 16)])
    p.ol([circ(0, 0, 52, SILVER)])
    p.fl([circ(0, 0, 40, SILVER_S)] + [circ(46 * math.cos(math.radians(a)), 46 * math.sin(math.radians(a)), 3.5, STEEL_S) for a in range(0, 360, 30)])
    p.ol([seg(-30, 0, 30, 0, GOLD, 8), seg(0, -30, 0, 30, GOLD, 8), circ(0, 0, 12, GOLD)], w=4)
    p.fl([circ(0, 0, 5, GOLD_S), rect(-60, -12, 10, 24, STEEL_S, 3), rect(50, -12, 10, 24, STEEL_S, 3)])
    p.hl([(-36, -30), (-22, -42)], w=6)


# --- floor 10: brokerage --------------------------------------------------------------------

@item(196)
def i_ticker_screen(p, icon):
    p.ol([rect(-10, 44, 20, 16, DARK, 3), rect(-34, 56, 68, 10, DARK, 5), rect(-66, -52, 132, 100, DARK, 12)])
    p.fl([rect(-56, -42, 112, 80, "#23304F", 6)])
    for i, (h, c) in enumerate([(20, GREEN), (34, RED), (28, GREEN), (46, GREEN), (22, RED), (52, GREEN)]):
        x = -46 + i * 18
        p.fl([seg(x + 5, 30 - h - 6, x + 5, 30 + 2, c, 2), rect(x, 30 - h, 10, h - 6, c, 2)])
    p.fl([line([(-48, 0), (-20, -10), (4, 2), (30, -26), (46, -32)], BULB, 4)])
    p.hl([(-56, -46), (-40, -46)], w=4)


@item(197)
def i_bull_statue(p, icon):
    p.ol([rect(-58, 44, 116, 20, DARK, 6)])
    p.ol([rect(-46, 20, 14, 28, GOLD_S, 5), rect(-22, 22, 14, 26, GOLD_S, 5), rect(14, 22, 14, 26, GOLD_S, 5), rect(36, 18, 14, 30, GOLD_S, 5),
          ell(-4, 0, 54, 30, GOLD), ell(44, -10, 22, 20, GOLD), line("M-56,-6 Q-72,-10 -66,-30", GOLD, 6),
          path("M38,-24 Q30,-46 44,-56 Q40,-40 48,-30 Z", CREAM), path("M56,-22 Q70,-40 62,-56 Q60,-40 50,-30 Z", CREAM)])
    p.fl([ell(56, -2, 8, 6, GOLD_S), circ(40, -14, 3.5, INK), rect(-30, -14, 40, 8, GOLD_S, 4, op=0.7)])
    p.hl([(-40, -14), (-20, -24)], w=6)


@item(198)
def i_lucky_chart(p, icon):
    p.ol([rect(-62, -56, 124, 116, CREAM, 14)])
    p.fl([seg(-48, -40, -48, 46, GREY, 3), seg(-48, 46, 50, 46, GREY, 3), seg(-40, 20, 44, 20, CREAM_S, 2), seg(-40, -4, 44, -4, CREAM_S, 2),
          seg(-40, -28, 44, -28, CREAM_S, 2)])
    p.ol([line([(-40, 34), (-16, 18), (4, 22), (26, -6), (40, -24)], GREEN, 6), poly([(30, -34), (52, -40), (44, -16)], GREEN)], w=3)
    p.ol([star(-30, -32, 14, GOLD)], w=4)
    p.fl([sparkle(46, 8, 7, GOLD)])


# --- floor 11: cafe -------------------------------------------------------------------------

@item(204)
def i_latte(p, icon):
    p.fl(steam([-12, 12], -30, 26))
    p.ol([ell(0, 50, 64, 14, WHITE), path(ring_d(50, 8, 20, 10), WHITE), path("M-46,-22 L46,-22 Q44,44 0,48 Q-44,44 -46,-22 Z", WHITE)])
    p.fl([ell(0, -22, 46, 12, "#B9855A"), ell(0, -22, 38, 8, "#E8CFAE"), path(heart_d(0, -23, 9), "#B9855A"), ell(0, 50, 44, 6, CREAM_S)])
    p.fl([rect(-40, 4, 80, 8, SKY, 4)])
    p.hl([(-34, -4), (-28, 26)], w=6)


@item(205)
def i_coffee_grinder(p, icon):
    p.ol([seg(0, -54, 34, -62, STEEL, 5), circ(38, -62, 9, RED), rect(-6, -60, 12, 12, STEEL, 3),
          path("M-40,-48 L40,-48 L30,-22 L-30,-22 Z", SILVER), rect(-44, -24, 88, 86, WOOD, 10)])
    p.fl([ell(-12, -46, 8, 5, BROWN), ell(10, -44, 8, 5, BROWN), ell(0, -50, 7, 4.5, BROWN_S),
          rect(-30, 22, 60, 30, WOOD_S, 6), rect(-10, 32, 20, 6, GOLD, 3), rect(-36, -14, 72, 6, WOOD_S, 3)])
    p.hl([(-36, -6), (-36, 10)], w=5)


@item(206)
def i_cafe_cat(p, icon):
    p.ol([ell(0, 46, 66, 18, RED)])
    p.fl([ell(0, 40, 60, 10, "#FF7B7B")])
    p.ol([ell(4, 20, 52, 30, GREY), circ(-38, 14, 26, GREY), poly([(-58, 2), (-56, -24), (-40, -10)], GREY), poly([(-26, -8), (-20, -30), (-12, -4)], GREY),
          line("M50,30 Q70,30 62,6", GREY, 12)])
    p.fl([poly([(-54, -2), (-53, -16), (-44, -8)], BLUSH), line("M-50,16 Q-44,20 -38,16", INK, 4), line("M-32,16 Q-26,20 -20,16", INK, 4),
          ell(-48, 24, 5, 3, BLUSH), ell(-16, 24, 5, 3, BLUSH), seg(0, 0, 8, -4, GREY_S, 4), seg(16, 0, 26, -2, GREY_S, 4)])
    p.fl([line("M22,-40 L36,-40 L22,-26 L36,-26", BLUE, 4), line("M42,-60 L52,-60 L42,-50 L52,-50", BLUE, 3.5)])


# --- floor 12: gym --------------------------------------------------------------------------

@item(212)
def i_dumbbell(p, icon):
    p.ol([rect(-40, -6, 80, 12, STEEL, 5), rect(-66, -32, 14, 64, BLUE, 6), rect(-54, -42, 18, 84, BLUE, 7), rect(52, -32, 14, 64, BLUE, 6), rect(36, -42, 18, 84, BLUE, 7)], )
    p.fl([rect(-50, -36, 5, 72, BLUE_S, 2.5), rect(40, -36, 5, 72, BLUE_S, 2.5)])
    p.hl([(-50, -34), (-50, -10)], w=4)
    p.hl([(40, -34), (40, -10)], w=4)


@item(213)
def i_treadmill(p, icon):
    p.ol([seg(-20, 30, 30, -46, STEEL, 8), rect(14, -60, 46, 22, DARK, 7), path("M-64,40 L50,24 Q62,22 62,34 L62,40 Q62,50 50,50 L-56,58 Q-66,58 -66,50 Z", DARK)])
    p.fl([path("M-58,44 L52,30 L54,38 L-56,52 Z", CHAR), rect(20, -54, 24, 10, "#7CF0A0", 3), circ(51, -49, 4, RED)])
    p.fl([circ(-48, 50, 4, STEEL), circ(46, 40, 4, STEEL)])
    p.ol([seg(-30, 12, 4, -6, STEEL, 6)], w=3)


@item(214)
def i_champion_belt(p, icon):
    p.ol([path("M-70,-8 Q-36,-2 -20,-14 L20,-14 Q36,-2 70,-8 L70,18 Q36,24 20,14 L-20,14 Q-36,24 -70,18 Z", RED)])
    p.fl([rect(-64, 0, 22, 4, RED_S), rect(42, 0, 22, 4, RED_S), circ(-54, 8, 3, GOLD), circ(54, 8, 3, GOLD)])
    p.ol([ell(0, 0, 38, 44, GOLD)])
    p.fl([ell(0, 0, 28, 34, GOLD_S), star(0, -2, 18, WHITE), circ(-30, -26, 4, RED), circ(30, -26, 4, RED), circ(-30, 26, 4, BLUE), circ(30, 26, 4, BLUE)])
    p.hl([(-22, -26), (-12, -34)], w=5)


# --- floor 13: hotpot -----------------------------------------------------------------------

@item(220)
def i_twin_hotpot(p, icon):
    p.fl(steam([-24, 0, 24], -26, 28))
    p.ol([rect(-74, -6, 16, 12, STEEL, 5), rect(58, -6, 16, 12, STEEL, 5), path("M-62,-14 L62,-14 L54,44 Q0,56 -54,44 Z", STEEL), rect(-40, 46, 80, 14, DARK, 6)])
    p.fl([ell(0, -14, 62, 18, STEEL_S), ell(0, -14, 56, 14, RED),
          path("M0,-28 Q-18,-20 0,-14 Q18,-8 0,0 A56,14 0 0 0 56,-14 A56,14 0 0 0 0,-28 Z", "#FFE7C4"),
          circ(-30, -14, 5, "#FFB030"), circ(-18, -8, 4, RED_S), circ(28, -16, 5, GRASS), circ(36, -8, 4, WHITE), rect(-60, 10, 120, 6, STEEL_S, 3)])
    p.ol([path("M-40,-26 Q-52,-40 -40,-52 Q-36,-36 -30,-30 Z", RED)], w=3)
    p.hl([(-48, 4), (-44, 26)], w=5)


@item(221)
def i_tripe(p, icon):
    p.ol([seg(-40, -66, 10, 40, WOOD, 7), seg(-24, -70, 20, 36, WOOD, 7)])
    p.ol([path("M-44,-4 Q-54,-30 -30,-34 Q-20,-48 0,-40 Q20,-52 34,-34 Q56,-30 50,-6 Q64,12 44,24 Q40,46 16,40 Q0,56 -18,40 Q-42,46 -44,22 Q-62,10 -44,-4 Z", "#F3E3C3")])
    for x, y in [(-28, -16), (-8, -22), (12, -20), (32, -10), (-34, 8), (-14, 2), (6, 0), (26, 10), (-20, 24), (0, 24), (18, 28)]:
        p.fl([poly(reg_pts(x, y, 7, 6), "#D9C098")])
    p.fl([seg(-2, -10, 14, 22, WOOD, 7), seg(6, -14, 20, 16, WOOD, 7)])
    p.hl([(-36, -22), (-20, -32)], w=5)


@item(222)
def i_chilli_king(p, icon):
    p.ol([path("M-20,-26 Q-54,-6 -44,36 Q-34,66 6,66 Q-20,50 -18,18 Q-14,-8 16,-20 Q6,-36 -20,-26 Z", RED),
          path("M-20,-28 Q-10,-42 6,-36 Q16,-34 18,-22 Q0,-20 -20,-28 Z", GREEN), line("M0,-36 Q2,-48 12,-52", GREEN, 6)])
    p.ol([poly([(-40, -44), (-44, -70), (-28, -56), (-16, -76), (-6, -56), (10, -70), (6, -44)], GOLD)], w=4)
    p.fl([circ(-16, -50, 3, RED), line("M-38,20 Q-38,44 -20,56", "#FF8A8A", 5)] + eyes(-22, 6, 8, 3.5) + [line("M-30,18 Q-22,14 -14,18", INK, 3)])
    p.fl([path("M30,-4 Q40,-20 34,-36 Q48,-22 44,-4 Z", ORANGE, op=0.8), path("M44,22 Q56,8 52,-6 Q64,10 58,24 Z", ORANGE, op=0.8)])


# --- floor 14: photo studio -----------------------------------------------------------------

@item(228)
def i_vintage_camera(p, icon):
    p.ol([rect(-46, -54, 30, 16, DARK, 5), rect(-64, -40, 128, 86, DARK, 14), rect(20, -50, 26, 14, SILVER, 4)])
    p.fl([rect(-64, -20, 128, 40, BROWN), rect(-64, -20, 128, 6, BROWN_S)])
    p.ol([circ(0, 4, 32, SILVER)], w=5)
    p.fl([circ(0, 4, 24, CHAR), circ(0, 4, 14, NAVY), circ(-6, -2, 5, WHITE, op=0.8), rect(34, -32, 18, 10, BULB, 3)])
    p.hl([(-54, -30), (-36, -30)], w=5)


@item(229)
def i_softbox(p, icon):
    p.ol([seg(0, 0, -30, 66, STEEL, 5), seg(0, 0, 30, 66, STEEL, 5), seg(0, 0, 0, 66, STEEL, 5),
          poly([(-56, -66), (56, -66), (40, 4), (-40, 4)], DARK)])
    p.fl([poly([(-46, -58), (46, -58), (34, -4), (-34, -4)], WHITE), poly([(-46, -58), (46, -58), (34, -4), (-34, -4)], BULB, op=0.4),
          line([(-40, -30), (40, -30)], CREAM_S, 2), seg(0, -58, 0, -4, CREAM_S, 2)])


@item(230)
def i_magic_frame(p, icon):
    p.ol([rect(-58, -66, 116, 132, GOLD, 14)])
    for x, y in [(-54, -62), (54, -62), (-54, 62), (54, 62)]:
        p.ol([circ(x, y, 10, GOLD)], w=4)
    p.fl([rect(-42, -50, 84, 100, SKY), ell(0, 50, 42, 16, GRASS)])
    p.ol([circ(0, -4, 26, SKIN)], w=4)
    p.fl([path("M-26,-10 Q-26,-34 0,-34 Q26,-34 26,-10 Q12,-24 -26,-10 Z", BROWN), ell(-10, -2, 3.5, 4.5, INK), line("M6,-2 Q11,-6 16,-2", INK, 3.5),
          smile(0, 8, 7), ell(-16, 6, 5, 3, BLUSH), ell(16, 6, 5, 3, BLUSH)])
    p.fl([sparkle(30, -38, 8, WHITE), rect(-42, -50, 84, 6, GOLD_S)])


# --- floor 15: toy shop ---------------------------------------------------------------------

@item(236)
def i_blocks(p, icon):
    def block(x, y, w, h, c):
        sh = [rect(x, y, w, h, c, 6)]
        studs = [rect(x + 6 + k * 22, y - 8, 14, 10, c, 3) for k in range(int(w // 22))]
        return studs + sh
    p.ol(block(-62, 18, 66, 42, RED) + block(6, 18, 56, 42, BLUE) + block(-34, -28, 66, 44, GOLD) + block(-10, -72, 44, 40, GREEN))
    p.fl([rect(-58, 50, 60, 6, RED_S, 3), rect(10, 50, 48, 6, BLUE_S, 3), rect(-30, 6, 58, 6, GOLD_S, 3), rect(-6, -38, 36, 6, GREEN_S, 3)])
    p.hl([(-54, 26), (-40, 26)], w=4)


@item(237)
def i_windup_frog(p, icon):
    p.ol([rect(36, -30, 8, 20, STEEL, 3), path("M44,-44 Q56,-44 56,-34 Q56,-24 44,-24 L44,-44 Z", GOLD), path("M36,-44 Q24,-44 24,-34 Q24,-24 36,-24 Z", GOLD)], w=4)
    p.ol([ell(-36, 46, 22, 12, GREEN), ell(36, 46, 22, 12, GREEN), ell(0, 18, 54, 40, GREEN), circ(-24, -22, 18, GREEN), circ(24, -22, 18, GREEN)])
    p.fl([ell(0, 32, 34, 22, "#C8F0A0"), circ(-24, -22, 11, WHITE), circ(24, -22, 11, WHITE), ell(-22, -20, 6, 7, INK), ell(26, -20, 6, 7, INK),
          circ(-24, -23, 2.2, WHITE), circ(24, -23, 2.2, WHITE), line("M-22,6 Q0,20 22,6", INK, 4), ell(-34, 8, 7, 4, BLUSH), ell(34, 8, 7, 4, BLUSH)])


@item(238)
def i_teddy(p, icon):
    p.ol([circ(-34, -50, 16, WOOD), circ(34, -50, 16, WOOD), ell(0, 30, 46, 38, WOOD), circ(0, -26, 36, WOOD),
          ell(-48, 22, 14, 22, WOOD, rot=25), ell(48, 22, 14, 22, WOOD, rot=-25), ell(-28, 60, 20, 12, WOOD), ell(28, 60, 20, 12, WOOD)])
    p.fl([circ(-34, -50, 8, PEACH), circ(34, -50, 8, PEACH), ell(0, -14, 16, 12, PEACH), ell(0, 36, 26, 22, PEACH), ell(-28, 62, 10, 6, PEACH), ell(28, 62, 10, 6, PEACH)])
    p.fl(eyes(0, -30, 14, 4.5) + [ell(0, -18, 6, 4.5, INK), smile(0, -10, 5)] + cheeks(0, -18, 24, 6, 3.5))
    p.ol([path("M0,2 L-20,-8 L-20,14 Z", RED), path("M0,2 L20,-8 L20,14 Z", RED), circ(0, 2, 6, RED)], w=4)


# --- floor 16: music store ------------------------------------------------------------------

@item(244)
def i_ukulele(p, icon):
    r = "rotate(32)"
    p.ol(tf([rect(-7, -68, 14, 56, BROWN, 3), rect(-11, -84, 22, 22, BROWN_S, 6), circ(0, 30, 32, WOOD), circ(0, -4, 24, WOOD)], r))
    p.fl(tf([circ(0, 6, 10, BROWN), rect(-14, 40, 28, 7, BROWN_S, 3), circ(-7, -78, 2.5, CREAM), circ(7, -78, 2.5, CREAM), circ(-7, -70, 2.5, CREAM), circ(7, -70, 2.5, CREAM)]
            + [seg(k, 43, k, -64, CREAM, 1.6) for k in (-4.5, -1.5, 1.5, 4.5)], r))
    p.hl([(-40, 20), (-34, 6)], w=5)


@item(245)
def i_drum_kit(p, icon):
    p.ol([seg(-46, -40, -46, 40, STEEL, 4), ell(-46, -46, 26, 6, GOLD), seg(48, -10, 48, 40, STEEL, 4)])
    p.ol([circ(0, 22, 40, RED), rect(28, -16, 42, 28, BLUE, 6), ell(49, -16, 21, 6, WHITE)])
    p.fl([circ(0, 22, 30, WHITE), circ(0, 22, 14, RED, op=0.4), rect(28, -4, 42, 5, BLUE_S)])
    p.ol([seg(20, -56, 44, -28, WOOD, 5), seg(64, -58, 54, -28, WOOD, 5)], w=3)
    p.hl([(-30, 0), (-22, -6)], w=5)


@item(246)
def i_saxophone(p, icon):
    p.ol([line("M-20,-64 L-6,-60 L4,-52 L4,20 Q4,56 30,56 Q54,56 54,30 L54,14", GOLD, 18)])
    p.ol([path("M36,18 L72,4 L72,-16 L36,-2 Z", GOLD), ell(54, -6, 10, 20, GOLD, rot=70)])
    p.fl([ell(58, -6, 6, 14, GOLD_S, rot=70), circ(4, -30, 4.5, GOLD_S), circ(4, -12, 4.5, GOLD_S), circ(4, 6, 4.5, GOLD_S), circ(14, 40, 4.5, GOLD_S),
          seg(-26, -66, -14, -63, DARK, 7)])
    p.fl([sparkle(-40, -20, 8, GOLD), sparkle(-34, 30, 6, GOLD)])
    p.hl([(-2, -40), (-2, -20)], w=4)


# --- floor 17: ice cream parlour ------------------------------------------------------------

def cone(y0, w, h):
    return path("M%s,%s L%s,%s L0,%s Z" % (n(-w), n(y0), n(w), n(y0), n(y0 + h)), "#E9B46C")


def cone_grid(y0, w, h):
    return [line([(-w * 0.5, y0), (w * 0.25, y0 + h * 0.75)], WOOD_S, 3), line([(0, y0), (w * 0.5, y0 + h * 0.5)], WOOD_S, 3),
           line([(w * 0.5, y0), (-w * 0.25, y0 + h * 0.75)], WOOD_S, 3), line([(0, y0), (-w * 0.5, y0 + h * 0.5)], WOOD_S, 3)]


@item(252)
def i_cone(p, icon):
    p.ol([cone(0, 36, 70)])
    p.fl(cone_grid(0, 36, 70))
    p.ol([path("M-44,4 Q-52,-16 -36,-30 Q-34,-62 0,-62 Q34,-62 36,-30 Q52,-16 44,4 Q30,12 16,4 Q0,14 -16,4 Q-30,12 -44,4 Z", "#FFB3CC")])
    p.ol([circ(6, -66, 9, RED)], w=4)
    p.fl([line("M6,-74 Q10,-84 18,-86", GREEN_S, 3), circ(-18, -30, 3, WHITE), circ(14, -20, 3, BULB), circ(22, -40, 3, SKY)])
    p.hl([(-30, -28), (-20, -44)], w=6)


@item(253)
def i_scoop(p, icon):
    p.ol([seg(-60, 60, -10, 10, RED, 16)])
    p.ol([path(arcp(20, -18, 36, 45, 225) + " Z", SILVER)])
    p.ol([circ(24, -26, 28, MINT)])
    p.fl([circ(14, -36, 4, BROWN), circ(32, -20, 4, BROWN), circ(30, -42, 3.5, BROWN)])
    p.fl([seg(-54, 54, -30, 30, RED_S, 5)])
    p.hl([(8, -42), (16, -48)], w=5)


@item(254)
def i_scoop_tower(p, icon):
    p.ol([cone(40, 24, 30)])
    cols = ["#FFB3CC", MINT, "#FFE7A8", "#C9A3FF", "#FFC2A1", "#A8E2FF", "#FFB3CC"]
    p.ol([circ((i % 2) * 12 - 6, 32 - i * 14, 17, c) for i, c in enumerate(cols)])
    p.fl([circ((i % 2) * 12 - 13, 26 - i * 14, 3, WHITE, op=0.8) for i in range(7)])
    p.ol([circ(-6, -66, 7, RED)], w=3)
    p.fl([line("M-6,-72 Q-2,-80 6,-80", GREEN_S, 3)])


# --- floor 18: laundromat -------------------------------------------------------------------

@item(260)
def i_washer(p, icon):
    p.ol([rect(-54, -66, 108, 132, WHITE, 14)])
    p.fl([rect(-54, -40, 108, 5, CREAM_S), rect(-44, -58, 30, 12, SKY, 4), circ(30, -52, 6, GREEN), circ(14, -52, 6, SILVER_S)])
    p.ol([circ(0, 12, 38, SILVER)], w=5)
    p.fl([circ(0, 12, 29, BLUE), path("M-29,16 Q-14,6 0,16 Q14,26 29,16 A29,29 0 0 1 -29,16 Z", BLUE_S), circ(-10, 2, 6, WHITE, op=0.7), circ(8, 26, 5, PINK)])
    p.hl([(-44, -30), (-44, -10)], w=5)


@item(261)
def i_iron(p, icon):
    p.fl(steam([-30, -10], -20, 34))
    p.ol([path("M-62,40 Q-60,-6 -10,-14 L58,-14 L62,40 Z", PINK), path("M-30,-16 Q-26,-50 10,-50 L50,-50 Q58,-50 58,-40 L58,-16 L40,-16 L40,-34 L8,-34 Q-8,-34 -10,-16 Z", PINK_S)])
    p.fl([rect(-62, 30, 124, 10, SILVER), circ(24, 10, 10, WHITE), circ(24, 10, 4, PINK_S)])
    p.hl([(-44, 18), (-30, 2)], w=5)


@item(262)
def i_sock_kingdom(p, icon):
    def sock(x, y, rot, c, stripe):
        t = "translate(%s,%s) rotate(%s)" % (n(x), n(y), n(rot))
        return tf([path("M-10,-30 L10,-30 L10,10 Q10,26 -6,26 L-22,26 Q-32,26 -32,16 Q-32,6 -20,6 L-10,6 Z", c)], t), \
            tf([rect(-10, -30, 20, 8, stripe), rect(-10, -14, 20, 5, stripe)], t)
    parts, det = [], []
    for args in [(-34, 34, -20, BLUE, WHITE), (30, 36, 25, GREEN, GOLD), (0, 30, 0, RED, WHITE), (-20, -2, -35, GOLD, RED), (22, 0, 30, PURPLE, MINT)]:
        a, b = sock(*args)
        parts += a
        det += b
    p.ol(parts)
    p.fl(det)
    p.ol([poly([(-18, -34), (-22, -62), (-8, -48), (0, -68), (8, -48), (22, -62), (18, -34)], GOLD)], w=4)
    p.fl([circ(0, -44, 3.5, RED)])


# --- floor 19: sushi bar --------------------------------------------------------------------

def nigiri(cx, cy, s, fish, stripe):
    base = [ell(cx, cy + 8 * s, 30 * s, 15 * s, RICE), path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        n(cx - 36 * s), n(cy + 4 * s), n(cx - 34 * s), n(cy - 16 * s), n(cx), n(cy - 14 * s), n(cx + 34 * s), n(cy - 16 * s),
        n(cx + 36 * s), n(cy + 2 * s), n(cx), n(cy + 8 * s), n(cx - 36 * s), n(cy + 4 * s)), fish)]
    det = [line("M%s,%s Q%s,%s %s,%s" % (n(cx + k * s), n(cy - 12 * s), n(cx + (k + 8) * s), n(cy - 4 * s), n(cx + (k + 4) * s), n(cy + 4 * s)), stripe, 3 * s)
           for k in (-22, -6, 10)]
    return base, det


@item(268)
def i_salmon_sushi(p, icon):
    b, d = nigiri(0, 10, 1.6, SALMON, "#FFD2BD")
    p.ol(b)
    p.fl(d)
    p.ol([rect(-10, 2, 20, 36, CHAR, 2)], w=3)
    p.hl([(-40, -4), (-28, -14)], w=5)


@item(269)
def i_conveyor(p, icon):
    p.ol([rect(-70, 10, 140, 34, STEEL, 17), rect(-50, 42, 12, 22, STEEL_S, 4), rect(38, 42, 12, 22, STEEL_S, 4)])
    p.fl([rect(-62, 16, 124, 22, DARK, 11)] + [seg(x, 18, x, 36, CHAR, 2) for x in range(-48, 60, 16)])
    p.ol([ell(-34, 6, 28, 8, BLUE), ell(30, 6, 28, 8, PINK)], w=4)
    b1, d1 = nigiri(-34, -14, 0.7, SALMON, "#FFD2BD")
    b2, d2 = nigiri(30, -14, 0.7, "#E65C70", "#FF9AA8")
    p.ol(b1 + b2, w=4)
    p.fl(d1 + d2 + [line("M-66,-40 L-56,-40", INK, 4), poly([(-50, -40), (-58, -46), (-58, -34)], INK), line("M56,-40 L66,-40", INK, 4), poly([(72, -40), (64, -46), (64, -34)], INK)])


@item(270)
def i_wasabi(p, icon):
    p.ol([path("M-66,30 Q-40,-40 30,-36 Q60,-30 66,10 Q20,50 -66,30 Z", GRASS)])
    p.fl([line("M-56,28 Q0,-10 54,6", GRASS_S, 4)])
    p.ol([path("M-34,18 Q-38,-6 -18,-10 Q-14,-30 4,-28 Q22,-36 28,-16 Q46,-10 38,12 Q0,26 -34,18 Z", "#9BE08A")])
    p.fl([circ(-8, -16, 3, "#C8F0B0"), circ(14, -12, 2.5, "#C8F0B0")] + face(2, -2, 12, 4))


@item(271)
def i_tuna_master(p, icon):
    p.ol([path("M-48,70 Q-48,30 0,30 Q48,30 48,70 Z", WHITE), circ(0, -6, 36, SKIN), ell(0, -44, 40, 12, WHITE)])
    p.ol([rect(36, -30, 10, 60, SILVER, 3, rot=20), rect(26, 24, 14, 30, BROWN, 4, rot=20)], w=4)
    p.fl([rect(-40, -50, 80, 10, NAVY, 4), path("M30,-46 L52,-58 L48,-40 Z", NAVY), seg(-16, -12, -6, -10, INK, 5), seg(16, -12, 6, -10, INK, 5),
          ell(-11, -2, 3.5, 4, INK), ell(11, -2, 3.5, 4, INK), seg(-7, 14, 7, 14, INK, 4), ell(-22, 8, 5, 3, BLUSH), ell(22, 8, 5, 3, BLUSH),
          path("M-10,30 L0,46 L10,30 Z", NAVY)])


# --- floor 20: optician ---------------------------------------------------------------------

def e_letter(x, y, s, rot, col):
    t = "translate(%s,%s) rotate(%s)" % (n(x), n(y), n(rot))
    return tf([line([(s, -s), (-s, -s), (-s, s), (s, s)], col, s * 0.55), line([(-s, 0), (s * 0.8, 0)], col, s * 0.55)], t)


@item(276)
def i_eye_chart(p, icon):
    p.ol([rect(-50, -68, 100, 136, WHITE, 10)])
    p.fl(e_letter(0, -44, 12, 0, INK))
    p.fl(e_letter(-14, -8, 7, 180, INK) + e_letter(14, -8, 7, 90, INK))
    p.fl(e_letter(-24, 20, 4.5, 0, INK) + e_letter(-8, 20, 4.5, -90, INK) + e_letter(8, 20, 4.5, 180, INK) + e_letter(24, 20, 4.5, 90, INK))
    p.fl([seg(x, 42, x + 6, 42, INK, 3) for x in range(-32, 34, 12)] + [seg(-40, 54, 40, 54, RED, 3)])


def specs(col, lens, lens_op=1.0, shape="round"):
    if shape == "round":
        fr = [circ(-30, 0, 26, col), circ(30, 0, 26, col)]
        le = [circ(-30, 0, 18, lens, op=lens_op if lens_op < 1 else None), circ(30, 0, 18, lens, op=lens_op if lens_op < 1 else None)]
    else:
        fr = [rect(-62, -20, 56, 42, col, 16), rect(6, -20, 56, 42, col, 16)]
        le = [rect(-55, -13, 42, 28, lens, 10), rect(13, -13, 42, 28, lens, 10)]
    return fr + [seg(-10, -4, 10, -4, col, 7), seg(-60, -10, -70, -16, col, 6), seg(60, -10, 70, -16, col, 6)], le


@item(277)
def i_sunglasses(p, icon):
    fr, le = specs(INK, CHAR, shape="square")
    p.ol(fr)
    p.fl(le + [line([(-48, -6), (-36, -10)], WHITE, 5, op=0.6), line([(20, -6), (32, -10)], WHITE, 5, op=0.6)])
    p.fl([sparkle(52, -36, 9, GOLD)])


@item(278)
def i_magnifier(p, icon):
    p.ol([seg(18, 18, 60, 60, BROWN, 16), circ(-14, -14, 46, GREY)])
    p.fl([circ(-14, -14, 36, light(SKY, 0.35)), seg(24, 24, 30, 30, STEEL, 16)])
    p.fl([line(arcp(-14, -14, 26, 200, 250), WHITE, 7, op=0.8)])


@item(279)
def i_xray_specs(p, icon):
    fr, le = specs(RED, WHITE)
    p.ol(fr)
    p.fl(le)
    for cx in (-30, 30):
        p.fl([line("M%s,0 m-3,0 a3,3 0 1 1 6,0 a7,7 0 1 1 -14,0 a11,11 0 1 1 22,0 a15,15 0 1 1 -30,0" % n(cx), INK, 3)])
    p.fl([sparkle(0, -36, 8, GOLD), sparkle(48, 34, 6, GOLD)])


# --- floor 21: convenience store ------------------------------------------------------------

@item(284)
def i_oden(p, icon):
    p.ol([seg(-20, 10, -30, -66, WOOD, 4), seg(4, 10, 6, -70, WOOD, 4), seg(26, 10, 36, -64, WOOD, 4)], w=3)
    p.ol([path(ring_d(-30, -50, 11, 5), "#F3E3C3"), rect(-4, -44, 20, 22, "#FFE7A8", 3), circ(6, -54, 8, BROWN), circ(34, -50, 10, "#C98B55"), circ(34, -32, 9, "#C98B55")], w=4)
    p.ol([rect(-66, -16, 132, 72, SILVER, 10), rect(-70, -22, 140, 14, STEEL, 7)])
    p.fl([rect(-58, -8, 116, 22, "#E8BE90", 3), seg(-20, -8, -20, 52, STEEL_S, 4), seg(20, -8, 20, 52, STEEL_S, 4), rect(-66, 42, 132, 8, SILVER_S, 4)])
    p.fl(steam([-44, 44], -24, 22))


@item(285)
def i_rice_ball(p, icon):
    p.ol([path("M0,-62 Q12,-62 22,-46 L60,20 Q70,48 40,52 L-40,52 Q-70,48 -60,20 L-22,-46 Q-12,-62 0,-62 Z", RICE)])
    p.fl([rect(-26, 14, 52, 38, CHAR, 4)] + face(0, -8, 14, 5))
    p.fl([circ(-30, 0, 2, CREAM_S), circ(30, 6, 2, CREAM_S), circ(10, -36, 2, CREAM_S)])
    p.hl([(-30, -10), (-14, -38)], w=6)


@item(286)
def i_auto_door(p, icon):
    p.ol([rect(-64, -64, 128, 128, STEEL, 8)])
    p.fl([rect(-56, -44, 54, 104, light(SKY, 0.3)), rect(2, -44, 54, 104, light(SKY, 0.3)), rect(-56, -58, 112, 10, DARK, 3), circ(0, -53, 3, RED)])
    p.fl([line([(-40, 6), (-24, 6)], INK, 4), poly([(-46, 6), (-36, -2), (-36, 14)], INK), line([(24, 6), (40, 6)], INK, 4), poly([(46, 6), (36, -2), (36, 14)], INK)])
    p.fl([seg(-2, -44, -2, 60, STEEL, 3), seg(2, -44, 2, 60, STEEL, 3), line([(-46, -30), (-34, -40)], WHITE, 5, op=0.8), line([(12, -30), (24, -40)], WHITE, 5, op=0.8)])


@item(287)
def i_24h_sign(p, icon):
    p.ol([seg(-30, 40, -30, 66, STEEL, 6), seg(30, 40, 30, 66, STEEL, 6), rect(-66, -50, 132, 92, NAVY, 16)])
    p.fl([rect(-58, -42, 116, 76, "#2D3A6E", 10)])
    p.fl([line([(-50, -20), (-28, -20), (-28, -4), (-50, -4), (-50, 12), (-28, 12)], "#7CF0FF", 6),
          line([(-18, -20), (-18, -4), (2, -4)], "#7CF0FF", 6), line([(-4, -20), (-4, 12)], "#7CF0FF", 6)])
    p.ol([circ(34, -4, 20, WHITE)], w=4)
    p.fl([seg(34, -4, 34, -16, INK, 4), seg(34, -4, 42, 2, INK, 4), circ(34, -4, 3, RED)])
    p.fl([sparkle(-56, -56, 7, GOLD), sparkle(58, 38, 6, GOLD)])


# --- floor 22: magic shop -------------------------------------------------------------------

@item(292)
def i_top_hat(p, icon):
    p.ol([ell(0, 40, 66, 16, CHAR), path("M-40,40 L-36,-48 Q0,-56 36,-48 L40,40 Z", CHAR), ell(0, -48, 36, 10, DARK)])
    p.fl([path("M-38,10 L38,10 L39,28 L-39,28 Z", RED), ell(0, -48, 30, 7, INK)])
    p.ol([circ(-14, -60, 8, WHITE), circ(-2, -62, 8, WHITE)], w=3)
    p.fl([ell(-14, -66, 3, 6, WHITE), sparkle(40, -58, 8, GOLD), sparkle(-44, -30, 6, GOLD)])
    p.hl([(-28, -36), (-26, 0)], w=5, op=0.35)


@item(293)
def i_wand(p, icon):
    p.ol([seg(-48, 48, 36, -36, CHAR, 12), seg(-48, 48, -38, 38, WHITE, 12), seg(26, -26, 36, -36, WHITE, 12)])
    p.fl([sparkle(46, -46, 14, GOLD), sparkle(16, -62, 8, GOLD), sparkle(60, -14, 7, GOLD), sparkle(-10, -40, 6, WHITE), circ(40, -8, 3, PINK), circ(0, -60, 3, SKY)])


@item(294)
def i_cards(p, icon):
    for rot, suit in [(-26, "spade"), (0, "club"), (26, "heart")]:
        t = "translate(0,40) rotate(%d) translate(0,-40)" % rot
        p.ol(tf([rect(-30, -62, 60, 90, WHITE, 8)], t))
        if suit == "heart":
            p.fl(tf([heart(0, -18, 15, RED), heart(-18, -50, 5, RED)], t))
        elif suit == "spade":
            p.fl(tf([path(heart_d(-14, -40, 8), INK), rect(-15.5, -50, 3, 12, INK)], t + " rotate(180 -14 -42)"))
        else:
            p.fl(tf([circ(-14, -48, 5, INK), circ(-19, -41, 5, INK), circ(-9, -41, 5, INK), rect(-15.5, -44, 3, 12, INK)], t))


@item(295)
def i_vanish_rabbit(p, icon):
    p.fl([ell(-12, -44, 9, 26, WHITE, op=0.6), ell(12, -44, 9, 26, WHITE, op=0.6), circ(0, 0, 32, WHITE, op=0.6), ell(0, 40, 30, 24, WHITE, op=0.45)])
    p.fl([line(arcp(0, 0, 32, 150, 330), INK, 4), line("M-12,-22 Q-24,-50 -14,-70", INK, 4), line("M12,-22 Q24,-50 14,-70", INK, 4)])
    p.fl([line("M-30,34 Q-28,58 -6,64", INK, 4, op=0.35), line("M30,34 Q28,58 6,64", INK, 4, op=0.35)])
    p.fl(eyes(0, 0, 11, 4.5) + [poly([(-4, 10), (4, 10), (0, 14)], PINK), ell(-18, 10, 5, 3, BLUSH), ell(18, 10, 5, 3, BLUSH)])
    p.fl([sparkle(-44, -20, 9, GOLD), sparkle(44, 4, 8, GOLD), sparkle(36, -50, 6, PURPLE), sparkle(-40, 40, 6, PURPLE), circ(50, 40, 3, GOLD), circ(-54, 10, 3, GOLD)])


# --- floor 23: cinema -----------------------------------------------------------------------

@item(300)
def i_popcorn(p, icon):
    puffs = [circ(x, y, 15, "#FFF3C4") for x, y in [(-30, -34), (-10, -48), (12, -46), (32, -34), (-18, -28), (6, -30), (24, -22), (-34, -18), (0, -60)]]
    p.ol(puffs)
    p.fl([circ(x, y, 5, "#FFE066") for x, y in [(-26, -38), (10, -50), (30, -30), (-4, -62)]])
    p.ol([path("M-48,-22 L48,-22 L36,64 L-36,64 Z", WHITE)])
    for k in range(-2, 3):
        x0 = k * 19.2
        p.fl([path("M%s,-22 L%s,-22 L%s,64 L%s,64 Z" % (n(x0 - 4.8), n(x0 + 4.8), n(x0 * 0.75 + 3.6), n(x0 * 0.75 - 3.6)), RED)])
    p.ol([rect(-26, 4, 52, 26, GOLD, 6)], w=4)
    p.fl([star(0, 17, 9, WHITE)])


@item(301)
def i_3d_glasses(p, icon):
    p.ol([rect(-66, -26, 132, 48, WHITE, 10), seg(-64, -16, -72, -30, WHITE, 6), seg(64, -16, 72, -30, WHITE, 6)])
    p.fl([rect(-56, -16, 46, 28, RED, 6), rect(10, -16, 46, 28, BLUE, 6), path("M-8,22 Q0,6 8,22 Z", CREAM_S),
          line([(-48, -6), (-36, -10)], WHITE, 5, op=0.6), line([(18, -6), (30, -10)], WHITE, 5, op=0.6)])
    p.fl([sparkle(-40, -52, 8, GOLD), sparkle(44, 46, 7, GOLD)])


@item(302)
def i_ticket(p, icon):
    t = "rotate(-14)"
    p.ol(tf([path("M-64,-34 L64,-34 L64,-12 A12,12 0 0 0 64,12 L64,34 L-64,34 L-64,12 A12,12 0 0 0 -64,-12 Z", GOLD)], t))
    p.fl(tf([seg(28, -28, 28, 28, GOLD_S, 3), star(-12, 0, 20, WHITE), rect(36, -18, 18, 8, RED, 3), rect(36, -4, 18, 8, RED, 3), rect(36, 10, 18, 8, RED, 3),
             circ(-48, -20, 3, GOLD_S), circ(-48, 20, 3, GOLD_S)], t))


@item(303)
def i_statuette(p, icon):
    p.ol([rect(-40, 44, 80, 22, DARK, 6), rect(-26, 30, 52, 18, CHAR, 4)])
    p.ol([circ(0, -50, 13, GOLD), path("M-12,-36 L12,-36 Q22,-30 18,-16 L12,4 L14,32 L-14,32 L-12,4 L-18,-16 Q-22,-30 -12,-36 Z", GOLD),
          line("M-14,-30 Q-28,-40 -24,-62", GOLD, 8), line("M14,-30 Q28,-40 24,-62", GOLD, 8)])
    p.fl([seg(0, -30, 0, 28, GOLD_S, 3), star(0, -16, 6, WHITE, ri=2.6)])
    p.fl([sparkle(-40, -40, 8, GOLD), sparkle(40, -20, 7, GOLD)])
    p.hl([(-6, -56), (-2, -60)], w=4)


# --- floor 24: art studio -------------------------------------------------------------------

@item(308)
def i_palette(p, icon):
    p.ol([path("M-10,-56 Q62,-56 66,0 Q68,40 30,50 Q6,56 4,38 Q2,24 -12,30 Q-30,38 -46,48 Q-70,40 -66,0 Q-62,-56 -10,-56 Z", WOOD)])
    p.fl([ell(-20, 20, 11, 9, WOOD_S)])
    for x, y, c in [(-40, -14, RED), (-20, -36, GOLD), (10, -38, GREEN), (36, -22, BLUE), (44, 8, PURPLE), (24, 24, WHITE)]:
        p.ol([circ(x, y, 10, c)], w=3)
    p.ol([seg(-64, 62, -6, 2, BROWN, 7), path("M-12,8 L0,-8 L6,-2 Z", SILVER), path("M-2,-8 Q10,-26 20,-20 Q12,-6 6,-2 Z", RED)], w=3)


@item(309)
def i_easel(p, icon):
    p.ol([seg(-30, 66, 0, -64, WOOD, 7), seg(30, 66, 0, -64, WOOD, 7), seg(0, -50, 0, 66, WOOD_S, 6), seg(-44, 26, 44, 26, WOOD, 8)])
    p.ol([rect(-48, -52, 96, 74, WHITE, 4)])
    p.fl([rect(-42, -46, 84, 62, SKY), circ(22, -30, 9, GOLD), path("M-42,16 L-14,-16 L6,4 L20,-8 L42,14 L42,16 Z", GRASS), path("M-42,16 L-14,-16 L-4,-4 L-24,16 Z", GRASS_S)])


@item(310)
def i_bust(p, icon):
    p.ol([rect(-38, 46, 76, 20, SILVER, 5), path("M-50,46 Q-50,10 -16,4 L16,4 Q50,10 50,46 Z", WHITE), rect(-12, -8, 24, 20, WHITE),
          ell(0, -30, 28, 34, WHITE)])
    p.fl([path("M-28,-34 Q-30,-66 0,-66 Q30,-66 28,-34 Q20,-50 0,-48 Q-20,-50 -28,-34 Z", CREAM), line("M-14,-30 Q-10,-34 -6,-30", GREY, 3.5),
          line("M6,-30 Q10,-34 14,-30", GREY, 3.5), line("M0,-26 L-3,-14 L2,-14", GREY, 3), seg(-6, -4, 6, -4, GREY, 3), rect(-38, 52, 76, 6, SILVER_S, 3)])
    p.fl([ell(-20, 26, 10, 6, CREAM_S)])


@item(311)
def i_smiling_painting(p, icon):
    p.ol([rect(-56, -68, 112, 136, GOLD, 12)])
    p.fl([rect(-44, -56, 88, 112, "#7FA87A"), path("M-44,56 L-44,20 Q0,0 44,20 L44,56 Z", BROWN)])
    p.ol([ell(0, -12, 20, 24, SKIN)], w=4)
    p.fl([path("M-22,-8 Q-26,-40 0,-42 Q26,-40 22,-8 Q24,24 34,40 L18,40 Q16,10 16,-14 Q0,-30 -16,-14 Q-16,10 -18,40 L-34,40 Q-24,24 -22,-8 Z", CHAR),
          line("M-10,-14 Q-6,-17 -2,-14", INK, 3), line("M2,-14 Q6,-17 10,-14", INK, 3), line("M-7,0 Q0,5 7,0", INK, 3), ell(-11, -5, 3.5, 2, BLUSH), ell(11, -5, 3.5, 2, BLUSH)])
    p.fl([sparkle(36, -44, 7, WHITE)])


# --- floor 25: weather station --------------------------------------------------------------

@item(316)
def i_weather_vane(p, icon):
    p.ol([seg(0, -30, 0, 66, STEEL, 6), seg(-44, 30, 44, 30, STEEL, 5), circ(0, 30, 6, STEEL)])
    p.ol([poly([(-66, -30), (-50, -40), (-50, -34), (40, -34), (40, -44), (62, -30), (40, -16), (40, -26), (-50, -26), (-50, -20)], ORANGE)], w=4)
    p.ol([path("M-10,-36 Q-20,-52 -8,-60 Q-4,-72 8,-66 Q20,-64 14,-50 Q22,-44 12,-36 Z", GOLD)], w=4)
    p.fl([poly([(-8, -66), (-12, -74), (-2, -70)], RED), circ(2, -60, 2.5, INK)])
    p.fl([circ(-50, 30, 5, STEEL), circ(50, 30, 5, STEEL), circ(0, 66, 4, STEEL)])


@item(317)
def i_rain_gauge(p, icon):
    p.ol([path("M-36,-56 L36,-56 L22,-34 L-22,-34 Z", SILVER), rect(-22, -36, 44, 96, light(SKY, 0.55), 6), rect(-30, 56, 60, 12, STEEL, 5)])
    p.fl([rect(-18, 10, 36, 46, BLUE, 4)] + [seg(8, y, 20, y, BLUE_S if y > 10 else STEEL, 2.5) for y in range(-24, 54, 10)])
    p.ol([path("M48,-46 Q62,-26 48,-20 Q34,-26 48,-46 Z", BLUE), path("M-50,-20 Q-38,-4 -50,2 Q-62,-4 -50,-20 Z", BLUE)], w=3)
    p.hl([(-12, -26), (-12, 0)], w=5, op=0.8)


@item(318)
def i_weather_balloon(p, icon):
    p.ol([line("M0,14 L0,44", STEEL, 3)], w=2)
    p.ol([path("M0,18 Q-58,4 -52,-36 Q-46,-70 0,-70 Q46,-70 52,-36 Q58,4 0,18 Z", WHITE), rect(-18, 44, 36, 24, ORANGE, 5)])
    p.fl([ell(12, -30, 34, 40, CREAM_S, op=0.6), circ(-6, 56, 5, BULB), seg(6, 52, 12, 52, ORANGE_S, 3), seg(6, 60, 12, 60, ORANGE_S, 3)])
    p.hl([(-34, -40), (-22, -56)], w=7, op=0.9)


@item(319)
def i_bottled_lightning(p, icon):
    p.fl([circ(0, 14, 48, BULB, op=0.35)])
    p.ol([rect(-14, -72, 28, 18, WOOD, 4), rect(-18, -58, 36, 26, light(SKY, 0.5), 4), path("M-18,-36 Q-50,-24 -50,10 L-50,50 Q-50,66 -34,66 L34,66 Q50,66 50,50 L50,10 Q50,-24 18,-36 Z", light(SKY, 0.5))])
    p.ol([poly(bolt_pts(0, 16, 40), BULB)], w=4)
    p.fl([sparkle(-30, 40, 6, WHITE), sparkle(30, -6, 6, WHITE), line([(-38, 6), (-38, 36)], WHITE, 6, op=0.8)])
    p.fl([seg(-18, -56, 18, -56, SKY_S, 3)])


# --- floor 26: skewer house -----------------------------------------------------------------

def skewer(x1, y1, x2, y2, pieces):
    out = [seg(x1, y1, x2, y2, WOOD, 5)]
    for i, (t, c, r) in enumerate(pieces):
        x, y = x1 + (x2 - x1) * t, y1 + (y2 - y1) * t
        out.append(crect(x, y, 2 * r, 2 * r, c, r * 0.45, rot=(math.degrees(math.atan2(y2 - y1, x2 - x1)))))
    return out


@item(324)
def i_lamb_skewer(p, icon):
    meat, fat = "#B8643C", "#F3E3C3"
    p.ol(skewer(-66, 66, 60, -60, [(0.3, meat, 15), (0.45, fat, 11), (0.6, meat, 15), (0.75, fat, 11), (0.9, meat, 14)]))
    p.fl([circ(x, y, 2.4, c) for x, y, c in [(-20, 16, BROWN_S), (-12, 28, RED), (8, -4, BROWN_S), (2, 2, RED), (36, -34, BROWN_S), (30, -30, RED), (-26, 24, GOLD)]])
    p.fl(steam([-30, 20], -30, 26, op=0.7))


@item(325)
def i_grill(p, icon):
    p.ol([seg(-44, 40, -54, 66, DARK, 6), seg(44, 40, 54, 66, DARK, 6), rect(-66, -4, 132, 48, DARK, 8)])
    p.fl([rect(-58, 2, 116, 16, "#FF7B30", 4), circ(-40, 8, 6, RED), circ(-16, 10, 6, GOLD), circ(10, 8, 6, RED), circ(36, 10, 6, GOLD)])
    meat = "#B8643C"
    p.ol([seg(-70, -4, 70, -20, WOOD, 4)] + skewer(-64, -10, 60, -24, [(0.2, meat, 10), (0.4, meat, 10), (0.6, meat, 10), (0.8, meat, 10)]), w=4)
    p.ol([seg(-70, 10, 70, -4, WOOD, 4)] + skewer(-64, 4, 60, -10, [(0.3, GREEN, 9), (0.55, meat, 10), (0.8, GREEN, 9)]), w=4)
    p.fl(steam([-30, 0, 30], -36, 30, op=0.7))


@item(326)
def i_grilled_corn(p, icon):
    t = "rotate(35)"
    p.ol(tf([rect(-6, 34, 12, 36, WOOD, 4), ell(0, -4, 28, 48, GOLD)], t))
    p.fl(tf([circ(x, y, 5, "#FFE066") for y in range(-40, 40, 12) for x in (-14, 0, 14) if (x * x) / 28.0 ** 2 + (y * y) / 48.0 ** 2 < 0.8]
            + [seg(-24, y, 24, y - 6, BROWN, 4, op=0.5) for y in (-20, 4, 28)], t))
    p.ol(tf([path("M-22,34 Q-48,10 -40,-30 Q-26,0 -6,30 Z", GREEN), path("M22,34 Q48,10 40,-30 Q26,0 6,30 Z", GREEN)], t), w=4)


@item(327)
def i_skewer_king(p, icon):
    meat, fat = "#B8643C", "#F3E3C3"
    p.ol(skewer(-70, 68, 64, -58, [(0.2, meat, 12), (0.32, GREEN, 10), (0.44, meat, 12), (0.56, fat, 10), (0.68, meat, 12), (0.8, RED, 10), (0.92, meat, 12)]))
    p.ol([poly([(-52, -26), (-58, -56), (-42, -42), (-32, -64), (-22, -42), (-6, -56), (-12, -26)], GOLD)], w=4)
    p.fl([circ(-32, -40, 3.5, RED), sparkle(40, 30, 8, GOLD), sparkle(56, 4, 6, GOLD)])


# --- floor 27: karaoke ----------------------------------------------------------------------

def mic(cx, cy, body, head, grill):
    return [path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(cx - 16), n(cy), n(cx + 16), n(cy), n(cx + 8), n(cy + 76), n(cx - 8), n(cy + 76)), body),
            circ(cx, cy - 20, 28, head)], [line("M%s,%s L%s,%s" % (n(cx - 18), n(cy - 34), n(cx + 18), n(cy - 6)), grill, 3),
                                          line("M%s,%s L%s,%s" % (n(cx + 18), n(cy - 34), n(cx - 18), n(cy - 6)), grill, 3),
                                          seg(cx - 26, cy - 20, cx + 26, cy - 20, grill, 3), rect(cx - 16, cy, 32, 8, grill, 3)]


@item(332)
def i_microphone(p, icon):
    b, d = mic(0, -8, DARK, SILVER, SILVER_S)
    p.ol(tf(b, "rotate(20 0 10)"))
    p.fl(tf(d + [circ(0, 30, 4, RED)], "rotate(20 0 10)"))
    p.fl([line("M44,-50 Q54,-40 44,-30", PINK, 4), line("M54,-58 Q70,-40 54,-22", PINK, 4)])


@item(333)
def i_song_menu(p, icon):
    p.ol([rect(-50, 40, 100, 22, DARK, 6), rect(-62, -62, 124, 106, DARK, 12)])
    p.fl([rect(-52, -52, 104, 86, "#2D3A6E", 6)])
    for i, y in enumerate(range(-40, 30, 16)):
        p.fl([circ(-40, y, 4, [PINK, GOLD, GREEN, SKY, PURPLE][i]), seg(-30, y, 30 - (i % 3) * 12, y, WHITE, 4, op=0.85)])
    p.fl([rect(-52, -44, 104, 14, PINK, 3, op=0.35), circ(-30, 51, 5, GREEN), circ(-12, 51, 5, RED), rect(6, 46, 34, 10, STEEL, 3)])


@item(334)
def i_disco_ball(p, icon):
    p.ol([seg(0, -72, 0, -52, STEEL, 4), circ(0, 4, 56, SILVER)])
    for row in range(-4, 5):
        y = row * 12 + 4
        half = math.sqrt(max(0, 56 ** 2 - (row * 12) ** 2))
        for k in range(-6, 7):
            x = k * 12 + (6 if row % 2 else 0)
            if abs(x) + 6 < half and abs(row * 12) + 6 < 56:
                c = [SILVER, WHITE, SKY, LILAC, SILVER_S][(row * 3 + k * 7) % 5]
                p.fl([rect(x - 5, y - 5, 10, 10, c, 1.5)])
    p.fl([sparkle(-56, -46, 9, WHITE), sparkle(58, -30, 7, GOLD), sparkle(50, 52, 6, PINK)])


@item(335)
def i_perfect_mic(p, icon):
    p.fl([circ(-4, -22, 46, BULB, op=0.35)])
    b, d = mic(-4, -6, GOLD, GOLD, GOLD_S)
    p.ol(tf(b, "rotate(-18 0 10)"))
    p.fl(tf(d, "rotate(-18 0 10)"))
    p.ol([rect(8, 28, 60, 30, RED, 8)], w=4)
    p.fl(number("100", 16, 34, 10, 18, 6, WHITE, 3.5))
    p.fl([star(-44, -56, 9, GOLD), star(40, -58, 7, GOLD), star(-54, 14, 6, GOLD)])


# --- floor 28: detective agency -------------------------------------------------------------

@item(340)
def i_pipe(p, icon):
    p.fl([line(wave_d(20, -30, 40), WHITE, 7, op=0.85), line(wave_d(36, -38, 30), WHITE, 5, op=0.7)])
    p.ol([line("M-66,-20 Q-40,-12 -10,0", BROWN, 10), path("M-14,-16 L42,-16 L38,34 Q36,50 14,50 Q-8,50 -10,34 Z", BROWN)])
    p.fl([ell(14, -16, 28, 6, BROWN_S), ell(14, -16, 22, 4, CHAR), rect(-66, -26, 12, 10, DARK, 3, rot=18), seg(-6, 14, 36, 14, BROWN_S, 3)])
    p.hl([(-4, 0), (-2, 26)], w=5, op=0.4)


@item(341)
def i_deerstalker(p, icon):
    p.ol([path("M-60,26 Q-70,40 -50,40 L-30,30 Z", BEIGE), path("M60,26 Q70,40 50,40 L30,30 Z", BEIGE), path("M-54,30 Q-56,-44 0,-46 Q56,-44 54,30 Z", BEIGE),
          circ(0, -50, 7, BEIGE)])
    for x in range(-44, 50, 16):
        p.fl([seg(x, -30, x + 4, 28, BEIGE_S, 4)])
    for y in (-20, 0, 20):
        p.fl([seg(-50, y, 50, y, BROWN, 3, op=0.6)])
    p.ol([path("M-40,6 Q-48,40 -30,50 Q-24,30 -24,8 Z", BEIGE), path("M40,6 Q48,40 30,50 Q24,30 24,8 Z", BEIGE)], w=4)
    p.fl([seg(-30, 50, -16, 62, BROWN, 3), seg(30, 50, 16, 62, BROWN, 3)])


@item(342)
def i_evidence_bag(p, icon):
    p.ol([rect(-50, -60, 100, 124, light(SKY, 0.6), 6)])
    p.fl([rect(-50, -60, 100, 14, RED, 4), seg(-44, -44, 44, -44, RED_S, 2)])
    p.ol([circ(-10, 12, 16, PINK)], w=4)
    p.fl([circ(-15, 8, 2.5, INK), circ(-5, 8, 2.5, INK), circ(-15, 17, 2.5, INK), circ(-5, 17, 2.5, INK), line("M10,40 Q24,20 18,-10 Q14,-28 28,-34", CHAR, 2.5)])
    p.ol([rect(22, 28, 34, 22, WHITE, 3, rot=-12)], w=3)
    p.fl([seg(28, 34, 48, 30, GREY, 2.5, ), seg(28, 42, 42, 39, GREY, 2.5), line([(-40, -30), (-40, 40)], WHITE, 6, op=0.7)])


@item(343)
def i_pocket_watch(p, icon):
    p.ol([line("M20,-62 Q40,-78 56,-60 Q66,-40 52,-20", GOLD_S, 5)], w=3)
    p.ol([rect(-8, -64, 16, 14, GOLD, 4), circ(0, -70, 8, GOLD), circ(-6, 6, 56, GOLD)])
    p.fl([circ(-6, 6, 44, CREAM)] + [seg(-6 + 38 * math.cos(math.radians(a)), 6 + 38 * math.sin(math.radians(a)),
                                         -6 + 44 * math.cos(math.radians(a)), 6 + 44 * math.sin(math.radians(a)), INK, 3) for a in range(0, 360, 30)])
    p.fl([seg(-6, 6, -6, -26, INK, 4), seg(-6, 6, 16, 18, INK, 4), circ(-6, 6, 4, RED)])
    p.hl([(-40, -14), (-28, -30)], w=6)


# --- floor 29: aquarium ---------------------------------------------------------------------

@item(348)
def i_clownfish(p, icon):
    p.ol([path("M40,0 L70,-26 L66,0 L70,26 Z", ORANGE), ell(-4, 0, 50, 34, ORANGE), path("M-10,-30 Q4,-52 24,-28 Z", ORANGE), path("M-4,30 Q10,46 20,28 Z", ORANGE)])
    p.fl([path("M-28,-30 Q-18,0 -28,30 L-16,32 Q-6,0 -16,-32 Z", WHITE), path("M10,-33 Q20,0 10,33 L22,30 Q32,0 22,-30 Z", WHITE),
          ])
    p.fl(eyes(-32, -6, 0, 5) + [smile(-40, 10, 5), ell(-38, 4, 4, 2.5, BLUSH)])


@item(349)
def i_starfish(p, icon):
    p.ol([poly(star_pts(0, 4, 66, 30), SALMON)])
    p.fl([circ(0 + 36 * math.cos(math.radians(-90 + k * 72)), 4 + 36 * math.sin(math.radians(-90 + k * 72)), 4, "#FFC2A1") for k in range(5)] +
         [circ(0 + 52 * math.cos(math.radians(-90 + k * 72)), 4 + 52 * math.sin(math.radians(-90 + k * 72)), 3, "#FFC2A1") for k in range(5)])
    p.fl(face(0, 4, 10, 4.5))


@item(350)
def i_octopus(p, icon):
    legs = [line("M%s,10 Q%s,40 %s,%s" % (n(x0), n(x0 + dx), n(x0 + dx * 1.6), n(56 + (k % 2) * 6)), PURPLE, 13) for k, (x0, dx) in
            enumerate([(-34, -16), (-18, -8), (-4, -2), (8, 4), (22, 10), (34, 16)])]
    p.ol(legs + [path("M-46,14 Q-52,-62 0,-64 Q52,-62 46,14 Z", PURPLE)])
    p.fl([circ(-20, -40, 5, LILAC), circ(28, -30, 4, LILAC)] + face(0, -14, 16, 6))


@item(351)
def i_jellyfish(p, icon):
    p.fl([circ(0, -10, 64, SKY, op=0.35)])
    p.ol([line("M-28,0 Q-38,24 -26,44 Q-16,60 -28,70", "#9EE7FF", 6), line("M-10,0 Q-2,24 -12,44", "#9EE7FF", 6), line("M10,0 Q18,24 8,44 Q0,58 12,68", "#9EE7FF", 6),
          line("M28,0 Q36,24 26,44", "#9EE7FF", 6)], w=4)
    p.ol([path("M-48,4 Q-52,-58 0,-58 Q52,-58 48,4 Q36,-4 24,4 Q12,-4 0,4 Q-12,-4 -24,4 Q-36,-4 -48,4 Z", "#9EE7FF")])
    p.fl([path("M-38,-6 Q-40,-46 0,-48 Q-26,-36 -26,-6 Z", WHITE, op=0.5)] + face(0, -22, 14, 5))
    p.fl([sparkle(-50, -50, 7), sparkle(52, -40, 6), sparkle(44, 40, 6)])


# --- floor 30: space center -----------------------------------------------------------------

@item(356)
def i_helmet(p, icon):
    p.ol([rect(-46, 40, 92, 24, SILVER, 10), circ(0, -6, 56, WHITE), rect(54, -20, 12, 30, SILVER, 4), rect(-66, -20, 12, 30, SILVER, 4)])
    p.fl([rect(-40, 46, 80, 6, SILVER_S, 3), circ(30, 50, 4, RED), circ(16, 50, 4, GREEN)])
    p.ol([rect(-40, -40, 80, 62, NAVY, 28)], w=4)
    p.fl([line([(-26, -22), (-14, -32)], WHITE, 6, op=0.7), circ(22, 4, 3, WHITE), circ(10, -18, 2, WHITE), circ(-8, 8, 2, WHITE)])
    p.fl([ell(-38, -46, 7, 4, BLUE, rot=-40)])


@item(357)
def i_moon_rover(p, icon):
    p.ol([seg(26, -24, 40, -58, STEEL, 4), ell(40, -62, 14, 6, SILVER, rot=-20)], w=4)
    p.ol([circ(-40, 34, 18, DARK), circ(0, 36, 18, DARK), circ(40, 34, 18, DARK), rect(-62, -10, 124, 36, SILVER, 10), rect(-34, -40, 50, 32, WHITE, 10)])
    p.fl([circ(-40, 34, 7, GREY), circ(0, 36, 7, GREY), circ(40, 34, 7, GREY), rect(-28, -34, 38, 18, SKY, 6), rect(-56, 2, 112, 8, BLUE, 4),
          circ(44, -2, 4, RED), rect(-64, 18, 128, 6, SILVER_S, 3)])


@item(358)
def i_space_icecream(p, icon):
    p.ol([path("M-44,-60 L44,-60 L50,60 L-50,60 Z", SILVER), rect(-48, -66, 96, 14, SILVER_S, 4)])
    p.fl([seg(x, -66, x, -54, STEEL, 2.5) for x in range(-40, 44, 8)])
    p.ol([rect(-32, -30, 64, 20, "#B8643C", 4), rect(-32, -10, 64, 20, WHITE, 0), rect(-32, 10, 64, 20, PINK, 0), rect(-32, 30, 64, 6, "#B8643C", 2)], w=4)
    p.fl([seg(-32, -10, 32, -10, INK, 2), seg(-32, 10, 32, 10, INK, 2), seg(-32, 30, 32, 30, INK, 2), star(34, -44, 7, GOLD), circ(-36, 46, 3, WHITE)])
    p.hl([(-38, -40), (-40, 40)], w=5, op=0.8)


@item(359)
def i_meteorite(p, icon):
    p.fl([path("M30,-30 L70,-66 L60,-48 Z", ORANGE, op=0.6), path("M40,-12 L72,-36 L66,-20 Z", ORANGE, op=0.5)])
    p.ol([poly([(-52, -30), (-20, -56), (24, -50), (56, -12), (48, 34), (10, 60), (-40, 52), (-64, 14)], DARK)])
    p.fl([circ(-26, -20, 12, DARK_S), circ(20, 22, 14, DARK_S), circ(-30, 30, 8, DARK_S)])
    p.fl([line([(-12, -44), (0, -10), (-10, 10), (6, 40)], "#7CF0FF", 5), line([(0, -10), (30, -16)], "#7CF0FF", 4), line([(-10, 10), (-40, 8)], "#7CF0FF", 4)])
    p.ol([poly([(18, -36), (30, -40), (36, -26), (24, -20)], DIAM)], w=3)
    p.fl([sparkle(-50, -52, 8, WHITE), sparkle(52, 52, 6, GOLD)])


# --- floor 31: escape room ------------------------------------------------------------------

@item(364)
def i_combo_lock(p, icon):
    p.ol([line("M-30,-6 L-30,-32 A30,30 0 0 1 30,-32 L30,-6", SILVER, 14)])
    p.ol([rect(-54, -12, 108, 78, GOLD, 14)])
    for k, x in enumerate((-33, -11, 11, 33)):
        p.ol([rect(x - 9, 12, 18, 34, WHITE, 4)], w=3)
        p.fl([rect(x - 9, 26, 18, 6, CREAM_S)] + number("3719"[k], x - 4, 18, 8, 14, 0, INK, 3))
    p.fl([rect(-50, 54, 100, 6, GOLD_S, 3)])
    p.hl([(-44, -2), (-26, -2)], w=5)


@item(365)
def i_mystery_key(p, icon):
    t = "rotate(-40)"
    p.ol(tf([path(ring_d(0, -40, 28, 14), GOLD), rect(-7, -14, 14, 82, GOLD, 4), rect(4, 40, 20, 10, GOLD, 2), rect(4, 56, 16, 10, GOLD, 2)], t))
    p.ol(tf([poly([(0, -52), (8, -40), (0, -28), (-8, -40)], PURPLE)], t), w=3)
    p.fl([sparkle(44, -40, 9, GOLD), sparkle(-50, 30, 7, PURPLE)])
    p.ol([circ(46, 30, 15, PURPLE)], w=4)
    p.fl([line("M40,24 Q40,16 46,16 Q52,16 52,24 Q52,28 46,31 L46,34", WHITE, 4), circ(46, 40, 2.5, WHITE)])


@item(366)
def i_countdown(p, icon):
    p.ol([seg(-40, 36, -50, 58, DARK, 7), seg(40, 36, 50, 58, DARK, 7), rect(-66, -40, 132, 82, DARK, 14), rect(-30, -56, 60, 20, RED, 6)])
    p.fl([rect(-56, -30, 112, 60, "#2A1F36", 8)] + number("59", -44, -20, 18, 36, 10, RED, 6) + [circ(4, -8, 3, RED), circ(4, 8, 3, RED)] +
         number("59", 12, -20, 14, 36, 8, RED, 6))
    p.fl([circ(-16, -46, 4, BULB), circ(16, -46, 4, BULB)])


@item(367)
def i_secret_shelf(p, icon):
    p.ol([rect(-60, -66, 120, 132, WOOD, 8)])
    p.fl([rect(-52, -58, 104, 116, WOOD_S), rect(-52, -14, 104, 6, WOOD), rect(-52, 28, 104, 6, WOOD)])
    x = -50
    cols = [RED, BLUE, GREEN, GOLD, PURPLE, ORANGE, NAVY, PINK]
    for row, (y0, y1) in enumerate([(-58, -14), (-8, 28), (34, 58)]):
        x = -50
        k = row * 3
        while x < 44:
            w = 10 + (k * 7) % 7
            c = cols[k % len(cols)]
            if row == 1 and k == 6:
                p.ol([rect(x + 4, y0 + 4, w, y1 - y0 - 4, c, 2, rot=22)], w=3)
            else:
                p.ol([rect(x, y0 + 4 + (k % 3) * 2, w, y1 - y0 - 4 - (k % 3) * 2, c, 2)], w=3)
            x += w + 3
            k += 1
    p.fl([seg(60, -66, 60, 66, BULB, 6, op=0.9)])
    p.fl([line([(66, -40), (74, -44)], BULB, 4), line([(66, 0), (76, 0)], BULB, 4), line([(66, 40), (74, 44)], BULB, 4)])


# --- floor 32: comic shop -------------------------------------------------------------------

@item(372)
def i_comic_book(p, icon):
    p.ol([rect(-50, -66, 100, 132, WHITE, 6)])
    p.fl([rect(-42, -58, 84, 36, SKY), rect(-42, -16, 38, 40, GOLD), rect(2, -16, 40, 40, PINK), rect(-42, 30, 84, 28, GREEN)])
    p.ol([poly(star_pts(0, 0, 40, 24, 10, -90), RED)], w=4)
    p.ol([poly(star_pts(0, 0, 26, 16, 8, -70), GOLD)], w=0)
    p.fl([sparkle(-26, -44, 7), circ(24, -44, 6, WHITE), seg(-36, 44, 30, 44, GREEN_S, 4)])


@item(373)
def i_figurine(p, icon):
    p.ol([rect(-44, -66, 88, 132, light(SKY, 0.55), 8)])
    p.fl([rect(-38, 44, 76, 16, SILVER_S, 4)])
    p.ol([line("M-10,14 L-16,42", BLUE, 9), line("M10,14 L16,42", BLUE, 9), path("M-16,-16 L16,-16 L12,18 L-12,18 Z", RED),
          line("M-14,-12 L-30,-34", RED, 8), line("M14,-12 L28,4", RED, 8), circ(0, -30, 14, SKIN)], w=4)
    p.fl([path("M-14,-34 Q-16,-48 0,-48 Q16,-48 14,-34 Q8,-42 0,-38 Q-6,-42 -14,-34 Z", INK)] + eyes(0, -28, 6, 2.6) + [star(0, 0, 6, GOLD)])
    p.fl([line([(-34, -50), (-34, -20)], WHITE, 6, op=0.8), seg(-44, -56, 44, -56, SKY_S, 3)])


@item(374)
def i_cat_ears(p, icon):
    p.ol([line(arcp(0, 30, 56, 190, 350), PINK, 12), poly([(-52, -4), (-48, -60), (-16, -26)], PINK), poly([(52, -4), (48, -60), (16, -26)], PINK)])
    p.fl([poly([(-44, -14), (-42, -44), (-24, -26)], "#FFD6E4"), poly([(44, -14), (42, -44), (24, -26)], "#FFD6E4")])
    p.ol([path("M0,-32 L-14,-42 L-14,-22 Z", GOLD), path("M0,-32 L14,-42 L14,-22 Z", GOLD), circ(0, -32, 5, GOLD)], w=3)
    p.fl([sparkle(-60, 40, 6, PINK), sparkle(60, 40, 6, PINK)])


@item(375)
def i_mecha(p, icon):
    p.ol([rect(-30, 22, 22, 42, SILVER, 6), rect(8, 22, 22, 42, SILVER, 6), rect(-36, 58, 30, 10, BLUE, 4), rect(6, 58, 30, 10, BLUE, 4),
          rect(-62, -24, 20, 46, BLUE, 8), rect(42, -24, 20, 46, BLUE, 8), rect(-42, -32, 84, 60, WHITE, 10), rect(-22, -62, 44, 32, SILVER, 8),
          poly([(0, -76), (8, -62), (-8, -62)], GOLD)])
    p.fl([rect(-14, -54, 28, 12, "#7CF0FF", 4), rect(-30, -20, 60, 22, BLUE, 6), circ(0, -9, 7, BULB), rect(-36, 10, 72, 8, RED, 3),
          rect(-58, -20, 12, 6, BLUE_S), rect(46, -20, 12, 6, BLUE_S)])


# --- floor 33: perfumery --------------------------------------------------------------------

@item(380)
def i_rose_perfume(p, icon):
    p.ol([line("M20,-50 Q40,-60 50,-46", STEEL, 3), circ(54, -38, 12, PINK)], w=4)
    p.ol([rect(-12, -58, 24, 16, GOLD, 4), path("M-22,-44 L22,-44 L46,-10 L40,56 L-40,56 L-46,-10 Z", "#FFB3CC")])
    p.fl([path("M-38,0 L38,0 L34,50 L-34,50 Z", PINK)])
    h, d = rose(0, 20, 14, RED, RED_S)
    p.ol(h, w=3)
    p.fl(d + [line([(-34, -12), (-30, 40)], WHITE, 6, op=0.7)])


@item(381)
def i_scent_strips(p, icon):
    for rot, c in [(-30, PINK), (-10, LILAC), (10, MINT), (30, LEMON)]:
        t = "translate(0,60) rotate(%d) translate(0,-60)" % rot
        p.ol(tf([path("M-8,60 L-8,-44 Q0,-60 8,-44 L8,60 Z", WHITE)], t), w=4)
        p.fl(tf([path("M-7,-20 L7,-20 L7,-44 Q0,-58 -7,-44 Z", c)], t))
    p.fl([line("M-58,-30 Q-50,-40 -58,-50", PINK, 4), line("M58,-30 Q50,-40 58,-50", PURPLE, 4), line("M-46,-54 Q-38,-64 -46,-72", GREEN, 4)])


@item(382)
def i_scented_candle(p, icon):
    p.fl([line(wave_d(6, -36, 36, 6), LILAC, 5, op=0.9)])
    p.ol([rect(-46, -20, 92, 84, light(PURPLE, 0.55), 12), path("M0,-22 Q-12,-36 0,-52 Q12,-36 0,-22 Z", ORANGE)])
    p.fl([rect(-40, -14, 80, 26, CREAM, 8), path("M0,-26 Q-6,-34 0,-42 Q6,-34 0,-26 Z", BULB), seg(0, -14, 0, -20, INK, 3),
          rect(-30, 22, 60, 26, WHITE, 4)])
    p.ol([ell(-8, 35, 7, 9, GREEN), ell(8, 35, 7, 9, GREEN)], w=2.5)
    p.fl([circ(0, 32, 4, PURPLE)])
    p.hl([(-36, 20), (-36, 50)], w=5)


@item(383)
def i_scent_memory(p, icon):
    p.fl([line("M0,-36 Q-30,-48 -16,-62 Q0,-74 20,-60 Q36,-48 46,-64", PINK, 6, op=0.7), line("M0,-36 Q20,-50 6,-62", SKY, 5, op=0.8),
          line("M-4,-38 Q-44,-40 -50,-60", GOLD, 4, op=0.8)])
    p.ol([rect(-12, -40, 24, 16, SILVER, 4), poly([(0, -26), (48, 10), (26, 60), (-26, 60), (-48, 10)], light(DIAM, 0.5))])
    p.fl([poly([(0, -20), (40, 10), (0, 18)], WHITE, op=0.5), poly([(0, 18), (40, 10), (22, 54)], DIAM, op=0.4), poly([(0, 18), (-22, 54), (-40, 10)], PINK, op=0.4)])
    p.fl([star(-50, -30, 7, GOLD), star(52, -20, 6, GOLD), sparkle(0, 36, 8, WHITE)])


# --- floor 34: jewellery store --------------------------------------------------------------

@item(388)
def i_diamond_ring(p, icon):
    p.ol([path(ring_d(0, 22, 44, 32), GOLD)])
    p.ol([poly([(-10, -26), (10, -26), (14, -18), (-14, -18)], GOLD), poly([(-30, -50), (-16, -66), (16, -66), (30, -50), (0, -20)], DIAM)])
    p.fl([poly([(-30, -50), (30, -50), (0, -20)], DIAM_S, op=0.6), poly([(-16, -66), (-6, -50), (6, -50), (16, -66)], WHITE, op=0.5)])
    p.fl([sparkle(44, -58, 9), sparkle(-46, -30, 7), line(arcp(0, 22, 38, 200, 240), WHITE, 5, op=0.7)])


@item(389)
def i_pearl_necklace(p, icon):
    pts = [(56 * math.cos(math.radians(a)), -10 + 56 * math.sin(math.radians(a))) for a in range(10, 171, 16)]
    p.ol([line("M-56,-10 Q-54,-60 0,-62 Q54,-60 56,-10", GOLD_S, 3)], w=2)
    p.ol([circ(x, y, 11, RICE) for x, y in pts])
    p.ol([path("M0,44 L-14,56 L0,70 L14,56 Z", PINK)], w=4)
    p.fl([circ(x - 4, y - 4, 3.5, WHITE) for x, y in pts])


@item(390)
def i_gold_bangle(p, icon):
    p.ol([path(ering_d(0, 6, 66, 46, 50, 30), GOLD)])
    p.fl([path(ering_d(0, 6, 50, 30, 46, 27), GOLD_S), circ(-40, 34, 4, RED), circ(0, 46, 5, GREEN), circ(40, 34, 4, RED),
          line("M-54,-10 Q-50,-34 -20,-42", WHITE, 6, op=0.7)])
    p.fl([sparkle(54, -40, 8)])


@item(391)
def i_tiara(p, icon):
    p.ol([path("M-66,40 Q0,10 66,40 L66,52 Q0,22 -66,52 Z", SILVER),
          path("M-60,38 L-52,0 L-34,26 L-20,-24 L-6,16 L0,-46 L6,16 L20,-24 L34,26 L52,0 L60,38 Q0,12 -60,38 Z", SILVER)])
    p.ol([star(0, -50, 13, GOLD), star(-20, -26, 8, GOLD), star(20, -26, 8, GOLD), star(-52, -2, 6, GOLD), star(52, -2, 6, GOLD)], w=3)
    p.fl([circ(0, 18, 6, DIAM), circ(-24, 26, 4.5, PINK), circ(24, 26, 4.5, PINK), sparkle(-44, -42, 8), sparkle(46, -44, 7)])


# --- floor 35: robot lab --------------------------------------------------------------------

@item(396)
def i_robot_vacuum(p, icon):
    p.ol([ell(0, 20, 66, 34, SILVER), ell(0, 10, 62, 28, WHITE)])
    p.fl([ell(0, 8, 40, 16, DARK), ell(-14, 6, 5, 6, "#7CF0FF"), ell(14, 6, 5, 6, "#7CF0FF"), smile(0, 12, 6, "#7CF0FF", 3), rect(-40, 36, 80, 6, SILVER_S, 3),
          circ(50, 12, 4, GREEN)])
    p.fl([line("M-56,44 L-70,56", GREY, 4), line("M-44,50 L-52,64", GREY, 4), circ(60, 56, 3, CREAM_S), circ(-66, 20, 3, CREAM_S)])
    p.fl([line("M-40,-36 L-30,-26", GOLD, 4), line("M-24,-42 L-20,-30", GOLD, 4), line("M-52,-24 L-40,-18", GOLD, 4)])


@item(397)
def i_robot_arm(p, icon):
    p.ol([rect(-60, 48, 60, 18, DARK, 6), rect(-44, 34, 28, 18, STEEL, 4), line([(-30, 38), (-22, -24)], ORANGE, 18), line([(-22, -24), (34, -40)], ORANGE, 16),
          circ(-30, 38, 12, STEEL), circ(-22, -24, 12, STEEL), circ(34, -40, 9, STEEL)])
    p.ol([path("M38,-34 L56,-16 L50,-12 L36,-24 Z", SILVER), path("M40,-46 L62,-38 L60,-32 L38,-38 Z", SILVER)], w=4)
    p.fl([circ(-30, 38, 4, STEEL_S), circ(-22, -24, 4, STEEL_S), seg(-26, 14, -22, -10, ORANGE_S, 3)])
    p.ol([rect(44, 10, 20, 16, GOLD, 3)], w=3)


@item(398)
def i_circuit(p, icon):
    p.ol([rect(-64, -56, 128, 112, GREEN, 10)])
    p.fl([line([(-50, -40), (-20, -40), (-10, -30), (-10, -16)], GOLD, 4), line([(50, 40), (20, 40), (10, 30), (10, 18)], GOLD, 4),
          line([(-50, 30), (-30, 30), (-30, 12)], GOLD, 4), line([(50, -30), (34, -30), (34, -12)], GOLD, 4), line([(-50, 0), (-26, 0)], GOLD, 4), line([(26, 0), (50, 0)], GOLD, 4)]
         + [circ(x, y, 5, GOLD) for x, y in [(-50, -40), (50, 40), (-50, 30), (50, -30), (-50, 0), (50, 0)]])
    p.ol([rect(-24, -18, 48, 36, DARK, 4)], w=4)
    p.fl([seg(x, -24, x, -18, SILVER, 3) for x in range(-16, 20, 8)] + [seg(x, 18, x, 24, SILVER, 3) for x in range(-16, 20, 8)] + [circ(-14, -8, 3, SILVER)])
    p.ol([rect(30, 18, 16, 10, RED, 2), rect(-44, -26, 10, 16, BLUE, 2)], w=2.5)


@item(399)
def i_chatty_robot(p, icon):
    p.ol([path("M14,-68 L66,-68 Q72,-68 72,-62 L72,-42 Q72,-36 66,-36 L36,-36 L24,-26 L28,-36 L14,-36 Q8,-36 8,-42 L8,-62 Q8,-68 14,-68 Z", WHITE)], w=4)
    p.fl([circ(26, -52, 4, INK), circ(40, -52, 4, INK), circ(54, -52, 4, INK)])
    p.ol([seg(-20, -50, -20, -34, STEEL, 4), circ(-20, -54, 6, RED), rect(-60, 24, 80, 42, SILVER, 12), rect(-56, -34, 72, 60, WHITE, 16),
          rect(-66, -14, 10, 22, STEEL, 4), rect(16, -14, 10, 22, STEEL, 4)])
    p.fl([rect(-46, -24, 52, 36, NAVY, 10)] + [ell(-32, -8, 5, 6, "#7CF0FF"), ell(-8, -8, 5, 6, "#7CF0FF"), smile(-20, 2, 7, "#7CF0FF", 3), circ(-20, 44, 6, BLUE),
          ell(-42, 6, 4, 2.5, BLUSH), ell(2, 6, 4, 2.5, BLUSH)])


# --- floor 36: sky restaurant ---------------------------------------------------------------

@item(404)
def i_candle_dinner(p, icon):
    p.fl([circ(-44, -44, 20, BULB, op=0.4)])
    p.ol([rect(-50, -34, 12, 40, WHITE, 3), path("M-44,-36 Q-52,-46 -44,-58 Q-36,-46 -44,-36 Z", ORANGE), rect(-56, 4, 24, 8, GOLD, 3)], w=4)
    p.ol([ell(12, 30, 58, 26, WHITE)])
    p.fl([ell(12, 28, 44, 18, CREAM_S), ell(8, 22, 28, 14, "#9C5A3A"), line("M-8,18 Q8,12 22,18", "#C67B52", 3), circ(28, 30, 7, GRASS), circ(34, 22, 5, "#FF9A2E")])
    p.ol([seg(-58, 30, -58, 60, SILVER, 4), seg(70, 16, 64, 60, SILVER, 4)], w=3)


@item(405)
def i_wine_glass(p, icon):
    p.ol([path("M-36,-64 L36,-64 Q40,-20 0,0 Q-40,-20 -36,-64 Z", light(SKY, 0.65)), rect(-4, -4, 8, 56, light(SKY, 0.65), 3), ell(0, 56, 30, 8, light(SKY, 0.65))])
    p.fl([path("M-34,-36 L34,-36 Q30,-10 0,-4 Q-30,-10 -34,-36 Z", "#C0304A"), ell(0, -36, 34, 5, "#E04C6A"), line([(-26, -56), (-24, -44)], WHITE, 5, op=0.8)])
    p.fl([sparkle(44, -56, 8), sparkle(-46, -20, 6)])


@item(406)
def i_cloche(p, icon):
    p.ol([ell(0, 44, 70, 14, SILVER), path("M-58,40 Q-58,-36 0,-40 Q58,-36 58,40 Z", SILVER), circ(0, -46, 10, SILVER)])
    p.fl([ell(0, 44, 62, 8, SILVER_S), path("M-58,40 L58,40 L56,30 L-56,30 Z", SILVER_S), line("M-40,18 Q-40,-14 -16,-24", WHITE, 8, op=0.7)])
    p.fl([sparkle(48, -40, 9), sparkle(-50, -44, 6)])


@item(407)
def i_cloud_dessert(p, icon):
    p.ol([ell(0, 48, 66, 16, WHITE)])
    p.fl([ell(0, 46, 54, 9, SKY)])
    p.ol([circ(-30, 14, 26, WHITE), circ(4, -4, 34, WHITE), circ(34, 14, 24, WHITE), rect(-52, 10, 106, 32, WHITE, 16)])
    p.fl([ell(0, 30, 44, 8, LILAC, op=0.7)] + face(2, 8, 14, 4.5))
    p.ol([circ(8, -42, 9, RED)], w=3)
    p.fl([line("M8,-50 Q12,-60 20,-62", GREEN_S, 3), circ(-34, -6, 3, PINK), circ(38, -2, 3, GOLD), circ(-10, -28, 3, SKY)])


# --- rooftop --------------------------------------------------------------------------------

@item(27)
def i_kite(p, icon):
    p.ol([line("M0,40 Q-20,52 -10,62 Q4,70 -16,78", INK, 3)], w=0)
    p.ol([poly([(0, -66), (44, -14), (0, 44), (-44, -14)], RED)])
    p.fl([poly([(0, -66), (44, -14), (0, -14)], GOLD), poly([(0, -14), (-44, -14), (0, 44)], GOLD), seg(0, -66, 0, 44, INK, 3), seg(-44, -14, 44, -14, INK, 3)])
    p.ol([path("M-12,52 L-24,46 L-24,58 Z", BLUE), path("M-12,52 L0,46 L0,58 Z", BLUE), path("M-6,70 L-18,64 L-18,76 Z", GREEN), path("M-6,70 L6,64 L6,76 Z", GREEN)], w=3)


@item(28)
def i_pigeon(p, icon):
    p.ol([seg(-10, 40, -14, 60, ORANGE, 5), seg(10, 40, 12, 60, ORANGE, 5), path("M30,10 L66,30 L58,40 L26,30 Z", GREY_S),
          ell(4, 14, 42, 32, GREY), circ(-28, -26, 22, GREY)])
    p.fl([path("M-20,0 Q10,-6 36,14 Q10,30 -14,24 Z", GREY_S), ell(-22, -6, 12, 10, "#9BD9B6"), ell(-14, 4, 10, 7, "#C9A3FF", op=0.7)])
    p.ol([poly([(-48, -26), (-62, -20), (-48, -16)], ORANGE)], w=3)
    p.fl(eyes(-32, -30, 0, 4) + [ell(-36, -18, 4, 2.5, BLUSH)])


@item(29)
def i_clothesline(p, icon):
    p.ol([seg(-62, -60, -62, 66, STEEL, 6), seg(62, -60, 62, 66, STEEL, 6), line("M-62,-50 Q0,-30 62,-50", WHITE, 2)], w=3)
    p.ol([path("M-52,-44 L-20,-38 L-18,-24 L-26,-24 L-26,10 L-48,6 L-46,-26 L-54,-28 Z", BLUE), rect(-10, -38, 26, 44, PINK, 4),
          path("M26,-38 L44,-42 L44,-4 L36,-4 L34,-20 L30,-4 L24,-4 Z", GOLD)], w=4)
    p.fl([circ(-34, -40, 3, RED), circ(2, -40, 3, RED), circ(36, -42, 3, RED), rect(-6, -20, 18, 4, WHITE, 2)])


@item(30)
def i_hot_air_balloon(p, icon):
    p.ol([seg(-16, 24, -12, 44, WOOD_S, 3), seg(16, 24, 12, 44, WOOD_S, 3)], w=2)
    p.ol([path("M0,28 Q-62,0 -58,-32 Q-52,-70 0,-70 Q52,-70 58,-32 Q62,0 0,28 Z", RED), rect(-16, 44, 32, 24, WOOD, 5)])
    p.fl([path("M0,28 Q-30,0 -28,-34 Q-26,-68 0,-70 Q-12,-40 0,28 Z", GOLD), path("M0,28 Q30,0 28,-34 Q26,-68 0,-70 Q12,-40 0,28 Z", GOLD),
          path("M0,28 Q-8,-20 0,-70 Q8,-20 0,28 Z", RED), rect(-16, 52, 32, 4, WOOD_S)])
    p.hl([(-44, -34), (-36, -52)], w=6)


@item(31)
def i_solar_panel(p, icon):
    p.ol([seg(-20, 20, -30, 62, STEEL, 6), seg(30, 20, 38, 62, STEEL, 6), poly([(-52, -52), (62, -44), (52, 28), (-66, 20)], NAVY)])
    for k in range(1, 4):
        t = k / 4.0
        p.fl([seg(-52 + 114 * t, -52 + 8 * t, -66 + 118 * t, 20 + 8 * t, SKY, 3), ])
    for k in range(1, 3):
        t = k / 3.0
        p.fl([seg(-52 - 14 * t, -52 + 72 * t, 62 - 10 * t, -44 + 72 * t, SKY, 3)])
    p.fl([sparkle(54, -60, 9, GOLD), line([(-44, -40), (-24, -38)], WHITE, 5, op=0.6)])


@item(32)
def i_antenna(p, icon):
    p.ol([seg(0, -40, 0, 66, STEEL, 6), seg(-50, -30, 50, -30, STEEL, 5), seg(-40, -10, 40, -10, STEEL, 5), seg(-28, 10, 28, 10, STEEL, 5), rect(-16, 56, 32, 10, DARK, 4),
          circ(0, -46, 7, RED)], w=4)
    p.fl([line(arcp(0, -46, 18, 200, 250), BLUE, 4), line(arcp(0, -46, 18, 290, 340), BLUE, 4), line(arcp(0, -46, 30, 200, 250), BLUE, 4),
          line(arcp(0, -46, 30, 290, 340), BLUE, 4)])


@item(550)
def i_rooftop_pool(p, icon):
    p.ol([seg(30, -54, 30, 4, SILVER, 5), seg(48, -54, 48, 4, SILVER, 5), line("M30,-50 Q30,-64 39,-64 Q48,-64 48,-50", SILVER, 5)], w=3)
    p.ol([path("M-68,0 L68,0 L60,50 L-60,50 Z", WHITE)])
    p.fl([path("M-60,6 L60,6 L55,44 L-55,44 Z", SKY), line("M-50,18 q10,-6 20,0 t20,0 t20,0 t20,0 t20,0", WHITE, 3, op=0.8), seg(30, -10, 48, -10, SILVER, 4)])
    p.ol([path(ering_d(-20, 14, 22, 12, 11, 5), PINK)], w=4)
    p.fl([rect(-30, 4, 6, 6, WHITE), rect(-14, 18, 6, 6, WHITE)])
    p.fl([sparkle(-50, -30, 8, GOLD)])


@item(552)
def i_hammock(p, icon):
    p.ol([seg(-64, -60, -64, 66, STEEL, 6), seg(64, -60, 64, 66, STEEL, 6), line("M-64,-40 L-44,-6", STEEL, 3), line("M64,-40 L44,-6", STEEL, 3)], w=3)
    p.ol([path("M-48,-10 Q0,46 48,-10 Q0,22 -48,-10 Z", ORANGE)])
    p.fl([line("M-40,-2 Q0,30 40,-2", GOLD, 4), line("M-30,8 Q0,30 30,8", RED, 4)])
    p.ol([circ(-26, -8, 12, SKIN)], w=4)
    p.fl([line("M-32,-10 Q-28,-6 -24,-10", INK, 3)])
    p.fl([line("M0,-40 L10,-40 L0,-30 L10,-30", BLUE, 3.5), line("M16,-56 L24,-56 L16,-48 L24,-48", BLUE, 3)])


@item(554)
def i_fairy_lights(p, icon):
    p.ol([line("M-70,-40 Q-36,10 0,-20 Q36,10 70,-40", DARK, 3)], w=0)
    cols = [GOLD, PINK, SKY, GREEN, GOLD, PINK, SKY]
    pts = [(-58, -24), (-38, -10), (-18, -10), (0, -20), (18, -10), (38, -10), (58, -24)]
    p.ol([ell(x, y + 12, 8, 11, c) for (x, y), c in zip(pts, cols)], w=4)
    p.fl([rect(x - 4, y - 2, 8, 6, DARK, 2) for x, y in pts])
    p.fl([circ(x, y + 12, 16, c, op=0.3) for (x, y), c in zip(pts, cols)])
    p.fl([star(-40, 40, 9, GOLD), star(30, 44, 7, GOLD), star(0, 30, 5, GOLD), sparkle(56, 30, 6), sparkle(-60, 20, 5)])


@item(557)
def i_sky_whale(p, icon):
    p.fl([line("M-6,-34 Q-20,-60 -34,-56", SKY, 5), line("M-6,-34 Q8,-62 22,-60", SKY, 5)])
    p.ol([circ(-34, -60, 8, WHITE), circ(24, -62, 8, WHITE), circ(-4, -66, 8, WHITE)], w=3)
    p.ol([path("M-62,6 Q-64,-34 -10,-34 Q40,-34 52,0 Q60,6 66,-14 Q74,4 68,18 Q76,30 62,30 Q52,20 46,22 Q30,46 -14,46 Q-60,46 -62,6 Z", BLUE)])
    p.fl([path("M-58,16 Q-40,40 -4,40 Q30,40 42,22 Q0,30 -58,16 Z", light(BLUE, 0.55)), seg(-30, 26, -24, 34, BLUE_S, 3), seg(-14, 28, -10, 36, BLUE_S, 3),
          seg(2, 28, 4, 36, BLUE_S, 3)] + eyes(-38, 0, 0, 5) + [ell(-44, 12, 5, 3, BLUSH), smile(-50, 16, 5)])
    p.ol([path("M-2,20 Q10,40 22,34 Q14,24 10,16 Z", BLUE)], w=4)


@item(601)
def i_rocket(p, icon):
    p.ol([path("M-10,40 Q0,76 10,40 Z", ORANGE)], w=4)
    p.fl([path("M-5,42 Q0,62 5,42 Z", BULB)])
    p.ol([path("M-20,10 L-44,34 L-44,48 L-18,34 Z", RED), path("M20,10 L44,34 L44,48 L18,34 Z", RED), path("M0,-70 Q28,-44 24,20 L20,40 L-20,40 L-24,20 Q-28,-44 0,-70 Z", WHITE),
          rect(-6, 14, 12, 30, RED, 4)])
    p.fl([path("M0,-70 Q14,-58 20,-44 L-20,-44 Q-14,-58 0,-70 Z", RED)])
    p.ol([circ(0, -14, 12, SKY)], w=4)
    p.fl([line([(-6, -20), (-2, -24)], WHITE, 4, op=0.8), line([(-14, -36), (-16, 4)], SILVER, 4)])


@item(603)
def i_balloon_bunch(p, icon):
    ends = [(-30, -40, RED), (0, -52, GOLD), (30, -38, BLUE), (-16, -10, GREEN), (18, -12, PINK)]
    p.ol([line("M%s,%s Q%s,%s 0,64" % (n(x), n(y + 24), n(x * 0.4), n(30)), STEEL, 2) for x, y, c in ends], w=1.5)
    p.ol([ell(x, y, 20, 24, c) for x, y, c in ends])
    p.ol([poly([(x - 4, y + 26), (x + 4, y + 26), (x, y + 20)], c) for x, y, c in ends], w=2)
    p.fl([line([(x - 10, y - 8), (x - 6, y - 14)], WHITE, 5, op=0.7) for x, y, c in ends])
    p.ol([path("M-6,58 L6,58 L2,68 L-2,68 Z", RED)], w=3)


@item(651)
def i_ufo(p, icon):
    p.fl([path("M-22,20 L22,20 L44,70 L-44,70 Z", BULB, op=0.45)])
    p.ol([path("M-30,-6 Q-30,-46 0,-46 Q30,-46 30,-6 Z", light(SKY, 0.4)), ell(0, 4, 66, 20, SILVER), ell(0, 16, 30, 8, STEEL)])
    p.ol([ell(0, -14, 12, 14, GREEN)], w=3)
    p.fl(eyes(0, -16, 5, 2.6) + [circ(-40, 4, 5, BULB), circ(-14, 10, 5, RED), circ(14, 10, 5, BULB), circ(40, 4, 5, RED), line([(-18, -30), (-10, -38)], WHITE, 5, op=0.8)])


@item(652)
def i_space_capsule(p, icon):
    p.ol([rect(-70, -14, 28, 28, NAVY, 4), rect(42, -14, 28, 28, NAVY, 4), circ(0, 0, 46, SILVER), path("M-14,44 L14,44 L22,62 L-22,62 Z", STEEL)])
    p.fl([seg(-66, 0, -46, 0, SKY, 3), seg(46, 0, 66, 0, SKY, 3), seg(-56, -14, -56, 14, SKY, 2), seg(56, -14, 56, 14, SKY, 2)])
    p.ol([circ(0, -2, 28, light(SKY, 0.3))], w=5)
    p.fl([ell(0, 14, 18, 6, BROWN), seg(0, 12, 0, -4, GREEN_S, 3), ell(-8, -8, 8, 5, GRASS, rot=-30), ell(8, -10, 8, 5, GRASS, rot=30),
          line([(-18, -18), (-10, -24)], WHITE, 5, op=0.8), path("M-14,62 L14,62 L6,72 L-6,72 Z", ORANGE, op=0.8)])


@item(653)
def i_caped_flyer(p, icon):
    p.ol([path("M-10,-10 Q-40,10 -66,-6 Q-50,30 -30,40 Q-10,30 6,14 Z", RED)])
    p.ol([seg(-6, 0, 44, -26, BLUE, 20), seg(20, -10, 62, -44, SKIN, 8), seg(-4, 4, -40, 30, BLUE, 12), seg(-8, 10, -34, 46, BLUE, 12), circ(46, -16, 16, SKIN)])
    p.fl([path("M34,-28 Q42,-38 56,-30 Q56,-24 46,-26 Q40,-22 34,-28 Z", INK), ell(50, -14, 3, 3.5, INK), ell(56, -8, 4, 2.4, BLUSH),
          rect(6, -22, 14, 10, GOLD, 3, rot=-28), seg(-44, 32, -48, 36, RED, 6), seg(-38, 48, -42, 52, RED, 6)])
    p.fl([line([(-60, -30), (-40, -30)], WHITE, 4, op=0.8), line([(-54, -44), (-30, -44)], WHITE, 4, op=0.8)])


@item(76)
def i_helicopter(p, icon):
    p.ol([seg(-60, -50, 50, -50, DARK, 6), seg(-4, -50, -4, -34, DARK, 6), line([(-22, 40), (34, 40)], DARK, 5), seg(-12, 30, -14, 40, DARK, 4), seg(22, 30, 24, 40, DARK, 4)])
    p.ol([path("M-20,-2 L-66,-12 L-66,4 L-20,14 Z", GOLD), path("M-40,-6 Q-44,-36 0,-36 Q42,-36 44,0 Q44,30 6,30 L-14,30 Q-40,30 -40,-6 Z", GOLD),
          circ(-66, -8, 9, DARK)])
    p.fl([path("M10,-28 Q32,-26 34,-4 L10,-4 Z", SKY), rect(-32, -4, 30, 6, ORANGE, 3), line([(16, -22), (22, -16)], WHITE, 4, op=0.8)])


# --- rank-up rewards ------------------------------------------------------------------------

@item(51)
def i_sprout_pot(p, icon):
    p.ol([seg(0, 10, 0, -30, GREEN, 7), ell(-24, -40, 26, 14, GRASS, rot=-25), ell(24, -46, 26, 14, GRASS, rot=25)])
    p.fl([line("M-40,-34 Q-24,-44 -8,-38", GRASS_S, 3), line("M40,-40 Q24,-50 8,-44", GRASS_S, 3)])
    p.ol([path("M-44,8 L44,8 L34,66 L-34,66 Z", ORANGE), rect(-50, 0, 100, 18, ORANGE_S, 7)])
    p.fl(face(0, 36, 14, 4.5) + [sparkle(50, -64, 7, GOLD)])


@item(52)
def i_pencil(p, icon):
    t = "rotate(45)"
    p.ol(tf([rect(-14, -64, 28, 18, PINK, 6), rect(-14, -50, 28, 10, SILVER), rect(-14, -42, 28, 76, BULB), poly([(-14, 34), (14, 34), (0, 66)], "#F2C27E")], t))
    p.fl(tf([poly([(-5, 56), (5, 56), (0, 66)], INK), rect(-4, -40, 8, 72, GOLD), seg(-14, -46, 14, -46, SILVER_S, 2)], t))
    p.fl([sparkle(-44, 40, 8, GOLD), line("M24,40 q8,-8 16,0 t16,0", BLUE, 4)])


@item(53)
def i_crooked_lamp(p, icon):
    p.fl([path("M20,-22 L62,40 L-2,40 Z", BULB, op=0.4)])
    p.ol([ell(-30, 58, 30, 8, GREEN), line([(-30, 54), (-16, 0), (-36, -36)], STEEL, 7), circ(-16, 0, 6, STEEL)])
    p.ol([poly([(-46, -30), (-20, -70), (28, -40), (10, -20)], GREEN)])
    p.fl([ell(18, -28, 16, 8, BULB, rot=35)])
    p.fl(eyes(-12, -44, 8, 3) + [line("M-18,-34 Q-12,-30 -6,-34", INK, 3)])


@item(54)
def i_hourglass(p, icon):
    p.ol([rect(-46, -68, 92, 14, WOOD, 5), rect(-46, 54, 92, 14, WOOD, 5), seg(-38, -56, -38, 56, WOOD_S, 6), seg(38, -56, 38, 56, WOOD_S, 6),
          path("M-30,-54 L30,-54 Q30,-20 6,0 Q30,20 30,54 L-30,54 Q-30,20 -6,0 Q-30,-20 -30,-54 Z", light(SKY, 0.55))])
    p.fl([path("M-26,-52 L26,-52 Q22,-30 0,-20 Q-22,-30 -26,-52 Z", GOLD), path("M-4,0 L4,0 L2,40 L-2,40 Z", GOLD), path("M-20,50 Q0,36 20,50 Z", GOLD)])
    p.fl([line("M48,20 Q60,0 48,-20", BLUE, 4), poly([(44, -26), (54, -24), (46, -16)], BLUE)])


@item(55)
def i_master_loupe(p, icon):
    p.ol([seg(18, 18, 60, 60, PURPLE, 16), circ(-14, -14, 46, GOLD)])
    p.fl([circ(-14, -14, 36, light(SKY, 0.35)), circ(54, 54, 6, GOLD), seg(26, 26, 32, 32, GOLD, 16)])
    p.fl([line(arcp(-14, -14, 26, 200, 250), WHITE, 7, op=0.8), star(-8, -8, 12, GOLD)])
    p.fl([sparkle(44, -52, 9, GOLD), sparkle(-60, 40, 7, GOLD)])
    p.ol([star(-14, -64, 8, GOLD)], w=3)


@item(56)
def i_telescope(p, icon):
    p.ol([seg(-6, 16, -36, 66, WOOD, 6), seg(-6, 16, 24, 66, WOOD, 6), seg(-6, 16, -6, 66, WOOD, 6)])
    t = "rotate(-30 0 0)"
    p.ol(tf([rect(-60, -12, 40, 24, NAVY, 6), rect(-24, -16, 48, 32, BLUE, 6), rect(20, -20, 42, 40, NAVY, 6), rect(56, -24, 10, 48, GOLD, 4)], t))
    p.fl(tf([rect(-22, -16, 6, 32, GOLD), rect(22, -20, 6, 40, GOLD), circ(-6, 0, 4, GOLD)], t))
    p.fl([star(46, -62, 9, GOLD), sparkle(66, -30, 6, GOLD), sparkle(20, -66, 5, WHITE)])


@item(57)
def i_crown(p, icon):
    p.ol([path("M-62,40 L-66,-30 L-34,-2 L0,-50 L34,-2 L66,-30 L62,40 Z", GOLD), rect(-64, 34, 128, 22, GOLD_S, 8),
          circ(-66, -34, 8, GOLD), circ(0, -56, 8, GOLD), circ(66, -34, 8, GOLD)])
    p.ol([circ(0, 8, 18, PINK)], w=4)
    p.fl([line("M-7,2 Q-7,-6 0,-6 Q7,-6 7,1 Q7,5 0,8 L0,11", WHITE, 4), circ(0, 18, 2.5, WHITE),
          circ(-38, 44, 6, DIAM), circ(0, 45, 6, RED), circ(38, 44, 6, DIAM)])
    p.hl([(-50, 10), (-50, -10)], w=6)


# ---------------------------------------------------------------------------------------------
# Shop floors (assets/Art/Resort/floor_NN.svg, 1000x300). The building stacks floors at a pitch
# of 300 with a plank (1080x40) centred on every joint, so the top and bottom 20 px of a floor
# hide under the planks. Inside a floor: the fascia with the shop sign (y 20..70), the interior
# (x 34..966): back wall y 70..236, shop floor y 236..280. Props stand on the back-wall base
# (y 236); the template puts the item pictures in front, standing on about y 270.

FW, FH = 1000, 300
IN_L, IN_R, WALL_T, WALL_B, FLOOR_B = 34, 966, 70, 236, 280


def draw_item_at(p, icon, cx, cy, size):
    """An item picture (its 160 box) scaled to `size` and centred on (cx, cy)."""
    p.push("translate(%s,%s) scale(%s)" % (n(cx), n(cy), n(size / 160.0)))
    ITEMS[icon](p, icon)
    p.pop()


def wall_pattern(p, kind, col, x0=IN_L, x1=IN_R, y0=WALL_T, y1=WALL_B):
    c = shade(col, 0.93)
    if kind == "stripes":
        p.fl([rect(x, y0, 18, y1 - y0, c) for x in range(int(x0) + 20, int(x1) - 10, 48)])
    elif kind == "dots":
        p.fl([circ(x + (12 if (y // 34) % 2 else 0), y, 5, c) for y in range(int(y0) + 22, int(y1) - 6, 34) for x in range(int(x0) + 20, int(x1) - 10, 48)])
    elif kind == "tiles":
        p.fl([seg(x, y0, x, y1, c, 3) for x in range(int(x0) + 40, int(x1), 40)] + [seg(x0, y, x1, y, c, 3) for y in range(int(y0) + 40, int(y1), 40)])
    elif kind == "bricks":
        for i, y in enumerate(range(int(y0) + 26, int(y1), 26)):
            p.fl([seg(x0, y, x1, y, c, 3)])
            off = 0 if i % 2 else 30
            p.fl([seg(x, y - 26, x, y, c, 3) for x in range(int(x0) + off + 20, int(x1), 60)])
    elif kind == "diamonds":
        p.fl([poly([(x, y - 10), (x + 10, y), (x, y + 10), (x - 10, y)], c) for y in range(int(y0) + 24, int(y1), 40) for x in range(int(x0) + 30 + (20 if (y // 40) % 2 else 0), int(x1) - 10, 60)])
    elif kind == "stars":
        p.fl([star(x + (20 if (y // 36) % 2 else 0), y, 6, light(col, 0.45), 2.6) for y in range(int(y0) + 20, int(y1) - 4, 36) for x in range(int(x0) + 24, int(x1) - 10, 64)])
    elif kind == "waves":
        p.fl([line("M%s,%s " % (n(x0), n(y)) + " ".join("q15,-8 30,0 t30,0" for _ in range(int((x1 - x0) // 60))), c, 4) for y in range(int(y0) + 26, int(y1), 30)])
    elif kind == "panels":
        p.fl([rect(x, y0 + 60, 70, y1 - y0 - 76, c, 6) for x in range(int(x0) + 16, int(x1) - 70, 90)])
        p.fl([rect(x0, y0 + 46, x1 - x0, 6, shade(col, 0.88))])


def floor_pattern(p, kind, col, x0=IN_L, x1=IN_R, y0=WALL_B, y1=FLOOR_B):
    c = shade(col, 0.88)
    p.fl([rect(x0, y0, x1 - x0, y1 - y0, col)])
    if kind == "planks":
        p.fl([seg(x0, y, x1, y, c, 3) for y in (y0 + 15, y0 + 30)])
        p.fl([seg(x, y0 + (0 if (x // 70) % 2 else 15), x, y0 + (15 if (x // 70) % 2 else 30), c, 3) for x in range(int(x0) + 40, int(x1), 70)])
    elif kind == "checker":
        for i, x in enumerate(range(int(x0), int(x1), 22)):
            for j, y in enumerate(range(int(y0), int(y1), 22)):
                if (i + j) % 2:
                    p.fl([rect(x, y, min(22, x1 - x), min(22, y1 - y), c)])
    elif kind == "tiles":
        p.fl([seg(x, y0, x - 10, y1, c, 3) for x in range(int(x0) + 50, int(x1) + 10, 50)] + [seg(x0, y0 + 20, x1, y0 + 20, c, 3)])
    elif kind == "carpet":
        p.fl([rect(x0, y0 + 12, x1 - x0, 4, light(col, 0.2)), rect(x0, y1 - 14, x1 - x0, 4, light(col, 0.2))])
        p.fl([circ(x, (y0 + y1) / 2.0 + 1, 3, light(col, 0.2)) for x in range(int(x0) + 30, int(x1), 60)])
    p.fl([rect(x0, y0, x1 - x0, 5, shade(col, 0.8))])


# Prop helpers (background style: outlines in a darker tint of each fill).

def shelf(p, x, y, w, h, col, rows):
    """A shelf unit; returns the y of each shelf board's top (where goods stand)."""
    p.bg([rect(x, y, w, h, col, 6)])
    p.fl([rect(x + 8, y + 8, w - 16, h - 16, shade(col, 0.85), 3)])
    tops = []
    for k in range(1, rows + 1):
        yy = y + 8 + (h - 16) * k / float(rows)
        p.fl([rect(x + 4, yy - 6, w - 8, 8, col, 2)])
        tops.append(yy - 6)
    return tops


def goods(p, x0, x1, ybase, kind, cols, step=None, h=None):
    """Small goods standing on a shelf between x0 and x1."""
    out = []
    i = 0
    x = x0 + 4
    step = step or {"jars": 24, "boxes": 26, "books": 11, "bottles": 18, "cans": 16, "balls": 22}.get(kind, 22)
    while x + step <= x1:
        c = cols[i % len(cols)]
        if kind == "jars":
            hh = h or 26
            out += [rect(x, ybase - hh, step - 6, hh, c, 5), rect(x + 2, ybase - hh - 6, step - 10, 7, shade(c, 0.8), 2)]
        elif kind == "boxes":
            hh = (h or 22) + (i * 7) % 10
            out += [rect(x, ybase - hh, step - 4, hh, c, 3)]
        elif kind == "books":
            hh = (h or 30) + (i * 5) % 9
            out += [rect(x, ybase - hh, step - 2, hh, c, 2)]
        elif kind == "bottles":
            hh = (h or 30) + (i * 3) % 7
            out += [rect(x + 2, ybase - hh, step - 6, hh, c, 4), rect(x + 5, ybase - hh - 8, step - 12, 10, shade(c, 0.8), 2)]
        elif kind == "cans":
            hh = h or 20
            out += [rect(x, ybase - hh, step - 3, hh, c, 3)]
        elif kind == "balls":
            r = (step - 4) / 2.0
            out += [circ(x + r, ybase - r, r, c)]
        x += step
        i += 1
    p.bg(out, w=3)


def counter(p, x, y, w, h, col, top=None, stripe=None):
    top = top or shade(col, 0.9)
    p.bg([rect(x, y + 10, w, h - 10, col, 6), rect(x - 8, y, w + 16, 14, top, 5)])
    if stripe:
        p.fl([rect(x + 4, y + 30, w - 8, 10, stripe, 3)])
    p.fl([rect(x + 6, y + h - 10, w - 12, 6, shade(col, 0.85), 3)])


def window(p, x, y, w, h, frame, sky=SKY, clouds=True, mullions=1):
    p.bg([rect(x, y, w, h, frame, 8)])
    p.fl([rect(x + 8, y + 8, w - 16, h - 16, sky, 4)])
    if clouds:
        p.fl([ell(x + w * 0.35, y + h * 0.4, w * 0.16, h * 0.1, WHITE), ell(x + w * 0.5, y + h * 0.34, w * 0.12, h * 0.1, WHITE), ell(x + w * 0.72, y + h * 0.65, w * 0.12, h * 0.07, WHITE)])
    for k in range(1, mullions + 1):
        xx = x + w * k / float(mullions + 1)
        p.fl([rect(xx - 3, y + 8, 6, h - 16, frame)])
    p.fl([line([(x + 18, y + 22), (x + 30, y + 14)], WHITE, 5, op=0.6)])


def lamp(p, x, col, drop=26, y=WALL_T):
    p.fl([seg(x, y, x, y + drop, shade(col, 0.6), 3)])
    p.fl([circ(x, y + drop + 16, 26, BULB, op=0.25)])
    p.bg([path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(x - 8), n(y + drop), n(x + 8), n(y + drop), n(x + 22), n(y + drop + 18), n(x - 22), n(y + drop + 18)), col)], w=3)
    p.fl([ell(x, y + drop + 19, 10, 4, BULB)])


def picture(p, x, y, w, h, frame, inner):
    p.bg([rect(x, y, w, h, frame, 4)])
    p.fl([rect(x + 6, y + 6, w - 12, h - 12, inner, 2)])


def plant(p, x, ybase, s=1.0, pot=ORANGE):
    p.bg([ell(x - 14 * s, ybase - 40 * s, 12 * s, 22 * s, GRASS, rot=-25), ell(x + 14 * s, ybase - 42 * s, 12 * s, 22 * s, GRASS, rot=25),
          ell(x, ybase - 52 * s, 11 * s, 24 * s, GRASS)], w=3)
    p.bg([path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(x - 18 * s), n(ybase - 26 * s), n(x + 18 * s), n(ybase - 26 * s), n(x + 13 * s), n(ybase), n(x - 13 * s), n(ybase)), pot)], w=3)


def screen(p, x, y, w, h, frame=DARK, glass="#2D3A6E"):
    p.bg([rect(x, y, w, h, frame, 8)])
    p.fl([rect(x + 7, y + 7, w - 14, h - 14, glass, 4)])


def table(p, cx, ybase, w, col, h=44, cloth=None):
    p.bg([rect(cx - w / 2.0 + 10, ybase - h, 8, h, shade(col, 0.85), 3), rect(cx + w / 2.0 - 18, ybase - h, 8, h, shade(col, 0.85), 3),
          rect(cx - w / 2.0, ybase - h - 10, w, 12, col, 5)], w=3)
    if cloth:
        p.bg([path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (n(cx - w / 2.0 - 4), n(ybase - h - 12), n(cx + w / 2.0 + 4), n(ybase - h - 12),
                                                      n(cx + w / 2.0 - 4), n(ybase - h + 16), n(cx - w / 2.0 + 4), n(ybase - h + 16)), cloth)], w=3)


def stool(p, cx, ybase, col, seat=RED):
    p.bg([rect(cx - 3, ybase - 40, 6, 40, col, 2), rect(cx - 14, ybase - 6, 28, 6, col, 3), ell(cx, ybase - 42, 16, 6, seat)], w=3)


def bunting(p, x0, x1, y, cols):
    p.fl([line("M%s,%s Q%s,%s %s,%s" % (n(x0), n(y), n((x0 + x1) / 2.0), n(y + 16), n(x1), n(y)), shade(cols[0], 0.6), 2)])
    k = int((x1 - x0) // 30)
    tri = []
    for i in range(1, k):
        t = i / float(k)
        xx = x0 + (x1 - x0) * t
        yy = y + 16 * 4 * t * (1 - t) * 0.5 * 2 * 0.5 + 16 * (4 * t * (1 - t)) * 0.5
        tri.append(poly([(xx - 9, yy), (xx + 9, yy), (xx, yy + 16)], cols[i % len(cols)]))
    p.bg(tri, w=2)


def neon(p, pts_or_d, col, w=6):
    p.fl([line(pts_or_d, col, w + 10, op=0.25), line(pts_or_d, col, w), line(pts_or_d, WHITE, max(1.5, w * 0.3), op=0.7)])


def awning(p, a, b, x0=IN_L, x1=IN_R, y=WALL_T, h=24):
    w = 46.6
    k = int(round((x1 - x0) / w))
    w = (x1 - x0) / float(k)
    sh = []
    for i in range(k):
        xx = x0 + i * w
        c = a if i % 2 == 0 else b
        sh.append(path("M%s,%s L%s,%s L%s,%s A%s,%s 0 0 1 %s,%s Z" % (n(xx), n(y), n(xx + w), n(y), n(xx + w), n(y + h), n(w / 2.0), n(w / 2.5), n(xx), n(y + h)), c))
    p.bg(sh, w=3)
    p.fl([rect(x0, y, x1 - x0, 6, shade(a, 0.8))])


SHOPS = {}


def shop(num, facade, wall, wallpat, floorcol, floorpat, awn, sign, emblems):
    def deco(fn):
        SHOPS[num] = dict(facade=facade, wall=wall, wallpat=wallpat, floorcol=floorcol, floorpat=floorpat, awn=awn, sign=sign,
                          emblems=emblems, props=fn)
        return fn
    return deco


def floor_base(p, facade, wall, wallpat, floorcol, floorpat):
    p.bg([rect(2, 2, FW - 4, FH - 4, facade, 6)])
    p.fl([rect(IN_L - 6, WALL_T - 6, IN_R - IN_L + 12, FLOOR_B - WALL_T + 8, shade(facade, 0.8), 8)])
    p.fl([rect(IN_L, WALL_T, IN_R - IN_L, WALL_B - WALL_T, wall)])
    wall_pattern(p, wallpat, wall)
    floor_pattern(p, floorpat, floorcol)


def floor_sign(p, facade, sign, emblems):
    # pillars with a little brick texture, then the fascia board with the shop sign
    for x0 in (2, FW - IN_L + 2):
        p.fl([rect(x0, WALL_T - 6, IN_L - 8, FLOOR_B - WALL_T + 8, facade)])
        p.fl([seg(x0 + 4, y, x0 + IN_L - 12, y, shade(facade, 0.9), 3) for y in range(100, 280, 36)])
    p.fl([rect(8, 20, FW - 16, 4, shade(facade, 0.9), 2), rect(8, 64, FW - 16, 4, shade(facade, 0.85), 2)])
    p.bg([rect(300, 24, 400, 40, sign, 14)], w=4)
    p.fl([line([(318, 34), (350, 34)], WHITE, 5, op=0.5)])
    if emblems:
        draw_item_at(p, emblems[0], 324, 44, 44)
        draw_item_at(p, emblems[1] if len(emblems) > 1 else emblems[0], 676, 44, 44)
    # little fascia lights
    p.fl([circ(x, 44, 5, BULB) for x in (60, 120, 180, 240, 760, 820, 880, 940)])


def floor_pic(num, locked=False):
    s = SHOPS[num]
    p = Pic(FW, FH)
    floor_base(p, s["facade"], s["wall"], s["wallpat"], s["floorcol"], s["floorpat"])
    s["props"](p)
    awning(p, s["awn"][0], s["awn"][1])
    floor_sign(p, s["facade"], s["sign"], s["emblems"])
    if locked:
        grey_all(p)
        construction_overlay(p)
        # The closed floor's dusk tint over the whole picture, margins too: drawn as a layer of its own it
        # cost the home screen a translucent fill per floor on every frame.
        p.fl([rect(0, 0, FW, FH, CLOSED_TINT, op=CLOSED_TINT_ALPHA)])
    return p


CLOSED_TINT, CLOSED_TINT_ALPHA = "#2A3C6E", 0.1333  # 0x22 of 255


def grey_all(p):
    import re
    rx = re.compile(r"#[0-9A-Fa-f]{6}")
    p.out = [rx.sub(lambda m: grey_of(m.group(0)) if m.group(0).upper() != INK else m.group(0), t) for t in p.out]
    p.fl([rect(IN_L, WALL_T, IN_R - IN_L, FLOOR_B - WALL_T, "#3E4A66", op=0.28)])


def construction_overlay(p, x0=IN_L, x1=IN_R):
    """Boards across the opening, scaffolding poles and a striped barrier: the floor is not open yet."""
    tube, tube_s = "#C9CFDA", "#9AA3B5"
    # scaffolding: uprights, ledgers and a couple of braces
    ups = [x0 + 30, 300, 500, 700, x1 - 30]
    p.fl([rect(x - 5, 26, 10, 266, tube_s, 4) for x in ups])
    p.fl([rect(x - 4, 26, 8, 266, tube, 4) for x in ups])
    for y in (92, 170, 250):
        p.fl([rect(x0 + 10, y - 5, x1 - x0 - 20, 10, tube_s, 4), rect(x0 + 10, y - 4, x1 - x0 - 20, 8, tube, 4)])
    for xa, xb in ((ups[0], ups[1]), (ups[2], ups[3])):
        p.fl([seg(xa, 170, xb, 92, tube_s, 8), seg(xa, 170, xb, 92, tube, 5)])
    p.fl([circ(x, y, 7, tube_s) for x in ups for y in (92, 170, 250)])
    # boards nailed across
    boards = [(150, 118, 250, -4), (420, 130, 230, 5), (640, 112, 240, -3), (800, 140, 200, 4), (220, 204, 280, 3), (780, 206, 260, -4)]
    for cx, cy, w, rot in boards:
        p.bg([crect(cx, cy, w, 30, WOOD, 4, rot=rot)], w=4)
        p.fl([crect(cx, cy + 4, w - 16, 4, WOOD_S, 2, rot=rot), circ(cx - w / 2.0 + 14, cy, 3.5, STEEL), circ(cx + w / 2.0 - 14, cy, 3.5, STEEL)])
    # striped barrier along the floor
    p.bg([rect(x0 + 60, 246, x1 - x0 - 120, 22, BULB, 4)], w=4)
    for x in range(int(x0) + 70, int(x1) - 80, 44):
        p.fl([poly([(x, 248), (x + 18, 248), (x + 6, 266), (x - 12, 266)], INK, op=0.85)])
    p.bg([rect(x0 + 70, 262, 12, 24, STEEL, 3), rect(x1 - 82, 262, 12, 24, STEEL, 3)], w=3)
    # a hard-hat sign in the middle
    p.bg([poly([(500, 150), (548, 232), (452, 232)], BULB)], w=5)
    p.fl([path("M474,218 Q474,188 500,186 Q526,188 526,218 Z", ORANGE), rect(468, 214, 64, 8, ORANGE_S, 3)])


# --- the 36 shops ---------------------------------------------------------------------------

@shop(1, "#E98A78", "#FFF0D6", "panels", WOOD, "planks", (RED, WHITE), "#C94A3E", (124, 127))
def shop_noodle(p):
    # noren curtain over the kitchen door, menu plaques, a big stock pot, the counter with stools
    p.bg([rect(70, 100, 170, 136, "#8C5A3C", 4)])
    p.fl([rect(80, 110, 150, 126, "#5A3A2A")])
    p.bg([rect(72 + i * 42, 100, 38, 64, "#3C4F8C", 3) for i in range(4)], w=3)
    p.fl([circ(91 + i * 42, 136, 9, WHITE) for i in range(4)])
    for i, c in enumerate([CREAM, CREAM, CREAM, CREAM, CREAM]):
        p.bg([rect(290 + i * 40, 104, 32, 70, c, 3)], w=3)
        p.fl([seg(306 + i * 40, 114, 306 + i * 40, 160, "#8C5A3C", 4), circ(306 + i * 40, 112, 3, RED)])
    p.bg([rect(520, 150, 90, 70, STEEL, 8), rect(510, 140, 110, 16, SILVER, 6)])
    p.fl(steam([540, 565, 590], 138, 34, op=0.9))
    counter(p, 640, 170, 300, 66, WOOD, WOOD_S, RED)
    draw_item_at(p, 124, 700, 150, 52)
    draw_item_at(p, 124, 800, 150, 52)
    draw_item_at(p, 126, 890, 146, 52)
    for x in (680, 760, 840, 920):
        stool(p, x, 280, STEEL, RED)
    for x in (470, 650):
        draw_item_at(p, 127, x, 120, 50)


@shop(2, "#8FD3A0", "#F4FFF0", "stripes", "#D8C3A5", "tiles", (GREEN, WHITE), "#3CA865", (132, 134))
def shop_florist(p):
    # hanging baskets, a wall of shelves with pots, buckets of flowers on the floor, a work table
    tops = shelf(p, 60, 110, 240, 126, WOOD, 3)
    for i, y in enumerate(tops[:2]):
        for k in range(5):
            plant(p, 86 + k * 46, y, 0.55, [ORANGE, PINK, BLUE, GOLD, RED][(k + i) % 5])
    for x, c in [(360, RED), (430, GOLD), (500, PINK), (570, PURPLE)]:
        p.bg([path("M%s,236 L%s,236 L%s,196 L%s,196 Z" % (n(x - 22), n(x + 22), n(x + 26), n(x - 26)), SILVER)], w=3)
        p.bg([seg(x + dx, 196, x + dx * 1.5, 150, GREEN_S, 3) for dx in (-12, 0, 12)], w=2)
        p.bg([circ(x + dx * 1.5, 146, 13, c) for dx in (-12, 0, 12)], w=3)
        p.fl([circ(x + dx * 1.5, 146, 5, shade(c, 0.8)) for dx in (-12, 0, 12)])
    for x in (660, 760, 860):
        p.fl([seg(x, WALL_T, x, 120, GREEN_S, 3)])
        p.bg([path("M%s,120 L%s,120 Q%s,150 %s,150 Q%s,150 %s,120 Z" % (n(x - 26), n(x + 26), n(x + 22), n(x), n(x - 22), n(x - 26)), WOOD)], w=3)
        p.bg([ell(x - 20, 128, 10, 22, GRASS, rot=20), ell(x + 20, 128, 10, 22, GRASS, rot=-20), circ(x, 112, 10, PINK)], w=3)
    table(p, 780, 236, 300, WOOD, 50)
    draw_item_at(p, 134, 700, 160, 56)
    draw_item_at(p, 133, 860, 160, 56)


@shop(3, "#6C6AB8", "#3B3A6E", "stars", "#2E2D58", "checker", (PURPLE, "#5BB8FF"), "#FF6FA0", (140, 142))
def shop_arcade(p):
    # a row of arcade cabinets with glowing screens, neon signs, a prize counter
    for i, (x, c) in enumerate([(70, RED), (190, BLUE), (310, GREEN), (430, ORANGE)]):
        p.bg([path("M%s,236 L%s,236 L%s,150 L%s,120 L%s,106 L%s,106 L%s,236 Z" % (n(x), n(x + 96), n(x + 96), n(x + 84), n(x + 84), n(x), n(x)), c)], w=4)
        p.fl([rect(x + 12, 120, 64, 48, "#1E2A48", 4), rect(x + 18, 126, 52, 36, ["#7CF0FF", "#FFE066", "#FF9DB0", "#B8F0D8"][i], 3, op=0.8),
              rect(x + 6, 176, 80, 18, shade(c, 0.8), 3), circ(x + 30, 184, 6, GOLD), circ(x + 56, 184, 5, WHITE), rect(x + 38, 208, 20, 12, INK, 2)])
        p.fl([circ(x + 30 + (i * 9) % 20, 140, 5, WHITE), rect(x + 44, 146, 16, 6, WHITE)])
    neon(p, "M600,120 L640,120 L620,150 L660,150", "#7CF0FF", 6)
    neon(p, heart_d(720, 130, 18), PINK, 5)
    neon(p, star_pts(820, 132, 22, 10) + [star_pts(820, 132, 22, 10)[0]], GOLD, 5)
    counter(p, 600, 176, 330, 60, PURPLE, "#C9A3FF")
    draw_item_at(p, 141, 660, 160, 40)
    draw_item_at(p, 141, 700, 162, 40)
    draw_item_at(p, 238, 880, 150, 60)


@shop(4, "#F2C48D", "#FFF3DE", "dots", "#E8D2B0", "checker", (ORANGE, CREAM), "#C98B55", (149, 150))
def shop_bakery(p):
    # bread shelves, a brick oven, a glass case with cakes
    tops = shelf(p, 60, 104, 280, 132, WOOD, 3)
    for k in range(5):
        draw_item_at(p, 149, 94 + k * 52, tops[0] - 14, 46)
    for k in range(4):
        draw_item_at(p, 148, 100 + k * 64, tops[1] - 16, 54)
    goods(p, 70, 330, tops[2], "balls", ["#E9B46C", "#D9A05C"], step=30)
    p.bg([path("M390,236 L390,150 Q390,104 460,104 Q530,104 530,150 L530,236 Z", "#C8705A")], w=4)
    wall_pattern(p, "bricks", "#C8705A", 394, 526, 110, 232)
    p.fl([path("M420,236 L420,178 Q420,150 460,150 Q500,150 500,178 L500,236 Z", INK), ell(460, 214, 28, 10, ORANGE, op=0.9), ell(460, 212, 18, 6, BULB)])
    p.bg([rect(600, 150, 330, 86, WHITE, 8)])
    p.fl([rect(610, 158, 310, 50, light(SKY, 0.5), 4), rect(600, 206, 330, 6, SILVER)])
    for k, x in enumerate((650, 740, 830)):
        draw_item_at(p, 150, x, 178, 50)
    p.fl([line([(620, 164), (640, 176)], WHITE, 5, op=0.7)])
    lamp(p, 660, ORANGE)
    lamp(p, 860, ORANGE)


@shop(5, "#E6B8E8", "#FDF0FF", "diamonds", "#EEDCF2", "tiles", (PINK, LILAC), "#B46BC0", (156, 158))
def shop_bubble_tea(p):
    # menu board with cup pictures, a counter with a sealer, cups in a row, a round cushion seat
    screen(p, 80, 104, 300, 96, "#6B4E8E", "#FFF5FF")
    for k, c in enumerate(["#D9A877", PINK, MINT, "#FFE066", "#C9A3FF"]):
        x = 110 + k * 56
        p.bg([path("M%s,120 L%s,120 L%s,160 L%s,160 Z" % (n(x - 14), n(x + 14), n(x + 10), n(x - 10)), c)], w=3)
        p.fl([seg(x - 12, 176, x + 12, 176, "#B46BC0", 4), seg(x - 8, 186, x + 6, 186, LILAC, 3)])
    counter(p, 420, 160, 330, 76, WHITE, PINK, LILAC)
    for k in range(5):
        draw_item_at(p, 156 if k % 2 == 0 else 158, 460 + k * 58, 142, 44)
    p.bg([ell(860, 226, 60, 14, PINK), rect(850, 160, 20, 66, WHITE, 6), ell(860, 158, 44, 12, "#FFD6E4")], w=3)
    plant(p, 930, 236, 0.8, PINK)


@shop(6, "#9FB7D9", "#F3EBDD", "panels", "#B97F52", "planks", (NAVY, CREAM), "#4A5FA8", (164, 166))
def shop_bookshop(p):
    # tall bookcases, a ladder, a reading armchair with a lamp
    for x in (54, 234, 414):
        tops = shelf(p, x, 98, 168, 138, BROWN, 4)
        for i, y in enumerate(tops):
            goods(p, x + 8, x + 160, y, "books", [RED, NAVY, GREEN, GOLD, PURPLE, ORANGE, TEAL][i:] + [RED, NAVY, GREEN, GOLD][:i], h=24)
    p.bg([seg(570, 236, 610, 98, WOOD_S, 8), seg(610, 236, 650, 98, WOOD_S, 8)], w=3)
    p.fl([seg(578 + k * 2, 236 - k * 26, 618 + k * 2, 236 - k * 26, WOOD, 5) for k in range(1, 5)])
    p.bg([rect(720, 170, 150, 66, RED, 18), rect(730, 130, 130, 60, RED, 20), rect(704, 176, 32, 60, RED_S, 12), rect(854, 176, 32, 60, RED_S, 12)])
    p.bg([seg(920, 236, 920, 130, STEEL, 5), path("M898,130 L942,130 L932,104 L908,104 Z", GOLD)], w=3)
    p.fl([circ(920, 140, 30, BULB, op=0.25)])
    draw_item_at(p, 166, 790, 118, 56)


@shop(7, "#A9D8F0", "#FFFFFF", "tiles", "#E8ECF2", "checker", (RED, BLUE), "#3A8FD9", (172, 173))
def shop_barber(p):
    # three mirrors with chairs, a barber pole, a shelf of bottles
    for x in (110, 330, 550):
        p.bg([rect(x - 60, 104, 120, 86, SILVER, 40)])
        p.fl([rect(x - 50, 112, 100, 70, light(SKY, 0.55), 34), line([(x - 30, 124), (x - 14, 116)], WHITE, 6, op=0.8)])
        p.bg([rect(x - 4, 206, 8, 30, STEEL, 2), ell(x, 234, 30, 6, STEEL), rect(x - 34, 176, 68, 34, RED, 10), rect(x - 30, 144, 60, 40, RED, 12),
              rect(x - 44, 180, 12, 20, DARK, 4), rect(x + 32, 180, 12, 20, DARK, 4)], w=3)
    draw_item_at(p, 173, 710, 160, 110)
    tops = shelf(p, 790, 112, 160, 124, WHITE, 3)
    for y in tops:
        goods(p, 798, 942, y, "bottles", [BLUE, GREEN, PINK, GOLD, PURPLE], h=20)


@shop(8, "#F7D36E", "#FFF8E0", "dots", "#CFE7B8", "tiles", (GOLD, GREEN), "#E5A21F", (181, 182))
def shop_pet(p):
    # stacked cages, a fish tank, a cat tree, bags of food
    for x, y in [(60, 112), (170, 112), (60, 176), (170, 176)]:
        p.bg([rect(x, y, 100, 58, WHITE, 6)], w=3)
        p.fl([seg(x + k, y + 4, x + k, y + 54, SILVER_S, 3) for k in range(12, 100, 14)])
    p.bg([circ(110, 218, 12, ORANGE)], w=3)
    p.fl(eyes(110, 216, 4, 2))
    p.bg([rect(300, 120, 210, 116, light(SKY, 0.3), 8), rect(296, 112, 218, 14, DARK, 5)], w=4)
    p.fl([rect(306, 150, 198, 80, SKY, 4), ell(340, 224, 24, 6, GOLD), ell(470, 224, 24, 6, PINK)] +
         [line("M%s,228 Q%s,196 %s,170" % (n(x), n(x + 8), n(x - 4)), GREEN, 5) for x in (330, 360, 470)])
    for x, y, c in [(400, 170, ORANGE), (440, 196, GOLD), (370, 204, RED)]:
        p.bg([ell(x, y, 14, 9, c), poly([(x + 12, y), (x + 22, y - 8), (x + 22, y + 8)], c)], w=2)
    p.bg([rect(600, 110, 16, 126, BEIGE, 4), rect(560, 170, 110, 12, BROWN, 5), rect(570, 110, 90, 12, BROWN, 5), ell(615, 232, 60, 8, BROWN)], w=3)
    draw_item_at(p, 506, 640, 146, 46)
    draw_item_at(p, 180, 780, 176, 100)
    for x, c in [(880, RED), (930, BLUE)]:
        p.bg([path("M%s,236 L%s,236 L%s,180 L%s,172 L%s,180 Z" % (n(x - 22), n(x + 22), n(x + 20), n(x), n(x - 20)), c)], w=3)
        p.fl([circ(x, 206, 8, WHITE), circ(x, 206, 4, shade(c, 0.8))])


@shop(9, "#C9D3E6", "#F2F4F9", "panels", "#D9DEE8", "tiles", (NAVY, SILVER), "#4A5FA8", (188, 190))
def shop_bank(p):
    # counter windows with bars, a vault door, a queue rope
    for x in (60, 220, 380):
        p.bg([rect(x, 110, 140, 80, WOOD, 6)], w=3)
        p.fl([rect(x + 10, 118, 120, 64, light(SKY, 0.45), 3)] + [seg(x + k, 118, x + k, 182, GOLD_S, 3) for k in range(30, 130, 24)])
    counter(p, 50, 186, 490, 50, WOOD, WOOD_S, GOLD)
    p.bg([rect(600, 104, 150, 132, STEEL, 10)], w=4)
    draw_item_at(p, 190, 675, 170, 130)
    for x in (790, 870, 950):
        p.bg([rect(x - 5, 180, 10, 56, GOLD, 3), circ(x, 178, 8, GOLD), ell(x, 234, 16, 4, GOLD_S)], w=3)
    p.fl([line("M790,188 Q830,208 870,188 Q910,208 950,188", RED, 6)])
    draw_item_at(p, 188, 850, 140, 60)


@shop(10, "#8FA6C9", "#25324F", "tiles", "#3A4766", "carpet", (NAVY, "#5BB8FF"), "#3CC569", (196, 197))
def shop_brokerage(p):
    # a wall of ticker screens, desks with monitors, a gold bull on a plinth
    for i, x in enumerate((60, 250, 440)):
        screen(p, x, 104, 176, 80)
        bars = [(20, GREEN), (34, RED), (28, GREEN), (46, GREEN), (22, RED), (52, GREEN), (40, GREEN)]
        for k, (h, c) in enumerate(bars):
            h2 = (h * (i + 2)) % 50 + 12
            p.fl([rect(x + 16 + k * 22, 176 - h2, 12, h2 - 4, c, 2)])
        p.fl([line([(x + 14, 160), (x + 60, 140), (x + 100, 150), (x + 160, 116)], BULB, 3)])
    for x in (90, 310, 530):
        table(p, x + 40, 236, 160, SILVER, 36)
        screen(p, x + 10, 150, 60, 40)
        screen(p, x + 80, 150, 60, 40)
    p.bg([rect(700, 196, 180, 40, DARK, 6)])
    draw_item_at(p, 197, 790, 150, 120)
    neon(p, [(660, 120), (700, 100), (740, 112), (780, 96)], GREEN, 5)
    p.fl([poly([(772, 90), (790, 92), (780, 104)], GREEN)])
    draw_item_at(p, 198, 920, 150, 80)


@shop(11, "#C9A27E", "#F6E8D6", "stripes", WOOD, "planks", (BROWN, CREAM), "#6E4229", (204, 206))
def shop_cafe(p):
    # chalkboard menu, espresso machine on the counter, a window seat with the cafe cat
    p.bg([rect(70, 104, 200, 100, WOOD, 6)])
    p.fl([rect(80, 112, 180, 84, "#3E5A4A", 3)] + [seg(96, y, 96 + w, y, WHITE, 4, op=0.8) for y, w in ((130, 120), (150, 90), (170, 140), (186, 70))])
    counter(p, 300, 168, 320, 68, BROWN, WOOD)
    p.bg([rect(330, 110, 110, 60, SILVER, 8), rect(340, 140, 20, 24, STEEL, 3), rect(400, 140, 20, 24, STEEL, 3)])
    p.fl([circ(360, 124, 7, RED), circ(400, 124, 7, GREEN)])
    draw_item_at(p, 205, 500, 132, 66)
    draw_item_at(p, 204, 570, 146, 40)
    window(p, 660, 102, 280, 96, WHITE)
    p.bg([rect(650, 196, 300, 14, WOOD, 5)])
    draw_item_at(p, 206, 760, 184, 70)
    plant(p, 900, 196, 0.8, CREAM)
    lamp(p, 360, BROWN)
    lamp(p, 560, BROWN)


@shop(12, "#9ADBD0", "#EAF8F6", "stripes", "#5A6B7E", "tiles", (TEAL, WHITE), "#25A99B", (212, 214))
def shop_gym(p):
    # wall mirror, dumbbell rack, treadmills, a punching bag
    p.bg([rect(60, 104, 300, 90, SILVER, 6)])
    p.fl([rect(68, 112, 284, 74, light(SKY, 0.6), 3), line([(90, 130), (120, 114)], WHITE, 6, op=0.8)])
    p.bg([rect(70, 200, 280, 14, STEEL, 4), rect(80, 214, 10, 22, STEEL, 2), rect(330, 214, 10, 22, STEEL, 2)])
    for k in range(5):
        draw_item_at(p, 212, 100 + k * 56, 196, 44)
    for x in (420, 560):
        draw_item_at(p, 213, x + 50, 186, 110)
    p.fl([seg(800, WALL_T, 800, 110, STEEL, 4)])
    p.bg([rect(774, 110, 52, 100, RED, 22)])
    p.fl([rect(774, 130, 52, 8, RED_S), rect(774, 184, 52, 8, RED_S)])
    draw_item_at(p, 214, 900, 140, 80)


@shop(13, "#E87B63", "#FFE9D6", "diamonds", "#A8553F", "planks", (RED, GOLD), "#B83A2A", (220, 222))
def shop_hotpot(p):
    # round tables with steaming pots, hanging chilli strings, a sauce station
    for x in (70, 110, 150):
        p.fl([seg(x, WALL_T, x, 170, GOLD_S, 2)])
        p.bg([path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (n(x - 6), n(y), n(x - 10), n(y + 12), n(x), n(y + 22), n(x + 8), n(y + 10), n(x + 6), n(y)), RED)
              for y in range(100, 170, 22)], w=2)
    for x in (290, 520, 750):
        table(p, x, 236, 170, "#8C5A3C", 40, cloth=RED)
        draw_item_at(p, 220, x, 160, 86)
    p.bg([rect(880, 120, 70, 116, WOOD, 6)])
    for k, c in enumerate([RED, "#FFE7C4", GREEN, BROWN]):
        p.bg([rect(888, 130 + k * 26, 54, 18, c, 5)], w=2)


@shop(14, "#D7D0E8", "#FFFFFF", "plain", "#CFCBD9", "carpet", (DARK, GREY), "#5A4E6E", (228, 229))
def shop_photo(p):
    # a sky-blue paper backdrop on a roller, camera on a tripod, softboxes, framed photos
    p.bg([rect(300, 96, 300, 18, STEEL, 6)])
    p.bg([path("M310,110 L590,110 L590,236 Q450,250 310,236 Z", light(SKY, 0.4))], w=4)
    p.fl([ell(450, 200, 50, 8, SKY_S, op=0.6)])
    draw_item_at(p, 229, 240, 170, 120)
    draw_item_at(p, 229, 660, 170, 120)
    p.bg([seg(780, 236, 800, 170, STEEL, 4), seg(820, 236, 800, 170, STEEL, 4), seg(800, 236, 800, 170, STEEL, 4)], w=2)
    draw_item_at(p, 228, 800, 150, 64)
    for x, y, c in [(70, 110, GOLD), (150, 104, PINK), (70, 176, BLUE), (880, 110, GREEN), (880, 176, GOLD)]:
        picture(p, x, y, 60, 52, c, light(SKY, 0.2))
        p.fl([circ(x + 30, y + 22, 8, SKIN), ell(x + 30, y + 42, 14, 8, shade(c, 0.9))])


@shop(15, "#FFB3C8", "#FFF6D8", "dots", "#8FD3A0", "checker", (PINK, GOLD), "#E04C80", (236, 238))
def shop_toy(p):
    # toy shelves, a rocking horse, a train track, a big teddy
    tops = shelf(p, 60, 104, 300, 132, "#FFC2A1", 3)
    goods(p, 70, 350, tops[0], "balls", [RED, BLUE, GOLD, GREEN], step=26)
    for k in range(4):
        draw_item_at(p, 237, 96 + k * 68, tops[1] - 18, 40)
    goods(p, 70, 350, tops[2], "boxes", [PURPLE, ORANGE, SKY, PINK], step=36, h=26)
    p.fl([line("M410,232 Q480,206 550,232", "#C8705A", 8)])
    p.bg([ell(480, 176, 50, 26, "#FFFFFF"), circ(530, 150, 20, WHITE), seg(450, 200, 440, 222, WOOD_S, 6), seg(510, 200, 520, 222, WOOD_S, 6)], w=3)
    p.fl([ell(534, 146, 3, 3, INK), rect(470, 150, 8, 22, RED, 3)])
    draw_item_at(p, 236, 640, 190, 90)
    draw_item_at(p, 238, 840, 160, 150)
    bunting(p, 380, 960, 100, [RED, GOLD, BLUE, GREEN, PINK])


@shop(16, "#B88A6A", "#2F2A3E", "stripes", WOOD, "planks", (DARK, GOLD), "#E5A21F", (244, 246))
def shop_music(p):
    # guitars on the wall, an upright piano, a drum kit, a golden sax on a stand
    for x, c in [(80, RED), (150, SKY), (220, GOLD), (290, GREEN)]:
        p.bg([rect(x - 5, 100, 10, 70, BROWN, 3), circ(x, 186, 22, c), circ(x, 160, 17, c)], w=3)
        p.fl([circ(x, 172, 6, INK), rect(x - 9, 196, 18, 4, BROWN, 2)])
    p.bg([rect(360, 116, 220, 120, "#3A2E2E", 8), rect(350, 170, 240, 16, "#4A3A3A", 4)], w=4)
    p.fl([rect(362, 172, 216, 12, WHITE, 2)] + [rect(370 + k * 16, 172, 8, 7, INK, 1) for k in range(13) if k % 7 not in (2, 6)])
    p.fl([rect(380, 128, 180, 30, "#4A3A3A", 4), circ(470, 142, 8, GOLD)])
    draw_item_at(p, 245, 700, 180, 120)
    draw_item_at(p, 246, 880, 170, 110)
    lamp(p, 470, GOLD)


@shop(17, "#A8E2FF", "#FFF0F6", "waves", "#FFE7A8", "checker", (PINK, WHITE), "#FF6FA0", (252, 254))
def shop_icecream(p):
    # a freezer case of tubs, a giant cone sign, a sundae bar with stools
    p.bg([rect(60, 150, 360, 86, WHITE, 8)])
    p.fl([rect(70, 158, 340, 38, light(SKY, 0.5), 4)])
    for k, c in enumerate(["#FFB3CC", MINT, "#FFE7A8", "#C9A3FF", "#8C5A3C", "#FFC2A1"]):
        p.bg([rect(80 + k * 55, 164, 48, 28, c, 4)], w=2)
    p.fl([rect(60, 196, 360, 6, SILVER)])
    draw_item_at(p, 252, 240, 112, 60)
    draw_item_at(p, 253, 120, 120, 48)
    draw_item_at(p, 253, 360, 120, 48)
    counter(p, 480, 176, 300, 60, PINK, "#FFD6E4", WHITE)
    draw_item_at(p, 254, 560, 120, 96)
    draw_item_at(p, 252, 680, 150, 44)
    for x in (520, 620, 720):
        stool(p, x, 280, SILVER, "#FFB3CC")
    window(p, 820, 106, 126, 100, WHITE, mullions=0)


@shop(18, "#B8E0F0", "#EEF8FF", "tiles", "#D9DEE8", "tiles", (BLUE, WHITE), "#3A8FD9", (260, 261))
def shop_laundry(p):
    # a row of washing machines, a folding table, a line of hanging clothes
    for k in range(5):
        draw_item_at(p, 260, 90 + k * 110, 184, 110)
    p.fl([line("M620,110 Q780,130 950,110", STEEL, 3)])
    for x, c in [(650, PINK), (710, GOLD), (770, GREEN), (830, PURPLE), (890, RED)]:
        p.bg([path("M%s,118 L%s,118 L%s,160 L%s,160 Z" % (n(x - 20), n(x + 20), n(x + 16), n(x - 16)), c)], w=3)
        p.fl([circ(x, 118, 3, INK)])
    table(p, 790, 236, 280, SILVER, 44)
    p.bg([rect(680, 172, 60, 16, SKY, 4), rect(690, 160, 50, 14, PINK, 4), rect(760, 174, 60, 14, GOLD, 4)], w=3)
    draw_item_at(p, 262, 890, 160, 50)


@shop(19, "#F0D9B5", "#FFF8EE", "waves", "#C98B55", "planks", (NAVY, WHITE), "#374A8A", (268, 269))
def shop_sushi(p):
    # wave paintings, a long counter with a conveyor and plates, a chef's fish case
    p.bg([rect(60, 104, 200, 80, WHITE, 4)])
    p.fl([line("M70,170 Q110,120 150,150 Q170,120 200,140 Q220,160 250,150", BLUE, 8), circ(210, 124, 14, RED)])
    p.bg([rect(300, 104, 130, 60, WOOD, 4)])
    p.fl([seg(316, 124, 414, 124, NAVY, 5), seg(316, 144, 390, 144, NAVY, 5)])
    counter(p, 60, 186, 880, 50, WOOD, "#E0B27E")
    p.bg([rect(480, 120, 300, 66, light(SKY, 0.4), 6)])
    for x in (520, 600, 680, 740):
        p.bg([ell(x, 170, 24, 9, SALMON), poly([(x + 20, 170), (x + 34, 160), (x + 34, 180)], SALMON)], w=2)
    p.fl([rect(70, 192, 860, 12, DARK, 6)])
    for k in range(8):
        x = 110 + k * 108
        p.bg([ell(x, 192, 26, 6, [BLUE, PINK, GOLD, GREEN][k % 4])], w=2)
        b, d = nigiri(x, 178, 0.55, SALMON if k % 2 == 0 else "#E65C70", "#FFD2BD")
        p.bg(b, w=2)
    for x, c in [(840, RED), (900, WHITE)]:
        p.fl([seg(x, WALL_T, x, 104, STEEL, 2)])
        p.bg([ell(x, 128, 22, 26, c)], w=3)


@shop(20, "#C8C0E8", "#FBFAFF", "plain", "#E8E4F4", "carpet", (PURPLE, WHITE), "#8358C9", (277, 278))
def shop_optician(p):
    # a wall of frames, an eye chart, an eye-test machine, a round mirror
    p.bg([rect(60, 104, 330, 120, WHITE, 8)])
    cols = [RED, INK, BLUE, GOLD, PINK, GREEN]
    for row in range(3):
        p.fl([rect(70, 140 + row * 36, 310, 5, SILVER_S)])
        for k in range(5):
            x = 100 + k * 60
            c = cols[(row * 2 + k) % 6]
            p.fl([oring(x - 11, 130 + row * 36, 9, c, 4), oring(x + 11, 130 + row * 36, 9, c, 4), seg(x - 3, 128 + row * 36, x + 3, 128 + row * 36, c, 3)])
    draw_item_at(p, 276, 470, 160, 120)
    p.bg([rect(600, 204, 140, 32, DARK, 6), rect(660, 150, 20, 56, STEEL, 4), rect(610, 120, 120, 40, SILVER, 12)])
    p.fl([circ(645, 140, 12, NAVY), circ(695, 140, 12, NAVY), circ(641, 136, 4, WHITE), circ(691, 136, 4, WHITE)])
    p.bg([ell(860, 150, 52, 60, SILVER)])
    p.fl([ell(860, 150, 42, 50, light(SKY, 0.5)), line([(836, 122), (850, 110)], WHITE, 6, op=0.8)])
    p.bg([rect(852, 210, 16, 26, SILVER, 3)], w=3)


@shop(21, "#9FD8B5", "#F6FFF8", "stripes", "#E8ECF2", "tiles", (GREEN, "#FF9A2E"), "#279E4F", (285, 287))
def shop_convenience(p):
    # aisles of goods, a drinks fridge, the till with an oden pot
    for x in (54, 234):
        tops = shelf(p, x, 104, 168, 132, WHITE, 4)
        for i, y in enumerate(tops):
            goods(p, x + 8, x + 160, y, ["boxes", "cans", "jars", "boxes"][i], [[RED, GOLD, BLUE], [GREEN, ORANGE, PINK], [BROWN, GOLD], [PURPLE, SKY, RED]][i], h=18)
    p.bg([rect(420, 100, 170, 136, SILVER, 8)])
    p.fl([rect(430, 110, 72, 116, light(SKY, 0.5), 3), rect(508, 110, 72, 116, light(SKY, 0.5), 3)])
    for y in (140, 176, 212):
        goods(p, 434, 500, y, "bottles", [ORANGE, GREEN, RED], h=22)
        goods(p, 512, 578, y, "cans", [BLUE, PINK, GOLD], h=18)
    counter(p, 640, 168, 300, 68, WHITE, GREEN, GREEN)
    draw_item_at(p, 284, 720, 138, 70)
    p.bg([rect(820, 120, 70, 50, DARK, 6)], w=3)
    p.fl([rect(828, 128, 54, 24, "#7CF0A0", 3)])
    draw_item_at(p, 285, 910, 150, 40)


@shop(22, "#8C6AC8", "#3E2B66", "stars", "#5A3E8A", "carpet", (PURPLE, GOLD), "#FFC83D", (292, 293))
def shop_magic(p):
    # red velvet curtains, a stage box with a top hat, crystal ball, shelves of potions
    p.bg([path("M40,96 L130,96 Q110,170 130,236 L40,236 Z", RED), path("M960,96 L870,96 Q890,170 870,236 L960,236 Z", RED)], w=4)
    p.fl([line("M70,100 Q60,170 72,232", RED_S, 4), line("M930,100 Q940,170 928,232", RED_S, 4)])
    tops = shelf(p, 160, 110, 200, 126, "#5A3E8A", 3)
    for i, y in enumerate(tops):
        goods(p, 168, 352, y, "bottles", [[PINK, MINT, SKY], [GOLD, PURPLE, GREEN], [RED, SKY, PINK]][i], h=20)
    p.bg([rect(420, 170, 160, 66, RED, 6)], w=4)
    p.fl([star(500, 203, 18, GOLD)])
    draw_item_at(p, 292, 500, 132, 80)
    p.bg([rect(640, 200, 80, 36, GOLD, 6), circ(680, 170, 36, light(PURPLE, 0.5))])
    p.fl([circ(680, 170, 26, LILAC, op=0.8), line([(664, 152), (672, 146)], WHITE, 5, op=0.9)])
    draw_item_at(p, 294, 800, 170, 80)
    p.fl([sparkle(600, 120, 10, GOLD), sparkle(760, 110, 8, GOLD), sparkle(410, 120, 7, WHITE)])


@shop(23, "#E0707E", "#3A2230", "plain", "#5A2A3A", "carpet", (RED, GOLD), "#FFC83D", (300, 302))
def shop_cinema(p):
    # the screen with curtains, rows of red seats, a popcorn stand
    p.bg([rect(240, 96, 520, 100, WHITE, 6)])
    p.fl([rect(252, 106, 496, 80, light(SKY, 0.3)), circ(560, 140, 22, GOLD), path("M252,186 L360,130 L440,170 L520,140 L748,186 Z", GRASS)])
    p.bg([path("M200,92 L290,92 Q270,150 280,206 L200,206 Z", RED), path("M800,92 L710,92 Q730,150 720,206 L800,206 Z", RED)], w=4)
    for k in range(8):
        x = 240 + k * 70
        p.bg([rect(x, 200, 56, 36, RED, 10), rect(x + 4, 190, 48, 20, RED_S, 8)], w=3)
    p.bg([rect(60, 160, 120, 76, RED, 8)])
    p.fl([rect(60, 180, 120, 10, WHITE)] + [rect(66 + k * 24, 190, 12, 40, WHITE) for k in range(5)])
    draw_item_at(p, 300, 120, 130, 70)
    draw_item_at(p, 303, 890, 160, 100)


@shop(24, "#F2D6A2", "#FFFBF2", "plain", "#C9A27E", "planks", (ORANGE, SKY), "#E0761A", (308, 309))
def shop_art(p):
    # paintings on the wall, easels, a plaster bust on a plinth, paint splats
    for x, y, w, h, inner in [(60, 104, 110, 80, SKY), (190, 110, 70, 90, "#FFB3CC"), (280, 104, 120, 70, "#C8F0A0"), (420, 110, 80, 80, LEMON)]:
        picture(p, x, y, w, h, WOOD, inner)
        p.fl([circ(x + w * 0.35, y + h * 0.45, min(w, h) * 0.18, [RED, BLUE, PURPLE, ORANGE][x % 4])])
    draw_item_at(p, 309, 580, 170, 130)
    draw_item_at(p, 311, 700, 150, 70)
    p.bg([rect(790, 176, 80, 60, WHITE, 4)])
    draw_item_at(p, 310, 830, 134, 80)
    for x, y, c in [(120, 222, RED), (300, 226, BLUE), (460, 220, GOLD), (920, 224, GREEN)]:
        p.fl([ell(x, y, 20, 7, c, op=0.8), circ(x + 24, y - 4, 4, c, op=0.8)])
    draw_item_at(p, 308, 920, 150, 60)


@shop(25, "#8EC9E8", "#E4F4FF", "tiles", "#B8C4D9", "tiles", (BLUE, WHITE), "#2A8FD4", (316, 319))
def shop_weather(p):
    # a big weather-map screen, instrument panels, a radar dish in the window, a globe
    screen(p, 60, 100, 330, 130, DARK, light(SKY, 0.35))
    p.fl([path("M90,200 Q120,150 170,170 Q200,120 260,140 Q320,130 360,190 L360,212 L90,212 Z", GRASS)])
    p.bg([ell(160, 140, 30, 14, WHITE), ell(300, 130, 30, 14, WHITE)], w=3)
    p.fl([poly(bolt_pts(300, 160, 18), BULB), circ(170, 180, 12, GOLD)])
    p.fl([line("M150,150 l-4,14 M166,150 l-4,14 M182,150 l-4,14", BLUE, 3)])
    for k in range(3):
        x = 430 + k * 80
        p.bg([rect(x, 150, 66, 86, SILVER, 6)], w=3)
        p.fl([circ(x + 33, 178, 20, WHITE), seg(x + 33, 178, x + 33 + 14 * math.cos(k), 178 - 14 * math.sin(k + 1), RED, 3), rect(x + 12, 206, 42, 12, "#7CF0A0", 3)])
    window(p, 690, 100, 150, 110, WHITE, clouds=True, mullions=0)
    p.bg([path("M730,180 A40,40 0 0 1 800,130 Z", WHITE), seg(760, 160, 776, 146, STEEL, 3)], w=3)
    draw_item_at(p, 317, 900, 170, 80)


@shop(26, "#C9805A", "#FFE7D0", "bricks", "#8C5A3C", "planks", (ORANGE, RED), "#B83A2A", (324, 326))
def shop_skewer(p):
    # a long charcoal grill with smoke and a hood, hanging lanterns, low tables with stools
    p.bg([path("M60,100 L420,100 L390,140 L90,140 Z", STEEL)], w=4)
    p.fl(steam([130, 200, 270, 340], 190, 46, op=0.7))
    draw_item_at(p, 325, 160, 200, 110)
    draw_item_at(p, 325, 300, 200, 110)
    for x in (520, 760):
        table(p, x, 236, 150, WOOD, 40)
        draw_item_at(p, 324, x - 30, 176, 44)
        draw_item_at(p, 326, x + 30, 176, 44)
        stool(p, x - 90, 280, WOOD_S, ORANGE)
        stool(p, x + 90, 280, WOOD_S, ORANGE)
    for x in (520, 640, 760, 880):
        draw_item_at(p, 127, x, 112, 40)


@shop(27, "#C08AD9", "#2E1F4A", "stars", "#3E2B66", "checker", (PINK, PURPLE), "#FF6FA0", (332, 334))
def shop_karaoke(p):
    # a lit stage with a screen, speakers, the disco ball and a sofa
    p.fl([poly([(500, WALL_T), (420, 236), (620, 236)], BULB, op=0.2), poly([(300, WALL_T), (230, 236), (400, 236)], PINK, op=0.18)])
    screen(p, 340, 110, 260, 100)
    p.fl([line([(370, 150), (430, 150)], WHITE, 5), line([(370, 170), (560, 170)], "#FF9DB0", 5), circ(520, 140, 14, GOLD, op=0.9)])
    for x in (250, 640):
        p.bg([rect(x, 140, 60, 96, DARK, 8)], w=3)
        p.fl([circ(x + 30, 170, 16, CHAR), circ(x + 30, 170, 7, STEEL), circ(x + 30, 214, 10, CHAR)])
    p.bg([rect(330, 214, 280, 22, PURPLE, 4)], w=3)
    p.fl([seg(120, WALL_T, 120, 96, STEEL, 3)])
    draw_item_at(p, 334, 120, 130, 70)
    p.bg([rect(740, 186, 200, 50, PINK, 14), rect(750, 150, 180, 50, PINK, 16)])
    draw_item_at(p, 332, 80, 200, 50)
    draw_item_at(p, 333, 180, 200, 60)


@shop(28, "#A89880", "#EDE3CF", "stripes", "#7A5A44", "planks", (BROWN, BEIGE), "#6E4229", (341, 343))
def shop_detective(p):
    # a cork board with photos and red string, a desk with a green lamp, a filing cabinet, blinds
    p.bg([rect(60, 104, 260, 120, "#C98B55", 6)])
    pins = [(100, 130), (190, 124), (280, 140), (130, 190), (240, 196)]
    for x, y in pins:
        p.bg([rect(x - 22, y - 14, 44, 34, WHITE, 2)], w=2)
        p.fl([circ(x, y, 8, GREY)])
    p.fl([line([pins[0], pins[1], pins[2], pins[4], pins[3], pins[0]], RED, 3)] + [circ(x, y - 14, 4, RED) for x, y in pins])
    window(p, 360, 100, 170, 110, WOOD, sky="#FFE7A8", clouds=False, mullions=0)
    p.fl([rect(368, y, 154, 6, "#D2B684") for y in range(110, 206, 12)])
    table(p, 640, 236, 240, BROWN, 56)
    p.bg([seg(600, 170, 590, 130, STEEL, 4), path("M570,134 L612,128 L606,112 L578,116 Z", GREEN)], w=3)
    p.fl([circ(590, 150, 20, BULB, op=0.25)])
    draw_item_at(p, 342, 690, 150, 50)
    draw_item_at(p, 340, 740, 156, 40)
    p.bg([rect(820, 110, 110, 126, STEEL, 6)])
    p.fl([rect(830, 122 + k * 38, 90, 30, SILVER, 3) for k in range(3)] + [rect(862, 132 + k * 38, 26, 6, STEEL_S, 3) for k in range(3)])


@shop(29, "#6FC3E0", "#1F5A8A", "waves", "#2A6A9A", "tiles", (BLUE, TEAL), "#25A99B", (348, 351))
def shop_aquarium(p):
    # big tanks of water with fish, coral and bubbles
    for x0, x1 in ((50, 470), (530, 950)):
        p.bg([rect(x0, 100, x1 - x0, 136, DARK, 8)])
        p.fl([rect(x0 + 10, 108, x1 - x0 - 20, 120, "#5CC8F0"), rect(x0 + 10, 108, x1 - x0 - 20, 16, "#8FDFFF"),
              ell((x0 + x1) / 2.0, 228, (x1 - x0) / 2.0 - 10, 12, BEIGE)])
        for k in range(4):
            cx = x0 + 50 + k * 100
            p.bg([path("M%s,228 Q%s,190 %s,170 Q%s,196 %s,228 Z" % (n(cx - 14), n(cx - 20), n(cx - 8), n(cx + 4), n(cx + 12)), [PINK, SALMON, PURPLE, GOLD][k])], w=2)
        p.fl([circ(x0 + 60 + k * 70, 140 + (k * 23) % 50, 5, WHITE, op=0.8) for k in range(6)])
    draw_item_at(p, 348, 200, 150, 60)
    draw_item_at(p, 348, 330, 190, 46)
    draw_item_at(p, 351, 650, 150, 70)
    draw_item_at(p, 350, 830, 180, 70)
    draw_item_at(p, 349, 740, 214, 36)


@shop(30, "#5A5F9A", "#1B1F44", "stars", "#34386A", "tiles", (NAVY, WHITE), "#5BB8FF", (356, 601))
def shop_space(p):
    # planets on the starry wall, a rocket model, the moon rover, a control desk
    for x, y, r, c in [(120, 140, 34, "#FF9470"), (260, 120, 20, "#7FD16B"), (380, 150, 26, "#C9A3FF")]:
        p.bg([circ(x, y, r, c)], w=3)
        p.fl([circ(x - r * 0.3, y - r * 0.2, r * 0.25, shade(c, 0.85))])
    p.fl([line(arcp(120, 140, 52, 160, 380), GOLD, 5, op=0.9)])
    draw_item_at(p, 601, 520, 160, 150)
    draw_item_at(p, 357, 680, 196, 90)
    p.bg([rect(770, 180, 180, 56, SILVER, 8), rect(780, 120, 160, 60, DARK, 8)])
    p.fl([rect(790, 130, 140, 40, "#2D3A6E", 4), circ(820, 150, 12, GREEN, op=0.8), line([(850, 160), (880, 140), (910, 150)], "#7CF0FF", 3),
          circ(800, 200, 6, RED), circ(825, 200, 6, GOLD), circ(850, 200, 6, GREEN), rect(880, 194, 50, 12, STEEL, 4)])


@shop(31, "#7D7489", "#3A3344", "bricks", "#4A4458", "planks", (DARK, "#FF5252"), "#FF5252", (364, 366))
def shop_escape(p):
    # a dim room: the secret bookshelf ajar, a locked chest, a countdown on the wall, a bare bulb
    draw_item_at(p, 367, 130, 170, 140)
    p.bg([rect(230, 110, 90, 126, "#5A3A2A", 6)])
    p.fl([rect(236, 116, 8, 120, "#FFE066", op=0.8)])
    draw_item_at(p, 366, 440, 140, 90)
    p.fl([seg(600, WALL_T, 600, 116, STEEL, 3), circ(600, 126, 12, BULB), circ(600, 130, 60, BULB, op=0.12)])
    draw_item_at(p, 2, 620, 200, 70)
    draw_item_at(p, 364, 740, 196, 70)
    p.bg([rect(820, 104, 120, 90, "#5A4E6E", 4)])
    p.fl([line("M840,130 L870,170 L900,120 L920,160", GOLD, 3), circ(840, 130, 5, RED), circ(900, 120, 5, RED)])
    draw_item_at(p, 365, 880, 214, 40)


@shop(32, "#FFC070", "#FFFBEE", "dots", "#8FB8E8", "checker", (ORANGE, BLUE), "#E0761A", (372, 375))
def shop_comic(p):
    # racks of comics, posters with bursts, a glass case of figures
    for x in (60, 200):
        p.bg([rect(x, 104, 120, 132, WOOD, 6)], w=3)
        for row in range(3):
            for k in range(3):
                c = [RED, BLUE, GREEN, GOLD, PINK, PURPLE][(row + k + x // 100) % 6]
                p.bg([rect(x + 8 + k * 38, 112 + row * 40, 32, 36, c, 2)], w=2)
                p.fl([rect(x + 12 + k * 38, 116 + row * 40, 24, 12, WHITE, 1, op=0.8)])
    for x, c in [(380, GOLD), (500, SKY)]:
        p.bg([rect(x, 104, 100, 120, c, 4)], w=3)
        p.fl([poly(star_pts(x + 50, 164, 40, 24, 10), RED), poly(star_pts(x + 50, 164, 24, 14, 8), WHITE)])
    p.bg([rect(650, 110, 170, 126, light(SKY, 0.5), 6)], w=4)
    p.fl([rect(656, 172, 158, 6, SILVER_S)])
    draw_item_at(p, 373, 700, 148, 50)
    draw_item_at(p, 375, 770, 148, 56)
    draw_item_at(p, 374, 735, 210, 50)
    draw_item_at(p, 372, 890, 170, 90)


@shop(33, "#F2B8D0", "#FFF5FA", "diamonds", "#F3DCE8", "carpet", (PINK, CREAM), "#E04C80", (380, 383))
def shop_perfume(p):
    # glass shelves of bottles, a round display table, a big arched mirror
    for x in (60, 250):
        tops = shelf(p, x, 104, 170, 132, WHITE, 3)
        for i, y in enumerate(tops):
            goods(p, x + 10, x + 160, y, "bottles", [[PINK, LILAC, MINT], [GOLD, "#FFB3CC", SKY], [PURPLE, PINK, LEMON]][i], step=24, h=20)
    p.bg([path("M470,236 L470,140 Q470,100 530,100 Q590,100 590,140 L590,236 Z", GOLD)], w=4)
    p.fl([path("M482,228 L482,142 Q482,112 530,112 Q578,112 578,142 L578,228 Z", light(SKY, 0.55)), line([(500, 140), (516, 124)], WHITE, 6, op=0.8)])
    table(p, 760, 236, 240, WHITE, 50, cloth="#FFD6E4")
    draw_item_at(p, 380, 700, 150, 56)
    draw_item_at(p, 382, 770, 156, 46)
    draw_item_at(p, 383, 840, 146, 64)
    p.fl([line(wave_d(700, 110, 30), PINK, 4, op=0.6), line(wave_d(840, 104, 30), PURPLE, 4, op=0.6)])


@shop(34, "#E8D08A", "#2E2A48", "diamonds", "#3E3A5E", "carpet", (GOLD, "#3E3A5E"), "#E5A21F", (388, 391))
def shop_jewellery(p):
    # lit glass counters with rings and necklaces, a tiara on a velvet bust, spotlights
    for x in (80, 300, 520):
        p.fl([poly([(x + 80, WALL_T), (x + 30, 236), (x + 130, 236)], BULB, op=0.12)])
        p.bg([rect(x, 166, 160, 70, WOOD, 6)], w=3)
        p.bg([rect(x - 6, 130, 172, 40, light(SKY, 0.5), 4)], w=3)
        p.fl([rect(x, 158, 160, 8, "#4A3A6E")])
    draw_item_at(p, 388, 130, 144, 40)
    draw_item_at(p, 390, 200, 148, 40)
    draw_item_at(p, 389, 380, 146, 44)
    draw_item_at(p, 388, 440, 146, 34)
    draw_item_at(p, 390, 600, 148, 40)
    draw_item_at(p, 389, 660, 146, 40)
    p.bg([rect(800, 190, 120, 46, "#4A3A6E", 6), path("M820,190 Q820,130 860,128 Q900,130 900,190 Z", RED)], w=3)
    draw_item_at(p, 391, 860, 120, 70)
    p.fl([sparkle(760, 110, 9), sparkle(950, 140, 7), sparkle(280, 110, 7), sparkle(500, 104, 8)])


@shop(35, "#9AB0C8", "#E8EEF5", "tiles", "#B8C4D9", "checker", (STEEL, "#3FCFC0"), "#25A99B", (397, 399))
def shop_robot_lab(p):
    # server racks with blinking lights, a workbench with a robot arm, a big circuit wall, a robot on a charger
    for x in (60, 150):
        p.bg([rect(x, 104, 76, 132, DARK, 6)], w=3)
        for k in range(6):
            p.fl([rect(x + 8, 112 + k * 20, 60, 14, CHAR, 3), circ(x + 16, 119 + k * 20, 3, [GREEN, RED, GOLD][k % 3]), seg(x + 28, 119 + k * 20, x + 60, 119 + k * 20, STEEL, 2)])
    p.bg([rect(260, 104, 230, 110, GREEN, 6)], w=4)
    p.fl([line([(280, 130), (330, 130), (350, 150), (420, 150)], GOLD, 4), line([(280, 190), (360, 190), (380, 170), (470, 170)], GOLD, 4),
          rect(400, 120, 50, 40, DARK, 4), rect(300, 160, 30, 20, DARK, 3)] + [circ(x, y, 5, GOLD) for x, y in ((280, 130), (280, 190), (470, 170), (420, 150))])
    table(p, 640, 236, 220, STEEL, 44)
    draw_item_at(p, 397, 610, 140, 90)
    draw_item_at(p, 398, 700, 170, 44)
    p.bg([rect(800, 210, 130, 26, STEEL, 6)], w=3)
    p.fl([rect(830, 216, 70, 8, "#7CF0A0", 3)])
    draw_item_at(p, 399, 866, 150, 100)


@shop(36, "#F5E6C8", "#FFFFFF", "plain", "#E8D8C0", "carpet", (GOLD, WHITE), "#C98B55", (404, 407))
def shop_sky_restaurant(p):
    # floor-to-ceiling windows full of sky and clouds, tables with candles, a chandelier
    for x in (50, 360, 670):
        window(p, x, 96, 280, 124, WHITE, sky="#BFE8FF", mullions=2)
    p.fl([ell(200, 210, 60, 16, WHITE, op=0.9), ell(820, 200, 70, 18, WHITE, op=0.9), ell(520, 214, 50, 12, WHITE, op=0.9)])
    p.fl([seg(500, WALL_T, 500, 96, GOLD_S, 3)])
    p.bg([path("M460,96 L540,96 L520,116 L480,116 Z", GOLD)], w=3)
    p.fl([circ(x, 120, 5, BULB) for x in (470, 490, 510, 530)])
    for x in (200, 500, 800):
        table(p, x, 236, 150, WHITE, 46, cloth=WHITE)
        draw_item_at(p, 405, x - 30, 162, 36)
        draw_item_at(p, 406, x + 24, 166, 40)
        p.bg([rect(x - 4, 150, 8, 20, WHITE, 2)], w=2)
        p.fl([path("M%s,150 Q%s,142 %s,136 Q%s,142 %s,150 Z" % (n(x - 4), n(x - 6), n(x), n(x + 6), n(x + 4)), ORANGE)])


# ---------------------------------------------------------------------------------------------
# The rest of the resort: street level, roof, planks, plates, clouds, decorations, birds,
# chests, bubbles and buttons.

def street_level():
    """1080x560: the lobby floor of the building (x 40..1040, y 0..300, same cut-away as a shop
    floor) over the sidewalk (y 300..430) and a strip of road (y 448..560)."""
    p = Pic(1080, 560)
    # road and kerb
    p.fl([rect(0, 430, 1080, 130, "#7E7A8C"), rect(0, 430, 1080, 18, "#B8B3C7"), rect(0, 446, 1080, 6, "#948EA6")])
    p.fl([rect(x, 500, 70, 10, WHITE, 5, op=0.8) for x in range(30, 1080, 140)])
    # sidewalk with paving
    p.fl([rect(0, 296, 1080, 136, "#E9DFCF")])
    p.fl([seg(0, y, 1080, y, "#D6C8B2", 3) for y in (340, 386)] + [seg(x + (30 if (k % 2) else 0), 300, x + (30 if (k % 2) else 0), 432, "#D6C8B2", 3)
                                                                 for k, x in enumerate(range(40, 1080, 120))])
    for x in (70, 1010):
        p.bg([rect(x - 46, 380, 92, 40, WOOD, 8)], w=4)
        p.bg([circ(x - 22, 372, 22, GRASS), circ(x + 18, 368, 26, GRASS), circ(x, 356, 24, GRASS)], w=4)
    # the lobby
    p.push("translate(40,0)")
    floor_base(p, "#D9C8B0", "#FFF6E8", "panels", "#C9B8A0", "tiles")
    window(p, 60, 100, 250, 120, WHITE, mullions=2)
    window(p, 690, 100, 250, 120, WHITE, mullions=2)
    p.bg([rect(380, 92, 240, 144, STEEL, 8)], w=4)
    p.fl([rect(392, 104, 104, 132, light(SKY, 0.4), 3), rect(504, 104, 104, 132, light(SKY, 0.4), 3), rect(480, 160, 10, 30, SILVER, 4), rect(510, 160, 10, 30, SILVER, 4),
          line([(404, 130), (420, 116)], WHITE, 6, op=0.7), line([(516, 130), (532, 116)], WHITE, 6, op=0.7)])
    p.bg([path("M350,92 L650,92 L630,70 L370,70 Z", RED)], w=4)
    plant(p, 345, 236, 1.1, WOOD)
    plant(p, 655, 236, 1.1, WOOD)
    awning(p, "#5BB8FF", WHITE, x0=IN_L, x1=340)
    awning(p, "#5BB8FF", WHITE, x0=660, x1=IN_R)
    floor_sign(p, "#D9C8B0", GOLD, (26, 510))
    p.pop()
    # doorstep
    p.bg([rect(400, 280, 280, 22, SILVER, 6)], w=4)
    return p


def rooftop():
    """1080x400: the roof deck. Transparent sky above; the parapet (y 350..400) sits on the top plank."""
    p = Pic(1080, 400)
    deck, deck_s = "#C9C2D6", "#ADA5BD"
    # water tower (right) and stair hut (left)
    p.bg([rect(850, 170, 12, 150, BROWN, 3), rect(980, 170, 12, 150, BROWN, 3), rect(830, 250, 180, 10, BROWN, 3)], w=3)
    p.bg([rect(836, 80, 168, 110, WOOD, 20), path("M826,86 L920,34 L1014,86 Z", RED)], w=4)
    p.fl([rect(840, 110 + k * 24, 160, 5, WOOD_S) for k in range(3)])
    p.bg([rect(70, 200, 200, 130, "#E8D8C0", 6), path("M56,204 L170,160 L284,204 Z", STEEL)], w=4)
    p.bg([rect(140, 240, 64, 90, "#8C5A3C", 6)], w=3)
    p.fl([circ(192, 290, 5, GOLD)])
    # AC units
    for x in (330, 440):
        p.bg([rect(x, 276, 90, 60, SILVER, 8)], w=4)
        p.fl([circ(x + 45, 306, 20, SILVER_S), seg(x + 30, 306, x + 60, 306, STEEL, 4), seg(x + 45, 291, x + 45, 321, STEEL, 4)])
    # deck and parapet with a railing
    p.fl([rect(0, 326, 1080, 30, deck)])
    p.fl([seg(x, 326, x, 356, deck_s, 3) for x in range(60, 1080, 120)])
    p.bg([rect(4, 350, 1072, 46, "#B8A58C", 6)], w=4)
    p.fl([rect(10, 356, 1060, 8, "#D2C2A8", 4)])
    p.fl([seg(x, 300, x, 352, STEEL, 5) for x in range(24, 1080, 66)] + [rect(8, 294, 1064, 10, STEEL, 5)])
    p.fl([line([(20, 300), (60, 298)], WHITE, 4, op=0.5)])
    return p


def plank(gold=False):
    """1080x40 floor slab between floors; its top edge (y 6) is where the birds stand."""
    p = Pic(1080, 40)
    base = "#D2C2A8" if not gold else "#E8C77A"
    p.bg([rect(3, 6, 1074, 30, base, 8)], w=4)
    p.fl([rect(10, 12, 1060, 6, light(base, 0.35), 3), rect(10, 28, 1060, 4, shade(base, 0.88), 2)])
    p.fl([seg(x, 18, x, 30, shade(base, 0.88), 3) for x in range(90, 1080, 180)])
    if gold:
        p.fl([rect(10, 20, 1060, 5, GOLD, 2)])
        p.fl([circ(x, 22, 5, BULB) for x in range(60, 1080, 120)])
        p.fl([circ(x, 22, 10, BULB, op=0.3) for x in range(60, 1080, 120)])
    return p


def plate(variant, look):
    """Door plates. variant 1: wide plaque on two chains (200x120); variant 2: round medallion
    (150x150). look: gold (level done), silver (not done yet) or closed (the floor is not open)."""
    face, rim = {"gold": (GOLD, GOLD_S), "silver": (SILVER, SILVER_S), "closed": (GREY, GREY_S)}[look]
    if variant == 1:
        p = Pic(200, 120)
        p.ol([seg(50, 4, 40, 30, STEEL, 4), seg(150, 4, 160, 30, STEEL, 4)], w=3)
        p.ol([rect(8, 34, 184, 80, rim, 22)])
        p.ol([rect(8, 26, 184, 80, face, 22)])
        p.fl([rect(20, 38, 160, 56, light(face, 0.35), 14, op=0.6)])
        cx, cy = 100, 66
    else:
        p = Pic(150, 150)
        p.ol([circ(75, 82, 64, rim)])
        p.ol([circ(75, 75, 64, face)])
        p.fl([circ(75, 75, 50, light(face, 0.35), op=0.6)])
        cx, cy = 75, 75
    if look == "closed":
        p.push("translate(%s,%s) scale(0.55)" % (n(cx), n(cy - 4)))
        p.ol([line("M-18,-4 L-18,-20 A18,18 0 0 1 18,-20 L18,-4", "#D9D4E6", 11), rect(-30, -6, 60, 46, GOLD, 10)])
        p.fl([circ(0, 12, 6, INK), rect(-3, 12, 6, 14, INK, 3)])
        p.pop()
    else:
        # a little shop door with a star over it: "this floor's level"
        p.ol([rect(cx - 18, cy - 26, 36, 50, WOOD, 8)], w=4)
        p.fl([rect(cx - 11, cy - 19, 22, 18, light(SKY, 0.3), 4), circ(cx + 10, cy + 6, 3, GOLD)])
        p.ol([star(cx - 40, cy, 14, WHITE if look == "gold" else CREAM), star(cx + 40, cy, 14, WHITE if look == "gold" else CREAM)], w=4)
    p.hl([(cx - 60 if variant == 1 else cx - 40, cy - 28 if variant == 1 else cy - 36), (cx - 36 if variant == 1 else cx - 22, cy - 32 if variant == 1 else cy - 48)], w=6)
    return p


def hand_pointer():
    """110x130: the tap hint hand (a white glove pointing down; fingertip at about 55,122),
    shown on a plate whose level is still waiting."""
    p = Pic(110, 130)
    p.ol([rect(30, 8, 52, 18, SKY, 7)], w=5)
    p.ol([rect(24, 22, 62, 56, WHITE, 22), ell(20, 46, 11, 18, WHITE, rot=-20), rect(44, 50, 22, 72, WHITE, 11),
          circ(76, 72, 12, WHITE), circ(30, 72, 11, WHITE)], w=5)
    p.fl([seg(64, 66, 64, 80, CREAM_S, 3), seg(42, 66, 42, 80, CREAM_S, 3), line([(36, 32), (52, 30)], SKY, 5, op=0.5)])
    return p


def cloud(w, h, bumps, tint="#DDEFFF"):
    """Background cloud: white, outlined in a light blue-grey (not ink), flat bottom."""
    p = Pic(w, h)
    edge = "#C9DDF0"
    shapes = [circ(x, y, r, WHITE) for x, y, r in bumps] + [rect(bumps[0][0], h - 8 - 2 * min(r for _, _, r in bumps) * 0.8,
                                                                 bumps[-1][0] - bumps[0][0], 2 * min(r for _, _, r in bumps) * 0.8, WHITE, 30)]
    p.ol(shapes, w=4, ink=edge)
    p.fl([rect(bumps[0][0] + 10, h - 30, bumps[-1][0] - bumps[0][0] - 20, 16, tint, 8)])
    return p


def tree_round():
    p = Pic(200, 300)
    p.bg([rect(88, 170, 24, 124, WOOD, 8)], w=4)
    p.bg([circ(100, 96, 80, GRASS)], w=5)
    p.fl([circ(70, 80, 26, light(GRASS, 0.25)), circ(130, 130, 20, GRASS_S), circ(120, 70, 8, RED), circ(80, 130, 8, RED), circ(146, 96, 8, RED)])
    return p


def tree_pine():
    p = Pic(160, 300)
    p.bg([rect(70, 230, 20, 64, WOOD, 6)], w=4)
    for y, w in ((240, 70), (176, 58), (112, 44)):
        p.bg([poly([(80, y - 110), (80 + w, y), (80 - w, y)], GREEN)], w=5)
    p.fl([poly([(80, 30), (100, 70), (80, 64)], light(GREEN, 0.3))])
    return p


def lamp_post():
    p = Pic(80, 300)
    p.fl([circ(40, 40, 36, BULB, op=0.3)])
    p.bg([rect(34, 60, 12, 224, NAVY, 5), rect(20, 276, 40, 20, NAVY, 6), path("M20,60 L60,60 L52,24 L28,24 Z", BULB), path("M16,26 L40,8 L64,26 Z", NAVY)], w=4)
    return p


def flag(col, col2):
    p = Pic(140, 220)
    p.bg([rect(14, 10, 10, 206, STEEL, 5), circ(19, 10, 9, GOLD)], w=3)
    p.bg([path("M24,22 Q70,8 130,30 Q100,50 130,72 Q70,60 24,78 Z", col)], w=4)
    p.fl([path("M24,40 Q70,28 112,44 Q70,46 24,58 Z", col2, op=0.9)])
    return p


def bird_perch():
    """A bird house on a pole with a perch stick (140x260)."""
    p = Pic(140, 260)
    p.bg([rect(62, 120, 16, 136, WOOD_S, 5)], w=4)
    p.bg([rect(26, 60, 88, 70, WOOD, 8), path("M14,66 L70,16 L126,66 Z", RED)], w=4)
    p.fl([circ(70, 88, 14, BROWN_S)])
    p.bg([rect(40, 112, 60, 8, WOOD_S, 4)], w=3)
    return p


def bunting_strip():
    p = Pic(600, 90)
    bunting(p, 6, 594, 12, [RED, GOLD, BLUE, GREEN, PINK, ORANGE])
    return p


def planter():
    p = Pic(260, 130)
    p.bg([circ(60, 60, 34, GRASS), circ(120, 46, 40, GRASS), circ(190, 60, 34, GRASS)], w=4)
    p.fl([circ(90, 40, 8, PINK), circ(150, 34, 8, GOLD), circ(60, 56, 7, RED), circ(200, 52, 7, PINK)])
    p.bg([rect(14, 76, 232, 50, WOOD, 10)], w=4)
    p.fl([rect(24, 86, 212, 6, WOOD_S, 3)])
    return p


def bird(blue, frame):
    """90x80 little round bird facing left; frame 0 standing, 1 wings up, 2 wings down."""
    body, belly, wing = (BLUE, "#BFE6FF", BLUE_S) if blue else (GOLD, "#FFF0B0", GOLD_S)
    p = Pic(90, 80)
    if frame == 0:
        p.ol([seg(40, 58, 38, 72, ORANGE, 4), seg(52, 58, 54, 72, ORANGE, 4)], w=3)
    p.ol([path("M66,40 L86,30 L84,48 Z", body), ell(46, 42, 28, 24, body), poly([(16, 36), (4, 42), (16, 46)], ORANGE)], w=4)
    p.fl([ell(40, 50, 16, 12, belly)] + eyes(28, 34, 0, 3.2) + [ell(26, 44, 4, 2.5, BLUSH)])
    if frame == 0:
        p.ol([ell(56, 42, 14, 10, wing, rot=-15)], w=3)
    elif frame == 1:
        p.ol([path("M50,34 Q62,2 80,6 Q72,28 62,40 Z", wing)], w=3)
    else:
        p.ol([path("M50,46 Q62,76 80,72 Q72,52 62,40 Z", wing)], w=3)
    return p


def chest_big(icon, opened):
    p = Pic(320, 320)
    p.push("translate(160,184) scale(1.9)")
    draw_chest(p, icon, opened)
    p.pop()
    return p


def coin_bubble():
    """220x140 white speech bubble with a coin on the left and room for the count label (x 92..200,
    y 18..88); the tail's tip (bottom centre, 110,136) points at the floor."""
    p = Pic(220, 140)
    p.fl([rect(8, 14, 204, 86, INK, 43, op=0.25)])
    p.ol([rect(8, 8, 204, 86, WHITE, 43), poly([(92, 88), (128, 88), (110, 128)], WHITE)], w=5)
    p.push("translate(52,51) scale(0.72)")
    p.ol(coin_shapes(0, 0, 44), w=6)
    p.fl(coin_face(0, 0, 44))
    p.pop()
    return p


def round_button(face, face_s, icon_fn, size=160):
    p = Pic(size, size)
    c = size / 2.0
    r = size / 2.0 - 14
    p.ol([circ(c, c + 8, r, face_s)])
    p.ol([circ(c, c - 3, r, face)])
    p.fl([line(arcp(c, c - 3, r - 16, 200, 250), WHITE, 9, op=0.5)])
    p.push("translate(%s,%s)" % (n(c), n(c - 3)))
    icon_fn(p)
    p.pop()
    return p


def icon_building(p):
    p.ol([rect(-30, -40, 44, 82, WHITE, 6), rect(12, -12, 26, 54, WHITE, 5), poly([(-34, -40), (-8, -58), (18, -40)], WHITE)])
    p.fl([rect(-22, y, 10, 10, SKY_S, 2) for y in (-30, -12, 6)] + [rect(-4, y, 10, 10, SKY_S, 2) for y in (-30, -12, 6)] +
         [rect(18, -2, 14, 8, SKY_S, 2), rect(18, 14, 14, 8, SKY_S, 2), rect(-14, 24, 14, 18, ORANGE, 3)])


def icon_coins(p):
    p.ol([ell(0, 30, 38, 12, GOLD_S), rect(-38, 14, 76, 16, GOLD_S), ell(0, 14, 38, 12, GOLD), rect(-30, -6, 60, 14, GOLD_S), ell(0, -6, 30, 10, GOLD)], w=5)
    p.ol([circ(16, -30, 22, GOLD)], w=5)
    p.fl([star(16, -30, 11, WHITE), ell(0, 14, 28, 7, "#FFD866"), ell(0, -6, 22, 6, "#FFD866")])


def wide_button(face, face_s, icon_fn, w=360, h=140):
    """Wide button, icon on the left (centre x 70), room for a label at x 130..330."""
    p = Pic(w, h)
    p.ol([rect(6, 22, w - 12, h - 30, face_s, 42)])
    p.ol([rect(6, 8, w - 12, h - 30, face, 42)])
    p.fl([line([(40, 26), (110, 26)], WHITE, 9, op=0.5)])
    p.push("translate(72,63)")
    icon_fn(p)
    p.pop()
    return p


def icon_hammer(p):
    p.ol([seg(-22, 30, 14, -12, WOOD, 12), rect(-6, -40, 44, 24, WHITE, 6, rot=40)])
    p.fl([rect(4, -30, 20, 6, SILVER_S, 3, rot=40)])
    p.fl([sparkle(-26, -22, 9, WHITE), sparkle(30, 22, 7, WHITE)])


def build_effect():
    """300x260: dust cloud with a hammer, a wrench and flying bits (the construction effect)."""
    p = Pic(300, 260)
    p.ol([circ(90, 170, 50, "#EDE6F2"), circ(150, 150, 62, "#EDE6F2"), circ(215, 172, 48, "#EDE6F2"), rect(50, 170, 210, 66, "#EDE6F2", 33)], w=4, ink="#C9C0D6")
    p.fl([circ(120, 190, 14, WHITE, op=0.8), circ(190, 200, 10, WHITE, op=0.8)])
    p.push("translate(110,96) rotate(-30)")
    p.ol([seg(0, 40, 0, -20, WOOD, 12), rect(-26, -40, 52, 24, STEEL, 6)], w=5)
    p.pop()
    p.push("translate(196,96) rotate(35)")
    p.ol([rect(-7, -20, 14, 64, SILVER, 6), path(ring_d(0, -30, 18, 9), SILVER)], w=5)
    p.pop()
    p.fl([star(50, 80, 12, GOLD), star(250, 70, 10, GOLD), sparkle(150, 40, 12, GOLD), sparkle(270, 140, 8, WHITE)])
    p.ol([rect(36, 120, 14, 10, WOOD, 2, rot=30), rect(252, 120, 14, 10, WOOD, 2, rot=-20)], w=3)
    return p


def sky_backdrop():
    """1080x1920 resort backdrop: flat sky bands, a few distant clouds, far hills and roofs at the bottom."""
    p = Pic(1080, 1920)
    bands = ["#8FD6FF", "#9EDCFF", "#ACE2FF", "#BBE8FF", "#C9EEFF", "#D8F3FF"]
    for i, c in enumerate(bands):
        p.fl([rect(0, i * 320, 1080, 322, c)])
    for x, y, s in ((160, 300, 1.0), (860, 520, 0.8), (300, 980, 0.7), (900, 1200, 0.9)):
        p.fl([ell(x, y, 110 * s, 26 * s, WHITE, op=0.7), ell(x + 40 * s, y - 20 * s, 60 * s, 30 * s, WHITE, op=0.7)])
    p.fl([path("M0,1700 Q180,1600 360,1680 Q560,1580 760,1670 Q920,1610 1080,1660 L1080,1920 L0,1920 Z", "#A9DDB0")])
    for k, x in enumerate(range(0, 1080, 90)):
        h = 60 + (k * 37) % 70
        p.fl([rect(x + 6, 1800 - h, 74, h + 120, ["#C6D6EA", "#D4DDF0", "#BFD0E6"][k % 3], 6)])
        p.fl([rect(x + 18, 1800 - h + 16 + j * 26, 14, 12, "#E6EEF8", 2) for j in range(int(h // 26))])
    p.fl([rect(0, 1860, 1080, 60, "#8CCB96")])
    return p


# bank decoration (floor 9): a round plaque that fills in when the floor opens; no text
def bank_plaque(china):
    p = Pic(300, 120)
    face = RED if china else NAVY
    p.ol([rect(8, 16, 284, 96, shade(face, 0.85), 30)])
    p.ol([rect(8, 8, 284, 96, face, 30)])
    p.push("translate(60,56) scale(0.8)")
    p.ol(coin_shapes(0, 0, 40), w=6)
    p.fl(coin_face(0, 0, 40))
    p.pop()
    p.fl([rect(110, 36, 160, 12, GOLD, 6), rect(110, 62, 120, 12, GOLD, 6, op=0.8)])
    p.push("translate(246,68) scale(0.55)")
    p.fl([poly([(-40, -10), (0, -40), (40, -10)], GOLD), rect(-34, -8, 68, 6, GOLD)] + [rect(x - 4, -2, 8, 30, GOLD) for x in (-24, -8, 8, 24)] + [rect(-38, 28, 76, 8, GOLD)])
    p.pop()
    return p


def stock_line():
    """600x200: the rising stock line that fills in over the brokerage (fill from left to right)."""
    p = Pic(600, 200)
    pts = [(20, 170), (90, 130), (150, 150), (230, 90), (300, 110), (380, 60), (450, 80), (540, 28)]
    p.fl([line(pts, GREEN, 28, op=0.25)])
    p.ol([line(pts, GREEN, 12), poly([(530, 6), (590, 18), (556, 60)], GREEN)], w=5)
    p.fl([circ(x, y, 7, WHITE) for x, y in pts[1:-1]])
    return p


def meteor(k):
    s = [100, 80, 60][k]
    p = Pic(s, s)
    c = s / 2.0
    pts = [(c + (s * 0.42) * math.cos(math.radians(a)) * (1 - 0.12 * ((i * 3) % 4) / 3.0), c + (s * 0.42) * math.sin(math.radians(a)) * (1 - 0.12 * ((i * 5) % 4) / 3.0))
           for i, a in enumerate(range(0, 360, 45))]
    p.ol([poly(pts, ["#9C8670", "#8C7A90", "#A08C74"][k])], w=4)
    p.fl([circ(c - s * 0.12, c - s * 0.1, s * 0.1, shade(["#9C8670", "#8C7A90", "#A08C74"][k], 0.8)), circ(c + s * 0.14, c + s * 0.12, s * 0.07, shade(["#9C8670", "#8C7A90", "#A08C74"][k], 0.8))])
    return p


def lightning():
    p = Pic(140, 240)
    p.fl([poly(bolt_pts(70, 120, 118), BULB, op=0.3)])
    p.ol([poly(bolt_pts(70, 120, 100), BULB)], w=6)
    p.fl([line([(66, 40), (50, 100)], WHITE, 6, op=0.7)])
    return p


def rocket_flame():
    p = Pic(90, 150)
    p.ol([path("M10,6 L80,6 Q80,70 45,144 Q10,70 10,6 Z", ORANGE)], w=5)
    p.fl([path("M24,6 L66,6 Q64,56 45,104 Q26,56 24,6 Z", BULB), path("M34,6 L56,6 Q54,36 45,66 Q36,36 34,6 Z", WHITE, op=0.8)])
    return p


def rainbow():
    p = Pic(600, 320)
    cols = [RED, ORANGE, GOLD, GREEN, BLUE, PURPLE]
    for i, c in enumerate(cols):
        r = 280 - i * 26
        p.fl([line(arcp(300, 310, r, 180, 360), c, 26)])
    p.fl([ell(60, 300, 60, 22, WHITE), ell(540, 300, 60, 22, WHITE)])
    return p


def whale_spout():
    p = Pic(180, 160)
    p.ol([line("M90,150 Q90,70 90,60", SKY, 12), line("M90,64 Q60,20 24,30", SKY, 10), line("M90,64 Q120,20 156,30", SKY, 10)], w=4)
    p.ol([circ(24, 30, 12, WHITE), circ(156, 30, 12, WHITE), circ(90, 40, 14, WHITE)], w=4)
    return p


# ---------------------------------------------------------------------------------------------

CHEST_NAMES = {1: "silver", 2: "gold", 3: "crystal"}


def item_pic(icon, opened=False):
    p = Pic(160, 160)
    if opened:
        # the open look rises higher (lid, light and coins), so it is drawn a little smaller
        p.push("translate(80,90) scale(0.86)")
        draw_chest(p, icon, True)
    else:
        p.push("translate(80,80)")
        ITEMS[icon](p, icon)
    p.pop()
    return p


def overlay_only():
    p = Pic(FW, FH)
    p.fl([rect(IN_L, WALL_T, IN_R - IN_L, FLOOR_B - WALL_T, "#3E4A66", op=0.35)])
    construction_overlay(p)
    return p


def table_icons():
    import json
    path_ = os.path.join(ROOT, "assets", "Tables", "item.json")
    with open(path_, encoding="utf-8") as f:
        rows = json.load(f)
    return sorted({int(r["icon"]) for r in rows}), sorted({int(r["icon"]) for r in rows if int(r["type"]) == 4})


def main(argv):
    global ONLY
    if "--only" in argv:
        ONLY = argv[argv.index("--only") + 1]
    icons, chest_icons = table_icons()
    missing = [i for i in icons if i not in ITEMS]
    if missing:
        sys.exit("resort_art: no picture recipe for item icon(s) %s (assets/Tables/item.json)" % ", ".join(map(str, missing)))

    # items
    for icon in icons:
        save("Texture/%d" % icon, item_pic(icon))
    for icon in chest_icons:
        save("Texture/%d_1" % icon, item_pic(icon, opened=True))
    save("Texture/Dyinhang", bank_plaque(False))
    save("Texture/DyinhangChina", bank_plaque(True))

    # floors
    for num in range(1, 37):
        save("Resort/floor_%02d" % num, floor_pic(num))
        save("Resort/floor_%02d_locked" % num, floor_pic(num, locked=True))
    save("Resort/floor_mask", overlay_only())
    save("Resort/street_level", street_level())
    save("Resort/rooftop", rooftop())
    save("Resort/plank", plank())
    save("Resort/plank_done", plank(gold=True))
    for v in (1, 2):
        save("Resort/plate_%d_gold" % v, plate(v, "gold"))
        save("Resort/plate_%d_silver" % v, plate(v, "silver"))
    save("Resort/plate_closed", plate(1, "closed"))
    save("Resort/plate_hand", hand_pointer())

    # sky and decorations
    save("Resort/bg_sky", sky_backdrop())
    save("Resort/cloud_1", cloud(380, 170, [(70, 112, 50), (150, 78, 64), (240, 84, 58), (310, 116, 46)]))
    save("Resort/cloud_2", cloud(280, 130, [(60, 84, 40), (130, 60, 50), (214, 86, 40)]))
    save("Resort/cloud_3", cloud(200, 100, [(50, 64, 30), (104, 48, 38), (152, 66, 28)]))
    save("Resort/tree_round", tree_round())
    save("Resort/tree_pine", tree_pine())
    save("Resort/lamp_post", lamp_post())
    save("Resort/flag_red", flag(RED, GOLD))
    save("Resort/flag_blue", flag(BLUE, WHITE))
    save("Resort/bird_perch", bird_perch())
    save("Resort/bunting", bunting_strip())
    save("Resort/planter", planter())
    save("Resort/deco_stock_line", stock_line())
    for k in range(3):
        save("Resort/deco_meteor_%d" % (k + 1), meteor(k))
    save("Resort/deco_lightning", lightning())
    save("Resort/deco_rocket_flame", rocket_flame())
    save("Resort/deco_rainbow", rainbow())
    save("Resort/deco_whale_spout", whale_spout())
    for blue, name in ((True, "blue"), (False, "yellow")):
        save("Resort/bird_%s_stand" % name, bird(blue, 0))
        save("Resort/bird_%s_fly1" % name, bird(blue, 1))
        save("Resort/bird_%s_fly2" % name, bird(blue, 2))

    # chests, bubble, buttons, effect
    for icon, name in CHEST_NAMES.items():
        save("Resort/chest_%s" % name, chest_big(icon, False))
        save("Resort/chest_%s_open" % name, chest_big(icon, True))
    save("Resort/coin_bubble", coin_bubble())
    save("Resort/btn_resort", round_button(BLUE, BLUE_S, icon_building))
    save("Resort/btn_collect_all", round_button(GREEN, GREEN_S, icon_coins))
    save("Resort/btn_open_floor", wide_button(GREEN, GREEN_S, icon_hammer))
    save("Resort/effect_build", build_effect())
    print("resort_art: wrote %d files" % len(WRITTEN))


if __name__ == "__main__":
    main(sys.argv[1:])

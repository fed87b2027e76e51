#!/usr/bin/env python3
"""Draws the pictures of the drag-and-place trick levels listed in PICTURES below (assets/Art/Levels/<Level>/).

Run from anywhere:  python3 tools/art/place_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. Each picture is a
function that returns its SVG body; the style is the one of assets/Art/README.md (6 px ink outlines on
foreground things, 4 px on small ones, calmer tinted outlines on backgrounds, flat fills, one white
highlight). Coordinates are picture pixels, y down.
"""

import math
import os

from palette import *  # noqa: F401,F403

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT = os.path.join(ROOT, "assets", "Art", "Levels")

# Colours of these levels beyond the palette (each with a shade about 15 % darker).
TABLE, TABLE_S = "#3E9E7A", "#2F8063"
WALL, WALL_S = "#CFE6F5", "#B1CFE3"
STEEL, STEEL_S = "#8F9BB3", "#717D96"
NIGHTSKY, NIGHTSKY_S = "#4B4A9E", "#3A3982"
HAIR, HAIR_S = "#6B4226", "#54321C"
STRAW, STRAW_S = "#F2C14E", "#D6A233"
PAPER, PAPER_S = "#FFFDF4", "#E8E0C8"


def attrs(a):
    return " ".join('%s="%s"' % (k.rstrip("_").replace("_", "-"), n(v) if isinstance(v, (int, float)) else v)
                    for k, v in a.items())


def el(tag, **a):
    return "<%s %s/>" % (tag, attrs(a))


def o(tag, fill, w=6, **a):
    """A shape with the ink outline."""
    return el(tag, fill=fill, stroke=INK, stroke_width=w, stroke_linejoin="round", stroke_linecap="round", **a)


def bgs(tag, fill, line, w=4, **a):
    """A background shape: outline in a darker tint of its fill."""
    return el(tag, fill=fill, stroke=line, stroke_width=w, stroke_linejoin="round", stroke_linecap="round", **a)


def f(tag, fill, **a):
    return el(tag, fill=fill, **a)


def ln(d, col=INK, w=6, op=None):
    extra = {"opacity": op} if op is not None else {}
    return el("path", d=d, fill="none", stroke=col, stroke_width=w, stroke_linecap="round", stroke_linejoin="round", **extra)


def joined(parts, w=6):
    """Parts outlined as one shape: all of them fat in ink first, then all of them in their colours."""
    out = []
    for tag, fill, a in parts:
        out.append(el(tag, fill=INK, stroke=INK, stroke_width=2 * w, stroke_linejoin="round", stroke_linecap="round", **a))
    for tag, fill, a in parts:
        out.append(el(tag, fill=fill, **a))
    return "\n".join(out)


def limb(x1, y1, x2, y2, fill, thick, w=6):
    d = "M%s,%s L%s,%s" % (n(x1), n(y1), n(x2), n(y2))
    return "\n".join([ln(d, INK, thick + 2 * w), ln(d, fill, thick)])


def hl(d, w=8, op=0.6):
    """The white highlight."""
    return ln(d, WHITE, w, op)


def star(cx, cy, ro, ri=None, k=5, a0=-90.0):
    """The points text of a star polygon (inner radius 0.45 of the outer by default)."""
    return " ".join("%s,%s" % (n(x), n(y)) for x, y in star_pts(cx, cy, ro, ri if ri is not None else ro * 0.45, k, a0))


def eyes(cx, cy, gap, mood="open", r=10):
    """Two eyes gap apart around (cx, cy): dark ovals with a catch-light, or closed arcs."""
    out = []
    for x in (cx - gap / 2, cx + gap / 2):
        if mood == "closed":
            out.append(ln("M%s,%s Q%s,%s %s,%s" % (n(x - r), n(cy), n(x), n(cy + r * 0.9), n(x + r), n(cy)), INK, 5))
        elif mood == "wide":
            out.append(f("circle", WHITE, cx=x, cy=cy, r=r * 1.5))
            out.append(el("circle", cx=n(x), cy=n(cy), r=n(r * 1.5), fill="none", stroke=INK, stroke_width=4))
            out.append(f("circle", INK, cx=x, cy=cy + 1, r=r * 0.6))
        else:
            out.append(f("ellipse", INK, cx=x, cy=cy, rx=r, ry=r * 1.3))
            out.append(f("circle", WHITE, cx=x + r * 0.45, cy=cy - r * 0.55, r=r * 0.42))
    return "\n".join(out)


def cheeks(cx, cy, gap, r=13):
    return "\n".join(f("ellipse", BLUSH, cx=x, cy=cy, rx=r, ry=r * 0.6, opacity=0.75) for x in (cx - gap / 2, cx + gap / 2))


def mouth(cx, cy, mood="smile", s=1.0):
    if mood == "smile":
        return ln("M%s,%s Q%s,%s %s,%s" % (n(cx - 16 * s), n(cy), n(cx), n(cy + 16 * s), n(cx + 16 * s), n(cy)), INK, 5)
    if mood == "grin":
        return o("path", "#FF6F7D", 4, d="M%s,%s Q%s,%s %s,%s Z" % (n(cx - 20 * s), n(cy), n(cx), n(cy + 28 * s), n(cx + 20 * s), n(cy)))
    if mood == "o":
        return f("ellipse", INK, cx=cx, cy=cy + 4 * s, rx=8 * s, ry=10 * s)
    if mood == "flat":
        return ln("M%s,%s L%s,%s" % (n(cx - 12 * s), n(cy), n(cx + 12 * s), n(cy)), INK, 5)
    if mood == "wavy":
        return ln("M%s,%s q6,-8 12,0 q6,8 12,0 q6,-8 12,0" % (n(cx - 18 * s), n(cy)), INK, 5)
    if mood == "sad":
        return ln("M%s,%s Q%s,%s %s,%s" % (n(cx - 14 * s), n(cy + 8 * s), n(cx), n(cy - 6 * s), n(cx + 14 * s), n(cy + 8 * s)), INK, 5)
    raise ValueError(mood)


def svg(w, h, *body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n' % (w, h, w, h)
            + "\n".join(b for b in body if b) + "\n</svg>\n")


# ---------------------------------------------------------------------------------------------
# Table tennis (PingPangQiu): the flag for player 1
# ---------------------------------------------------------------------------------------------

def pingpang_bg():
    w, h = 1080, 1400
    out = [f("rect", WALL, x=0, y=0, width=w, height=h)]
    # banners and the stands' rail on the wall
    for i, col in enumerate(["#FFB3C7", "#FFE08A", "#B8E6A8", "#B8D8FF", "#FFB3C7", "#FFE08A"]):
        x = 40 + i * 175
        out.append(bgs("path", col, WALL_S, d="M%d,60 L%d,60 L%d,150 L%d,130 L%d,150 Z" % (x, x + 130, x + 130, x + 65, x)))
    out.append(bgs("rect", "#E3F0F9", WALL_S, x=-10, y=560, width=w + 20, height=110))
    for i in range(9):
        cx = 60 + i * 120
        out.append(bgs("circle", ["#FFD6B0", "#F0B48C", "#FFE0C4"][i % 3], "#D9A27C", cx=cx, cy=540, r=34))
        out.append(bgs("rect", ["#FF9A2E", "#5BB8FF", "#FF6FA0", "#7FD16B"][i % 4], WALL_S, x=cx - 42, y=570, width=84, height=90, rx=30))
    out.append(bgs("rect", "#F5F9FC", WALL_S, x=-10, y=640, width=w + 20, height=60))
    # floor
    out.append(bgs("rect", WOOD, WOOD_S, x=-10, y=700, width=w + 20, height=720))
    for y in (820, 960, 1120, 1300):
        out.append(ln("M0,%d L1080,%d" % (y, y), WOOD_S, 4))
    out.append(f("ellipse", WOOD_S, cx=540, cy=1030, rx=460, ry=40, opacity=0.5))
    # the table: a top seen a little from above, a net in the middle, two legs
    out.append(bgs("rect", STEEL, STEEL_S, x=190, y=930, width=26, height=150, rx=8))
    out.append(bgs("rect", STEEL, STEEL_S, x=864, y=930, width=26, height=150, rx=8))
    out.append(bgs("path", TABLE, TABLE_S, 5, d="M160,820 L920,820 L990,904 L90,904 Z"))
    out.append(bgs("rect", TABLE_S, "#276B53", x=90, y=904, width=900, height=30, rx=6))
    out.append(ln("M125,862 L955,862", WHITE, 4, 0.9))
    out.append(ln("M540,822 L540,902", WHITE, 4, 0.9))
    out.append(ln("M162,822 L92,902 M918,822 L988,902", WHITE, 4, 0.9))
    out.append(bgs("rect", "#F5F9FC", STEEL_S, 3, x=530, y=760, width=20, height=146, rx=4))
    for y in range(772, 900, 14):
        out.append(ln("M534,%d L546,%d" % (y, y), STEEL_S, 2))
    # the scoreboard on the wall (the two scores are labels)
    out.append(bgs("rect", "#4A4458", "#38334A", 6, x=340, y=200, width=400, height=220, rx=36))
    out.append(bgs("rect", "#2E2A3A", "#38334A", 4, x=370, y=240, width=150, height=150, rx=20))
    out.append(bgs("rect", "#2E2A3A", "#38334A", 4, x=560, y=240, width=150, height=150, rx=20))
    out.append(f("circle", GOLD, cx=540, cy=295, r=8))
    out.append(f("circle", GOLD, cx=540, cy=335, r=8))
    return svg(w, h, *out)


def pingpang_kid():
    w, h = 260, 420
    out = [
        # legs and shoes
        limb(112, 300, 104, 372, SKIN, 22), limb(150, 300, 158, 372, SKIN, 22),
        o("ellipse", WHITE, cx=100, cy=384, rx=28, ry=14), o("ellipse", WHITE, cx=162, cy=384, rx=28, ry=14),
        # the paddle arm (towards the table) and the free hand raised on the other side
        limb(170, 222, 214, 284, SKIN, 22),
        o("rect", WOOD, x=212, y=262, width=20, height=40, rx=8), o("circle", "#E8534A", cx=222, cy=318, r=38),
        limb(90, 222, 34, 176, SKIN, 22),
        o("circle", SKIN, cx=28, cy=170, r=18),
        # shorts and shirt
        o("rect", "#3A8FD9", x=88, y=270, width=86, height=52, rx=14),
        o("path", "#5BB8FF", d="M84,206 Q130,192 178,206 L186,290 Q130,302 76,290 Z"),
        hl("M94,220 L90,262", 7, 0.45),
        # number plate (the label "1" goes on it)
        o("rect", WHITE, 4, x=106, y=224, width=50, height=46, rx=10),
        # head
        o("circle", SKIN, cx=130, cy=130, r=74),
        o("path", HAIR, d="M58,122 C54,58 104,44 132,46 C170,44 206,66 202,120 C190,98 160,84 140,80 C124,96 92,106 58,122 Z"),
        eyes(130, 138, 52),
        cheeks(130, 166, 104),
        mouth(130, 180, "wavy"),
        ln("M98,106 Q108,100 118,108 M142,108 Q152,100 162,106", INK, 5),
        # a drop of sweat
        o("path", "#A8E2FF", 4, d="M196,86 Q208,104 200,114 Q188,116 188,104 Q190,96 196,86 Z"),
    ]
    return svg(w, h, *out)


def pingpang_rival():
    w, h = 340, 540
    out = [
        limb(140, 400, 132, 486, SKIN_S, 34), limb(200, 400, 208, 486, SKIN_S, 34),
        o("ellipse", "#4A4458", cx=126, cy=502, rx=38, ry=18), o("ellipse", "#4A4458", cx=214, cy=502, rx=38, ry=18),
        # arms: one on the hip, one swinging the paddle high
        limb(86, 262, 46, 350, SKIN_S, 40), o("circle", SKIN_S, cx=44, cy=356, r=26),
        limb(254, 262, 300, 170, SKIN_S, 40),
        o("rect", WOOD, x=290, y=112, width=22, height=50, rx=8), o("circle", "#E8534A", cx=301, cy=84, r=44),
        o("rect", "#B83A3A", x=110, y=370, width=120, height=64, rx=18),
        o("path", "#FF5252", d="M70,240 Q170,214 270,240 L262,390 Q170,408 78,390 Z"),
        hl("M92,258 L88,330", 8, 0.45),
        o("rect", WHITE, 4, x=142, y=268, width=56, height=50, rx=10),
        # head: square jaw, headband, a confident grin
        o("rect", SKIN_S, x=96, y=50, width=148, height=176, rx=64),
        o("path", "#3B2A20", d="M96,110 C92,60 130,40 170,40 C214,40 248,60 244,110 C226,90 200,80 170,80 C140,80 112,90 96,110 Z"),
        o("rect", "#FF5252", 5, x=92, y=92, width=156, height=22, rx=10),
        eyes(170, 150, 56, r=9),
        ln("M132,124 L156,134 M208,124 L184,134", INK, 6),
        mouth(170, 190, "grin", 1.1),
    ]
    return svg(w, h, *out)


def flag_parts():
    # a tall red team flag with a gold star; the pole's foot is the bottom of the picture
    return [
        o("rect", WOOD, x=34, y=14, width=16, height=500, rx=8),
        o("circle", GOLD, cx=42, cy=16, r=12),
        o("path", "#FF5252", d="M50,24 C90,10 120,38 186,20 L186,124 C120,144 90,114 50,130 Z"),
        o("polygon", GOLD, 4, points=star(112, 72, 28)),
        hl("M62,36 C80,30 92,32 108,36", 7, 0.55),
    ]


def pingpang_flag():
    return svg(200, 520, *flag_parts())


def pingpang_emblem():
    # the same flag, now carried by player 1: the team's golden glow around it
    out = [f("circle", BULB, cx=112, cy=74, r=96, opacity=0.4), f("circle", GOLD, cx=112, cy=74, r=72, opacity=0.35)]
    out += flag_parts()
    for (x, y, r) in ((18, 150, 13), (16, 236, 9)):
        out.append(o("polygon", GOLD, 4, points=star(x, y, r)))
    return svg(200, 520, *out)


# ---------------------------------------------------------------------------------------------
# The safe (BaoXianXiang): the key, not the hammer, the saw or the meteor hammer
# ---------------------------------------------------------------------------------------------

def room_bg(wall, wall_s, stripe):
    """A plain room: striped wallpaper, a skirting board and a wooden floor from y 860."""
    w, h = 1080, 1400
    out = [f("rect", wall, x=0, y=0, width=w, height=h)]
    for x in range(60, w, 120):
        out.append(f("rect", stripe, x=x, y=0, width=40, height=860, opacity=0.6))
    out.append(bgs("rect", WOOD, WOOD_S, x=-10, y=860, width=w + 20, height=560))
    for y in (960, 1090, 1250):
        out.append(ln("M0,%d L1080,%d" % (y, y), WOOD_S, 4))
    for x, y in ((200, 860), (620, 960), (380, 1090), (860, 1090), (140, 1250), (700, 1250)):
        out.append(ln("M%d,%d L%d,%d" % (x, y, x, y + (100 if y < 1000 else 130 if y < 1200 else 160)), WOOD_S, 4))
    out.append(bgs("rect", CREAM, wall_s, x=-10, y=830, width=w + 20, height=40))
    return out


def safe_bg():
    out = room_bg("#E6E0F5", "#C9C0E3", "#D8CFEE")
    # a framed picture and a clock on the wall
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=140, y=180, width=260, height=200, rx=14))
    out.append(bgs("rect", SKY, SKY_S, x=162, y=202, width=216, height=156, rx=6))
    out.append(bgs("path", GRASS, GRASS_S, d="M162,358 L230,270 L290,330 L330,290 L378,358 Z"))
    out.append(bgs("circle", GOLD, GOLD_S, cx=330, cy=240, r=20))
    out.append(bgs("circle", CREAM, "#C9C0E3", 6, cx=840, cy=250, r=80))
    out.append(ln("M840,250 L840,200 M840,250 L876,266", "#8F86AD", 8))
    # a rug under the safe
    out.append(bgs("ellipse", "#FF9DB0", "#E07A91", cx=600, cy=1000, rx=380, ry=80))
    out.append(bgs("ellipse", "#FFC1CE", "#E07A91", 3, cx=600, cy=1000, rx=320, ry=58))
    return svg(1080, 1400, *out)


def safe_body(x0):
    """The safe's body, 380 x 420 from x0 (top at 0): steel box, feet, a frame around the door."""
    return [
        o("rect", STEEL_S, x=x0 + 40, y=396, width=50, height=24, rx=8),
        o("rect", STEEL_S, x=x0 + 290, y=396, width=50, height=24, rx=8),
        o("rect", STEEL, x=x0 + 6, y=6, width=368, height=396, rx=40),
    ]


def safe_closed():
    out = safe_body(0)
    out += [
        o("rect", "#A4AFC4", x=36, y=36, width=308, height=336, rx=26),
        hl("M60,70 L60,160", 10, 0.5),
        # the dial
        o("circle", SILVER, cx=150, cy=190, r=62),
        o("circle", STEEL_S, 4, cx=150, cy=190, r=24),
    ]
    for i in range(12):
        a = math.radians(i * 30)
        out.append(ln("M%s,%s L%s,%s" % (n(150 + 46 * math.cos(a)), n(190 + 46 * math.sin(a)),
                                            n(150 + 56 * math.cos(a)), n(190 + 56 * math.sin(a))), INK, 4))
    # the lock plate with its keyhole 90 to the right of the centre (where the key goes in)
    out += [
        o("rect", GOLD, x=250, y=156, width=60, height=96, rx=18),
        f("circle", INK, cx=280, cy=196, r=12),
        f("path", INK, d="M274,200 L286,200 L290,226 L270,226 Z"),
        # the handle
        o("rect", SILVER, x=120, y=286, width=140, height=28, rx=14),
        o("circle", SILVER, cx=130, cy=300, r=20), o("circle", SILVER, cx=250, cy=300, r=20),
    ]
    return svg(380, 420, *out)


def safe_open():
    # the body stays where the closed one was (in the middle); the door swings out to the left
    x0 = 120
    out = safe_body(x0)
    out += [
        o("rect", "#4A4458", x=x0 + 36, y=36, width=308, height=336, rx=22),
        o("rect", "#5D576D", 4, x=x0 + 52, y=190, width=276, height=18, rx=6),
        f("rect", "#3A3548", x=x0 + 52, y=208, width=276, height=10, opacity=0.6),
        # a few gold coins on the lower shelf
        o("ellipse", GOLD, 4, cx=x0 + 250, cy=350, rx=36, ry=12),
        o("ellipse", GOLD, 4, cx=x0 + 250, cy=338, rx=36, ry=12),
        o("ellipse", GOLD, 4, cx=x0 + 250, cy=326, rx=36, ry=12),
        # the door, seen edge-on as it swings open
        o("path", "#A4AFC4", d="M%d,30 L%d,60 L%d,372 L%d,396 Z" % (x0 + 8, x0 - 104, x0 - 104, x0 + 8)),
        o("path", STEEL, d="M%d,30 L%d,24 L%d,388 L%d,396 Z" % (x0 + 8, x0 + 22, x0 + 22, x0 + 8)),
        o("circle", SILVER, 5, cx=x0 - 50, cy=200, r=30),
        hl("M%d,84 L%d,170" % (x0 - 84, x0 - 84), 8, 0.5),
    ]
    return svg(620, 420, *out)


def safe_note():
    # a folded paper note with a doodled smiley and two lines of scribble (no words)
    out = [
        o("path", PAPER, 5, d="M12,16 L150,8 L160,112 L20,122 Z"),
        ln("M36,96 Q60,88 90,94 T140,88", "#B8B3C7", 5),
        ln("M36,108 Q70,102 120,106", "#B8B3C7", 5),
        o("circle", "#FFE066", 4, cx=86, cy=52, r=28),
        f("circle", INK, cx=76, cy=46, r=4), f("circle", INK, cx=96, cy=46, r=4),
        ln("M72,60 Q86,72 100,60", INK, 4),
    ]
    return svg(170, 130, *out)


def safe_key():
    out = joined([
        ("circle", GOLD, dict(cx=40, cy=40, r=30)),
        ("rect", GOLD, dict(x=60, y=32, width=92, height=16, rx=6)),
        ("rect", GOLD, dict(x=118, y=44, width=12, height=22, rx=3)),
        ("rect", GOLD, dict(x=138, y=44, width=12, height=28, rx=3)),
    ], 4)
    out += "\n" + f("circle", "#E5A21F", cx=40, cy=40, r=12) + "\n" + hl("M24,28 Q32,18 44,16", 6, 0.6)
    return svg(170, 90, out)


def safe_hammer():
    # pivot of the swing is the grip's end at the bottom middle
    out = [
        o("rect", WOOD, x=80, y=80, width=30, height=200, rx=12),
        o("rect", STEEL, x=20, y=24, width=150, height=72, rx=16),
        o("rect", STEEL_S, 4, x=20, y=24, width=28, height=72, rx=10),
        hl("M60,40 L140,40", 8, 0.5),
    ]
    return svg(190, 300, *out)


def safe_saw():
    teeth = " ".join("L%d,%d L%d,%d" % (x + 12, 124, x + 24, 108) for x in range(60, 280, 24))
    out = [
        o("path", SILVER, d="M60,50 L300,70 L300,108 %s L60,108 Z" % teeth.replace("L300,108", "")),
        o("path", "#E8534A", d="M10,40 Q10,20 34,20 L70,20 Q86,20 86,38 L86,120 Q86,136 68,136 L30,136 Q10,136 10,116 Z"),
        o("rect", "#FFF5E1", 4, x=30, y=46, width=34, height=62, rx=14),
        hl("M90,66 L280,80", 6, 0.55),
    ]
    return svg(320, 160, *out)


def safe_meteor_hammer():
    # a spiked iron ball on a chain with a wooden handle; it spins about the picture's centre
    out = [o("rect", WOOD, x=120, y=170, width=24, height=80, rx=10)]
    for i in range(5):
        out.append(o("circle", STEEL_S, 4, cx=132, cy=160 - i * 18, r=9))
    spikes = []
    for i in range(8):
        a = math.radians(i * 45)
        spikes.append(("polygon", STEEL, dict(points="%s,%s %s,%s %s,%s" % (
            n(132 + 44 * math.cos(a - 0.3)), n(54 + 44 * math.sin(a - 0.3)),
            n(132 + 72 * math.cos(a)), n(54 + 72 * math.sin(a)),
            n(132 + 44 * math.cos(a + 0.3)), n(54 + 44 * math.sin(a + 0.3))))))
    spikes.append(("circle", STEEL, dict(cx=132, cy=54, r=50)))
    out.append(joined(spikes, 5))
    out.append(hl("M104,36 Q114,20 134,18", 8, 0.55))
    return svg(264, 264, *out)


# ---------------------------------------------------------------------------------------------
# The wizard (MoFaShi): hat on the boy, star on the hat, then the lightning
# ---------------------------------------------------------------------------------------------

def wizard_bg():
    w, h = 1080, 1400
    out = [f("rect", NIGHTSKY, x=0, y=0, width=w, height=h)]
    out.append(f("rect", "#5B5AB0", x=0, y=520, width=w, height=400, opacity=0.6))
    out.append(bgs("circle", "#FFF3B0", "#E8D890", 5, cx=880, cy=170, r=80))
    out.append(f("circle", NIGHTSKY, cx=920, cy=150, r=70))
    for (x, y, r) in ((120, 120, 10), (300, 220, 7), (520, 90, 9), (680, 260, 6), (420, 340, 7), (90, 400, 6), (980, 380, 8)):
        out.append(f("polygon", "#FFE066", points=star(x, y, r, r * 0.45), opacity=0.9))
    # a storm cloud over the field (the lightning comes from it)
    for (x, y, r) in ((230, 330, 70), (320, 300, 90), (420, 330, 70), (300, 360, 70)):
        out.append(bgs("circle", "#8C8AB8", "#6F6D9C", 5, cx=x, cy=y, r=r))
    # hills and the field
    out.append(bgs("path", "#4C9C5A", "#3E8049", d="M-10,860 Q260,720 560,820 Q820,900 1090,780 L1090,1410 L-10,1410 Z"))
    out.append(bgs("path", GRASS_S, "#4C9C5A", d="M-10,980 Q300,900 620,960 Q860,1010 1090,940 L1090,1410 L-10,1410 Z"))
    for x in range(40, 1080, 110):
        out.append(ln("M%d,%d q10,-30 22,-6 q8,-28 20,4" % (x, 1140 + (x * 7) % 60), "#4C9C5A", 5))
    return svg(w, h, *out)


def wizard_boy():
    w, h = 300, 460
    out = [
        limb(128, 360, 122, 428, "#4A4458", 26), limb(172, 360, 178, 428, "#4A4458", 26),
        o("ellipse", "#6B4226", cx=116, cy=438, rx=30, ry=14), o("ellipse", "#6B4226", cx=184, cy=438, rx=30, ry=14),
        limb(96, 240, 56, 320, SKIN, 22), o("circle", SKIN, cx=52, cy=328, r=18),
        limb(204, 240, 246, 318, SKIN, 22), o("circle", SKIN, cx=250, cy=326, r=18),
        # the robe with a red and gold scarf
        o("path", "#4A4458", d="M92,226 Q150,206 208,226 L236,372 Q150,392 64,372 Z"),
        o("rect", "#D63A3A", x=104, y=214, width=92, height=30, rx=14),
        o("rect", GOLD, 4, x=150, y=230, width=22, height=66, rx=8),
        hl("M98,250 L84,330", 8, 0.35),
        # head with round glasses and messy dark hair
        o("circle", SKIN, cx=150, cy=130, r=80),
        o("path", "#3B2A20", d="M70,124 C62,60 110,40 150,44 C196,42 236,66 230,124 C214,110 200,92 184,88 C176,100 150,104 130,92 C116,106 90,114 70,124 Z"),
        eyes(150, 140, 60, r=9),
        el("circle", cx=120, cy=140, r=24, fill="none", stroke=INK, stroke_width=5),
        el("circle", cx=180, cy=140, r=24, fill="none", stroke=INK, stroke_width=5),
        ln("M144,140 L156,140", INK, 5),
        cheeks(150, 172, 112),
        mouth(150, 186, "smile"),
    ]
    return svg(w, h, *out)


def wizard_hat():
    # the brim sits at the bottom; the pointed top bends to the upper left, where the star goes
    # (the picture's point (-136, 91) from its centre, at (14, 29))
    out = [
        o("path", "#5B3FA8", d="M70,196 C96,140 70,90 24,34 C88,52 170,96 210,150 C232,178 240,192 244,200 Z"),
        o("ellipse", "#5B3FA8", cx=158, cy=206, rx=136, ry=26),
        o("path", GOLD, 5, d="M82,184 Q160,170 236,190 L240,202 Q160,190 78,198 Z"),
        hl("M96,160 C110,130 92,96 66,70", 8, 0.4),
    ]
    return svg(300, 240, *out)


def wizard_star():
    return svg(120, 120, o("polygon", GOLD, 4, points=star(60, 62, 54, 24)), hl("M40,48 L52,40", 6, 0.7))


def scarecrow(burnt):
    w, h = 340, 520
    coat, coat_s = ("#4A4458", "#38334A") if burnt else ("#7FA0D9", "#5F80B8")
    straw = "#6B5A3A" if burnt else STRAW
    face = "#8C7A5C" if burnt else "#F5E0A8"
    out = [
        o("rect", WOOD_S if burnt else WOOD, x=158, y=200, width=26, height=320, rx=10),
        o("rect", WOOD_S if burnt else WOOD, x=24, y=210, width=292, height=24, rx=10),
    ]
    for x in (24, 316):
        for dy in (-16, 0, 16):
            out.append(ln("M%d,222 l%d,%d" % (x, -22 if x < 100 else 22, dy), straw, 8))
    out += [
        o("path", coat, d="M90,206 L250,206 L272,380 L68,380 Z"),
        o("rect", "#D63A3A" if not burnt else "#5A4A4A", x=140, y=250, width=60, height=40, rx=8),
        ln("M100,380 l-6,26 M130,380 l0,30 M200,380 l0,30 M240,380 l8,26", straw, 8),
        o("circle", face, cx=170, cy=132, r=70),
    ]
    if burnt:
        # the straw stands up, the face is sooty, a wisp of smoke rises
        for dx in (-50, -25, 0, 25, 50):
            out.append(ln("M%d,70 l%d,-54" % (170 + dx, dx // 2), straw, 10))
        out += [eyes(170, 130, 50, "wide", 8), mouth(170, 168, "o"),
                f("circle", "#D9DEE8", cx=250, cy=40, r=22, opacity=0.7), f("circle", "#D9DEE8", cx=280, cy=16, r=14, opacity=0.6)]
    else:
        out += [
            o("path", "#C98B55", d="M80,92 Q170,20 260,92 Z"),
            o("ellipse", "#C98B55", cx=170, cy=96, rx=110, ry=18),
            f("circle", INK, cx=146, cy=134, r=9), f("circle", INK, cx=194, cy=134, r=9),
            ln("M138,166 q8,8 16,0 q8,8 16,0 q8,8 16,0", INK, 5),
        ]
    return svg(w, h, *out)


def wizard_lightning():
    out = [
        f("polygon", "#FFF3B0", points="120,0 60,170 118,170 40,400 200,130 132,130 190,0", opacity=0.5),
        o("polygon", "#FFE066", 6, points="128,10 74,160 128,160 58,380 186,136 124,136 176,10"),
    ]
    return svg(240, 400, *out)


def wizard_button():
    out = [
        f("circle", "#D4A21F", cx=80, cy=88, r=70),
        o("circle", GOLD, cx=80, cy=78, r=70),
        o("polygon", WHITE, 4, points="90,26 54,86 80,86 66,132 110,66 84,66 100,26"),
        hl("M38,52 Q46,36 62,30", 8, 0.6),
    ]
    return svg(160, 160, *out)


# ---------------------------------------------------------------------------------------------
# Watering (JieShui): fill the bucket at the tap, then turn the phone to pour
# ---------------------------------------------------------------------------------------------

WATER, WATER_S = "#5BC8F5", "#3AA8DA"


def garden_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    out.append(bgs("circle", "#FFF3B0", "#E8D890", 5, cx=900, cy=140, r=70))
    for (x, y) in ((620, 160), (760, 300)):
        out.append(bgs("ellipse", WHITE, "#DDEFFA", cx=x, cy=y, rx=90, ry=36))
    # a brick wall on the left carrying the tap
    out.append(bgs("rect", "#E8926B", "#C97552", 5, x=-10, y=180, width=420, height=760))
    for row in range(12):
        y = 200 + row * 62
        off = 0 if row % 2 == 0 else 50
        for x in range(-40 + off, 400, 100):
            out.append(bgs("rect", "#F0A07A", "#C97552", 3, x=x, y=y, width=min(90, 396 - x), height=52, rx=6))
    # the tap: a pipe from the wall, a handle, the spout pointing down (its mouth at about (280, 460))
    out.append(bgs("rect", SILVER, SILVER_S, 5, x=150, y=360, width=150, height=44, rx=16))
    out.append(bgs("rect", SILVER, SILVER_S, 5, x=256, y=380, width=48, height=84, rx=14))
    out.append(bgs("rect", "#FF5252", "#D63A3A", 5, x=188, y=314, width=24, height=50, rx=8))
    out.append(bgs("ellipse", "#FF5252", "#D63A3A", 5, cx=200, cy=312, rx=48, ry=16))
    out.append(f("ellipse", WATER, cx=280, cy=476, rx=10, ry=14, opacity=0.8))
    # grass, a path and the flower bed on the right
    out.append(bgs("rect", GRASS, GRASS_S, x=-10, y=900, width=w + 20, height=520))
    out.append(bgs("path", "#F0DEC0", "#D9C4A0", d="M380,1410 Q470,1100 560,900 L700,900 Q640,1120 700,1410 Z"))
    for x in range(40, 1080, 90):
        out.append(ln("M%d,%d q8,-24 18,-4 q8,-22 16,4" % (x, 980 + (x * 13) % 80), GRASS_S, 5))
    out.append(bgs("ellipse", WOOD, WOOD_S, cx=860, cy=1080, rx=180, ry=50))
    out.append(bgs("ellipse", "#8A5A3A", "#6E4529", cx=860, cy=1070, rx=150, ry=34))
    return svg(w, h, *out)


def wilted_flower():
    # a drooping flower in the bed: it wants water
    out = [
        ln("M110,300 C110,220 100,150 150,110", GRASS_S, 16), ln("M110,300 C110,220 100,150 150,110", GRASS, 8),
        o("path", GRASS, 5, d="M108,230 C70,210 48,232 40,262 C76,262 98,252 108,230 Z"),
        o("path", GRASS, 5, d="M112,200 C150,190 170,206 176,236 C146,238 124,226 112,200 Z"),
    ]
    petals = []
    for i in range(6):
        a = math.radians(60 * i + 20)
        petals.append(("ellipse", "#FF9DB0", dict(cx=n(170 + 34 * math.cos(a)), cy=n(130 + 34 * math.sin(a)), rx=24, ry=24)))
    petals.append(("circle", GOLD, dict(cx=170, cy=130, r=24)))
    out.append(joined(petals, 5))
    out += [ln("M160,126 q6,6 12,0", INK, 4), ln("M176,126 q6,6 12,0", INK, 4), mouth(172, 146, "sad", 0.5)]
    return svg(240, 310, *out)


def bucket(full):
    # a blue pail with a handle, 240 x 240; full shows the water at the rim
    out = [
        el("path", d="M40,96 C40,10 200,10 200,96", fill="none", stroke=INK, stroke_width=16, stroke_linecap="round"),
        el("path", d="M40,96 C40,10 200,10 200,96", fill="none", stroke=SILVER, stroke_width=6, stroke_linecap="round"),
        o("path", BLUE, d="M30,96 L210,96 L186,226 Q120,240 54,226 Z"),
        o("ellipse", WATER if full else "#3A8FD9", cx=120, cy=96, rx=90, ry=22),
        hl("M52,122 L66,200", 9, 0.45),
        o("rect", BLUE_S, 4, x=24, y=88, width=192, height=18, rx=9),
    ]
    if full:
        out += [f("ellipse", WHITE, cx=92, cy=92, rx=26, ry=6, opacity=0.6), f("circle", WATER, cx=184, cy=72, r=8)]
    return svg(240, 240, *out)


def bucket_pouring(to_left):
    # the bucket tipped on its side with water gushing out of its mouth; drawn pouring left, mirrored for right
    body = [
        "<g transform=\"translate(250,120) rotate(-70)\">",
        o("path", BLUE, d="M-90,-50 L90,-50 L66,80 Q0,94 -66,80 Z"),
        o("rect", BLUE_S, 4, x=-96, y=-58, width=192, height=18, rx=9),
        hl("M-68,-24 L-54,54", 9, 0.45),
        "</g>",
        o("path", WATER, 5, d="M200,40 C120,30 60,90 40,170 C30,220 60,300 40,330 L110,330 C120,280 100,230 120,180 C140,120 190,100 210,110 Z"),
        f("path", WHITE, d="M150,64 C110,80 84,120 78,170", opacity=0.5),
    ]
    for (x, y, r) in ((30, 120, 12), (150, 190, 9), (20, 260, 10), (160, 300, 8)):
        body.append(o("circle", WATER, 4, cx=x, cy=y, r=r))
    inner = "\n".join(body)
    if not to_left:
        inner = '<g transform="translate(420,0) scale(-1,1)">\n' + inner + "\n</g>"
    return svg(420, 360, inner)


# ---------------------------------------------------------------------------------------------
# The princess's suitors (GongZhuChuJia): out-swim the crocodile
# ---------------------------------------------------------------------------------------------

RIVER, RIVER_S = "#7CCBF2", "#5BB1DD"


def river_bg():
    w, h = 1080, 1400
    out = [f("rect", RIVER, x=0, y=0, width=w, height=h)]
    # ripples
    for (x, y) in ((420, 260), (620, 520), (360, 800), (560, 1100), (700, 240), (480, 1280)):
        out.append(ln("M%d,%d q20,-14 40,0 q20,14 40,0" % (x, y), WHITE, 5, 0.6))
    # the near bank (left) and the far bank (right) with the king's castle
    out.append(bgs("path", GRASS, GRASS_S, d="M-10,-10 L250,-10 C270,300 230,700 260,1000 C280,1200 250,1300 250,1410 L-10,1410 Z"))
    out.append(bgs("path", "#E8D9A8", "#CDBB86", d="M250,-10 C270,300 230,700 260,1000 C280,1200 250,1300 250,1410 L226,1410 C226,1300 254,1200 236,1000 C206,700 246,300 226,-10 Z"))
    out.append(bgs("path", GRASS, GRASS_S, d="M1090,-10 L750,-10 C730,300 770,600 740,900 C720,1100 750,1300 740,1410 L1090,1410 Z"))
    out.append(bgs("path", "#E8D9A8", "#CDBB86", d="M750,-10 C730,300 770,600 740,900 C720,1100 750,1300 740,1410 L764,1410 C774,1300 744,1100 764,900 C794,600 754,300 774,-10 Z"))
    # castle on the far bank
    out.append(bgs("rect", "#E6E0F5", "#C9C0E3", 5, x=860, y=120, width=200, height=260))
    for x in (860, 910, 960, 1010):
        out.append(bgs("rect", "#E6E0F5", "#C9C0E3", 5, x=x, y=96, width=34, height=40))
    out.append(bgs("rect", "#A56B3C", "#8A5530", 5, x=930, y=290, width=60, height=90, rx=28))
    out.append(bgs("path", "#FF6FA0", "#E04C80", 4, d="M958,40 L958,100 M958,40 L1000,54 L958,68 Z"))
    # reeds and stones
    for (x, y) in ((60, 500), (120, 1200), (980, 1250), (900, 760)):
        out.append(ln("M%d,%d q-6,-50 4,-90 M%d,%d q8,-40 22,-70" % (x, y, x + 10, y), GRASS_S, 7))
    out.append(bgs("ellipse", GREY, GREY_S, cx=160, cy=880, rx=60, ry=30))
    return svg(w, h, *out)


def young_man(shirt, shirt_s, hair, build):
    """A young man on the bank: build 0 slim, 1 strong, 2 chubby."""
    w, h = 180, 280
    bw = (58, 76, 84)[build]
    out = [
        limb(78, 210, 74, 256, SKIN, 20), limb(102, 210, 106, 256, SKIN, 20),
        o("ellipse", "#4A4458", cx=70, cy=264, rx=20, ry=10), o("ellipse", "#4A4458", cx=110, cy=264, rx=20, ry=10),
        limb(90 - bw / 2, 130, 90 - bw / 2 - 20, 200, SKIN, 18), limb(90 + bw / 2, 130, 90 + bw / 2 + 20, 200, SKIN, 18),
        o("rect", "#3A8FD9", x=90 - bw / 2 + 4, y=190, width=bw - 8, height=34, rx=10),
        o("rect", shirt, x=90 - bw / 2, y=118, width=bw, height=84, rx=24),
        hl("M%s,134 L%s,170" % (n(90 - bw / 2 + 12), n(90 - bw / 2 + 10)), 6, 0.45),
        o("circle", SKIN, cx=90, cy=72, r=46),
        o("path", hair, d="M46,66 C44,28 70,20 92,22 C118,22 138,36 134,66 C124,52 110,46 96,44 C82,54 64,60 46,66 Z"),
        eyes(90, 78, 32, r=6), cheeks(90, 96, 64, 8), mouth(90, 102, "smile", 0.6),
    ]
    return svg(w, h, *out)


def swimmer(stroke):
    # head and one arm above the water, ripples around; stroke 0/1 raises the other arm
    w, h = 200, 170
    arm = "M70,110 C40,70 50,40 72,30" if stroke == 0 else "M130,110 C160,70 150,40 128,30"
    hand = (72, 30) if stroke == 0 else (128, 30)
    out = [
        o("ellipse", RIVER_S, 4, cx=100, cy=130, rx=92, ry=24),
        ln(arm, INK, 32), ln(arm, SKIN, 20), o("circle", SKIN, cx=hand[0], cy=hand[1], r=14),
        o("circle", SKIN, cx=100, cy=100, r=40),
        o("path", HAIR, d="M62,96 C60,64 82,56 100,58 C122,58 140,70 138,96 C128,84 114,78 102,76 C90,84 76,90 62,96 Z"),
        eyes(100, 104, 28, "closed", 6), mouth(100, 120, "o", 0.6),
        ln("M20,134 q20,-12 40,0 q20,12 40,0 q20,-12 40,0 q20,12 40,0", WHITE, 5, 0.8),
    ]
    return svg(w, h, *out)


def tired_man():
    # arrived on the far bank: dripping, tired but happy, sitting
    w, h = 200, 240
    out = [
        limb(70, 190, 40, 220, SKIN, 20), limb(120, 190, 160, 220, SKIN, 20),
        o("rect", "#3A8FD9", x=58, y=170, width=84, height=40, rx=12),
        limb(62, 120, 40, 180, SKIN, 18), limb(138, 120, 166, 170, SKIN, 18),
        o("rect", SKIN, x=60, y=104, width=80, height=80, rx=26),
        o("circle", SKIN, cx=100, cy=66, r=44),
        o("path", HAIR, d="M58,62 C56,28 80,20 100,22 C124,22 142,36 140,62 C130,50 116,44 102,42 C88,50 72,56 58,62 Z"),
        eyes(100, 72, 30, "closed", 6), mouth(100, 92, "smile", 0.7), cheeks(100, 88, 62, 8),
    ]
    for (x, y) in ((52, 30), (150, 40), (46, 110)):
        out.append(o("path", WATER, 3, d="M%d,%d q8,12 0,18 q-8,-6 0,-18 Z" % (x, y)))
    return svg(w, h, *out)


def crocodile():
    # seen from above, facing DOWN (the script turns it towards its prey): snout at the bottom
    w, h = 140, 300
    parts = [
        ("path", "#5FB85A", dict(d="M70,10 C110,40 106,110 96,150 C120,150 130,180 110,186 C104,230 96,270 70,292 C44,270 36,230 30,186 C10,180 20,150 44,150 C34,110 30,40 70,10 Z")),
        ("ellipse", "#5FB85A", dict(cx=26, cy=120, rx=16, ry=26)), ("ellipse", "#5FB85A", dict(cx=114, cy=120, rx=16, ry=26)),
        ("ellipse", "#5FB85A", dict(cx=30, cy=200, rx=14, ry=22)), ("ellipse", "#5FB85A", dict(cx=110, cy=200, rx=14, ry=22)),
    ]
    out = [joined(parts, 5)]
    for y in (60, 90, 120):
        out.append(ln("M52,%d L88,%d" % (y, y), "#4A9A46", 5))
    out += [f("circle", WHITE, cx=54, cy=214, r=12), f("circle", WHITE, cx=86, cy=214, r=12),
            f("circle", INK, cx=54, cy=218, r=6), f("circle", INK, cx=86, cy=218, r=6),
            ln("M58,270 l6,8 l6,-8 l6,8 l6,-8", WHITE, 4)]
    return svg(w, h, *out)


def king():
    w, h = 220, 320
    out = [
        o("path", "#D63A3A", d="M40,300 L60,140 L160,140 L180,300 Z"),
        o("rect", WHITE, 5, x=98, y=140, width=24, height=160),
        o("circle", SKIN, cx=110, cy=100, r=54),
        o("path", WHITE, 5, d="M62,114 C70,170 150,170 158,114 C140,140 80,140 62,114 Z"),
        o("path", GOLD, 5, d="M66,56 L74,16 L94,40 L110,8 L126,40 L146,16 L154,56 Z"),
        f("circle", "#FF5252", cx=110, cy=36, r=7),
        eyes(110, 96, 36, r=7), cheeks(110, 116, 76, 9),
    ]
    return svg(w, h, *out)


def princess():
    w, h = 200, 320
    out = [
        o("path", "#FF9DB0", d="M40,306 L74,150 L126,150 L160,306 Z"),
        o("path", "#FFB8C8", 4, d="M60,250 Q100,270 140,250"),
        o("path", "#E8B04A", d="M44,120 C40,40 80,30 100,30 C130,30 162,46 156,120 C160,170 150,200 140,210 L60,210 C48,190 40,170 44,120 Z"),
        o("circle", SKIN, cx=100, cy=100, r=48),
        o("path", "#E8B04A", d="M52,96 C58,60 80,52 100,52 C124,52 144,64 148,96 C128,80 110,76 100,76 C86,80 70,86 52,96 Z"),
        o("path", GOLD, 4, d="M76,44 L82,20 L96,36 L104,14 L112,36 L124,20 L128,44 Z"),
        eyes(100, 104, 32, r=7), cheeks(100, 122, 70, 9), mouth(100, 126, "smile", 0.6),
    ]
    return svg(w, h, *out)


def speech_bubble():
    # a white bubble with a tail at the bottom right; the label goes inside (x 24..396, y 20..170)
    out = [o("path", WHITE, 6, d="M60,10 L360,10 Q410,10 410,60 L410,130 Q410,180 360,180 L344,180 L360,226 L300,180 L60,180 Q10,180 10,130 L10,60 Q10,10 60,10 Z")]
    return svg(420, 236, *out)


def heart():
    return svg(100, 90, o("path", "#FF6FA0", 5, d="M50,82 C20,60 6,44 8,26 C10,10 26,4 36,6 C44,8 48,14 50,20 C52,14 56,8 64,6 C74,4 90,10 92,26 C94,44 80,60 50,82 Z"),
               hl("M22,24 Q26,16 34,16", 5, 0.7))


# ---------------------------------------------------------------------------------------------
# The answer (DaAn): a sum on the board, the number pad below it
# ---------------------------------------------------------------------------------------------

def classroom_bg():
    w, h = 1080, 1400
    out = [f("rect", "#DCEBD8", x=0, y=0, width=w, height=h)]
    out.append(f("rect", "#CFE2CA", x=0, y=980, width=w, height=60))
    # the blackboard at the top (the sum is a label over it) and its chalk tray
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=150, y=20, width=780, height=290, rx=24))
    out.append(bgs("rect", "#3F6B5A", "#2F5446", 5, x=172, y=40, width=736, height=246, rx=14))
    out.append(ln("M210,80 q30,-10 60,0", "#FFFFFF", 5, 0.35))
    out.append(ln("M820,250 q30,-6 50,4", "#FFFFFF", 5, 0.3))
    out.append(bgs("rect", WOOD, WOOD_S, 4, x=190, y=306, width=700, height=20, rx=8))
    out.append(f("rect", WHITE, x=300, y=296, width=44, height=12, rx=5))
    out.append(f("rect", "#FFB3C7", x=360, y=296, width=44, height=12, rx=5))
    # the wall clock and a poster with a star on the sides of the pad
    out.append(bgs("circle", CREAM, "#B9CDB3", 6, cx=100, cy=520, r=60))
    out.append(ln("M100,520 L100,482 M100,520 L128,534", "#7D9777", 7))
    out.append(bgs("rect", "#FFE08A", "#E3C26A", 5, x=930, y=430, width=120, height=160, rx=12))
    out.append(f("polygon", "#FF9A2E", points=star(990, 510, 40)))
    # a desk at the bottom, under the pad
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=-10, y=1150, width=w + 20, height=270))
    out.append(ln("M0,1190 L1080,1190", WOOD_S, 5))
    out.append(bgs("rect", "#FFFDF4", "#E8E0C8", 4, x=90, y=1210, width=220, height=150, rx=8))
    for y in (1240, 1270, 1300, 1330):
        out.append(ln("M110,%d L290,%d" % (y, y), "#B8D8FF", 3))
    out.append(bgs("rect", "#FF9A2E", "#E0761A", 4, x=800, y=1240, width=200, height=28, rx=14))
    return svg(w, h, *out)


# ---------------------------------------------------------------------------------------------
# The race (SaiPao): burden the runner so the snail wins
# ---------------------------------------------------------------------------------------------

TRACK, TRACK_S = "#E8856A", "#C96B52"


def track_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    # stands with a crowd and a banner
    out.append(bgs("rect", "#B8B3C7", "#948EA6", x=-10, y=140, width=w + 20, height=280))
    for row in range(3):
        for i in range(12):
            cx = 40 + i * 92 + (row % 2) * 46
            cy = 190 + row * 80
            out.append(bgs("circle", ["#FFD6B0", "#F0B48C", "#FFE0C4"][(i + row) % 3], "#D9A27C", 3, cx=cx, cy=cy, r=22))
            out.append(bgs("rect", ["#FF9A2E", "#5BB8FF", "#FF6FA0", "#7FD16B", "#A77BEA"][(i + 2 * row) % 5], "#948EA6", 3, x=cx - 28, y=cy + 18, width=56, height=40, rx=16))
    out.append(bgs("rect", GRASS, GRASS_S, x=-10, y=420, width=w + 20, height=990))
    # two lanes, the start line on the left, the chequered finish on the right
    for y in (560, 860):
        out.append(bgs("rect", TRACK, TRACK_S, x=-10, y=y, width=w + 20, height=240))
        out.append(ln("M0,%d L1080,%d" % (y + 4, y + 4), WHITE, 6, 0.9))
        out.append(ln("M0,%d L1080,%d" % (y + 236, y + 236), WHITE, 6, 0.9))
    out.append(ln("M130,560 L130,1100", WHITE, 10))
    for y in range(560, 1100, 30):
        for k in range(2):
            col = INK if ((y // 30) + k) % 2 == 0 else WHITE
            out.append(f("rect", col, x=930 + 20 * k, y=y, width=20, height=30))
    out.append(bgs("rect", WOOD, WOOD_S, 4, x=1000, y=440, width=14, height=140))
    out.append(bgs("path", "#FF5252", "#D63A3A", 4, d="M1014,444 L1070,464 L1014,484 Z"))
    return svg(w, h, *out)


def runner(pose):
    """pose: idle (ready to run), run (sprinting), slowed (an iron ball chained to his ankle)."""
    w, h = (150, 164) if pose == "slowed" else (150, 179)
    out = []
    if pose == "run":
        out += [limb(64, 120, 30, 160, SKIN, 16), limb(84, 120, 120, 150, SKIN, 16),
                o("ellipse", "#FF5252", cx=26, cy=166, rx=18, ry=9), o("ellipse", "#FF5252", cx=126, cy=152, rx=18, ry=9),
                limb(56, 78, 24, 104, SKIN, 14), limb(96, 78, 130, 58, SKIN, 14)]
    elif pose == "slowed":
        out += [ln("M96,140 Q118,150 122,132", STEEL_S, 6),
                o("circle", "#4A4458", cx=126, cy=136, r=22), hl("M116,126 Q120,120 128,120", 5, 0.5),
                limb(64, 116, 58, 148, SKIN, 16), limb(86, 116, 92, 148, SKIN, 16),
                o("ellipse", "#FF5252", cx=54, cy=152, rx=18, ry=9), o("ellipse", "#FF5252", cx=96, cy=152, rx=18, ry=9),
                limb(56, 78, 34, 112, SKIN, 14), limb(96, 78, 112, 110, SKIN, 14)]
    else:
        out += [limb(64, 120, 58, 162, SKIN, 16), limb(86, 120, 92, 162, SKIN, 16),
                o("ellipse", "#FF5252", cx=54, cy=166, rx=18, ry=9), o("ellipse", "#FF5252", cx=96, cy=166, rx=18, ry=9),
                limb(56, 78, 34, 114, SKIN, 14), limb(96, 78, 118, 114, SKIN, 14)]
    out += [
        o("rect", "#3A8FD9", x=52, y=104, width=48, height=26, rx=8),
        o("rect", WHITE, x=48, y=64, width=56, height=50, rx=16),
        o("rect", "#FF9A2E", 4, x=60, y=74, width=32, height=24, rx=6),
        o("circle", SKIN, cx=76, cy=38, r=30),
        o("path", HAIR, d="M46,36 C44,12 62,6 76,8 C94,8 108,18 106,36 C98,26 90,22 80,22 C70,28 58,32 46,36 Z"),
        o("rect", "#FF5252", 4, x=46, y=24, width=60, height=10, rx=5),
    ]
    if pose == "slowed":
        out += [eyes(76, 42, 22, "wide", 5), mouth(76, 58, "wavy", 0.5)]
    else:
        out += [eyes(76, 42, 22, r=5), mouth(76, 56, "grin" if pose == "run" else "smile", 0.5)]
    return svg(w, h, *out)


def snail():
    out = [
        o("path", "#C9E39A", d="M20,118 C40,96 90,96 150,100 L196,100 C206,92 206,70 196,60 L190,40 M180,62 L176,34 M196,100 Q210,110 200,124 L30,128 Q14,126 20,118 Z"),
        o("circle", "#E8A94F", cx=100, cy=70, r=46),
        el("path", d="M100,70 m-8,0 a8,8 0 1,1 16,0 a18,18 0 1,1 -34,0 a28,28 0 1,1 54,0", fill="none", stroke="#B57A2E", stroke_width=5, stroke_linecap="round"),
        o("circle", "#C9E39A", 4, cx=190, cy=38, r=7), o("circle", "#C9E39A", 4, cx=176, cy=32, r=7),
        f("circle", INK, cx=186, cy=78, r=5), mouth(186, 88, "smile", 0.4),
        ln("M8,112 l-6,-4 M10,122 l-8,0", "#FFFFFF", 4, 0.8),
    ]
    return svg(220, 140, *out)


def iron_ball():
    # an ankle cuff, three chain links and the ball
    out = [o("rect", SILVER, 4, x=8, y=24, width=38, height=26, rx=12)]
    for (x, y, a) in ((50, 40, 20), (66, 50, 60), (78, 64, 30)):
        out.append(el("ellipse", cx=x, cy=y, rx=11, ry=7, transform="rotate(%d %d %d)" % (a, x, y), fill="none", stroke=INK, stroke_width=10))
        out.append(el("ellipse", cx=x, cy=y, rx=11, ry=7, transform="rotate(%d %d %d)" % (a, x, y), fill="none", stroke=SILVER, stroke_width=4))
    out += [
            o("circle", "#4A4458", cx=100, cy=96, r=56), hl("M72,70 Q82,56 100,54", 9, 0.5),
            f("circle", "#38334A", cx=120, cy=120, r=10)]
    return svg(170, 160, *out)


def question_mark():
    d = "M30,40 q20,-34 50,-8 q14,26 -22,42 l0,20"
    return svg(100, 130, ln(d, INK, 30), ln(d, GOLD, 16), o("circle", GOLD, 5, cx=58, cy=112, r=11))


def start_button():
    out = [f("circle", GREEN_S, cx=80, cy=88, r=70), o("circle", GREEN, cx=80, cy=78, r=70),
           o("rect", WHITE, 4, x=56, y=34, width=10, height=84, rx=4),
           o("path", WHITE, 4, d="M66,36 L116,54 L66,72 Z"), hl("M36,52 Q44,36 60,30", 8, 0.6)]
    return svg(160, 160, *out)


# ---------------------------------------------------------------------------------------------
# Tease the dog (DouGou): food will not do, the frisbee will
# ---------------------------------------------------------------------------------------------

DOG, DOG_S = "#E8B07A", "#C98F5A"


def park_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    for (x, y) in ((200, 140), (760, 220)):
        out.append(bgs("ellipse", WHITE, "#DDEFFA", cx=x, cy=y, rx=100, ry=38))
    out.append(bgs("path", GRASS, GRASS_S, d="M-10,560 Q300,500 560,540 Q820,580 1090,520 L1090,1410 L-10,1410 Z"))
    for (x, r) in ((90, 90), (980, 110)):
        out.append(bgs("rect", WOOD, WOOD_S, x=x - 16, y=420, width=32, height=200, rx=10))
        out.append(bgs("circle", "#6CC25A", GRASS_S, cx=x, cy=400, r=r))
    # a picnic blanket at the bottom where the food lies
    out.append(bgs("path", "#FF9DB0", "#E07A91", d="M60,1120 L1020,1120 L1060,1380 L20,1380 Z"))
    for x in range(120, 1000, 120):
        out.append(ln("M%d,1120 L%d,1380" % (x, x - 10 + (x - 540) // 12), WHITE, 8, 0.5))
    out.append(ln("M40,1250 L1040,1250", WHITE, 8, 0.5))
    for x in range(40, 1080, 90):
        out.append(ln("M%d,%d q8,-24 18,-4 q8,-22 16,4" % (x, 700 + (x * 13) % 260), GRASS_S, 5))
    return svg(w, h, *out)


def dog(pose):
    """pose: sit (bored), run1 / run2 (legs apart / together)."""
    w, h = (260, 260) if pose == "sit" else (300, 220)
    out = []
    if pose == "sit":
        out += [o("ellipse", DOG, cx=130, cy=190, rx=70, ry=60), o("ellipse", DOG_S, 5, cx=90, cy=236, rx=26, ry=14),
                o("ellipse", DOG_S, 5, cx=170, cy=236, rx=26, ry=14), ln("M196,206 q30,-6 36,-30", INK, 16), ln("M196,206 q30,-6 36,-30", DOG, 8),
                o("circle", DOG, cx=130, cy=96, r=62),
                o("ellipse", "#8A5A3A", cx=74, cy=96, rx=22, ry=42), o("ellipse", "#8A5A3A", cx=186, cy=96, rx=22, ry=42),
                o("ellipse", CREAM, 4, cx=130, cy=122, rx=34, ry=24), f("ellipse", INK, cx=130, cy=110, rx=12, ry=9),
                ln("M106,82 q10,6 20,0 M134,82 q10,6 20,0", INK, 5), mouth(130, 134, "flat", 0.6)]
    else:
        legs = ((80, 150, 40, 196), (110, 150, 120, 200), (200, 150, 190, 200), (226, 150, 266, 192)) if pose == "run1" else \
               ((84, 150, 96, 204), (110, 150, 104, 204), (200, 150, 206, 204), (222, 150, 214, 204))
        for x1, y1, x2, y2 in legs:
            out.append(limb(x1, y1, x2, y2, DOG, 18, 5))
        out += [ln("M240,110 q30,-20 40,-50", INK, 16), ln("M240,110 q30,-20 40,-50", DOG, 8),
                o("ellipse", DOG, cx=160, cy=124, rx=92, ry=46),
                o("circle", DOG, cx=78, cy=78, r=52),
                o("ellipse", "#8A5A3A", cx=110, cy=50, rx=18, ry=34, transform="rotate(40 110 50)"),
                o("ellipse", CREAM, 4, cx=50, cy=96, rx=28, ry=20), f("ellipse", INK, cx=34, cy=88, rx=10, ry=8),
                eyes(80, 70, 30, r=7), o("path", "#FF6F7D", 4, d="M50,112 q10,24 22,4 Z")]
        # drawn facing left; it runs to the right
        out = ['<g transform="translate(300,0) scale(-1,1)">'] + out + ["</g>"]
    return svg(w, h, *out)


def food(kind):
    if kind == "xigua":
        return svg(170, 120, o("path", GREEN, d="M10,20 L160,20 Q160,110 85,110 Q10,110 10,20 Z"),
                   o("path", "#FF5A6E", 4, d="M24,24 L146,24 Q146,96 85,96 Q24,96 24,24 Z"),
                   *[f("ellipse", INK, cx=x, cy=y, rx=4, ry=6) for x, y in ((60, 44), (85, 60), (110, 44), (72, 74), (98, 74))])
    if kind == "pisa":
        return svg(160, 150, o("path", "#F5C76B", d="M20,20 L140,20 L80,140 Z"), o("path", "#E8A94F", d="M14,12 L146,12 L140,30 L20,30 Z"),
                   *[o("circle", "#E8534A", 3, cx=x, cy=y, r=10) for x, y in ((60, 48), (96, 50), (80, 84))])
    if kind == "feipan":
        return svg(180, 90, o("ellipse", "#FF5252", cx=90, cy=48, rx=82, ry=30), o("ellipse", "#FF8A8A", 4, cx=90, cy=42, rx=56, ry=16),
                   hl("M40,36 Q60,24 90,22", 6, 0.6))
    if kind == "hanbao":
        return svg(170, 150, o("path", "#E8A94F", d="M16,70 Q16,14 85,14 Q154,14 154,70 Z"),
                   o("rect", GRASS, 4, x=14, y=68, width=142, height=16, rx=8), o("rect", "#8A4A2A", 4, x=18, y=84, width=134, height=24, rx=10),
                   o("rect", "#E8A94F", x=16, y=108, width=138, height=28, rx=12),
                   *[f("ellipse", CREAM, cx=x, cy=y, rx=5, ry=3) for x, y in ((60, 34), (90, 28), (114, 40))])
    if kind == "honey":
        return svg(130, 160, o("rect", "#F2A93B", x=18, y=40, width=94, height=110, rx=30), o("rect", "#C98B55", x=26, y=20, width=78, height=26, rx=8),
                   o("rect", CREAM, 4, x=36, y=76, width=58, height=40, rx=8), ln("M54,96 q10,-10 22,0", "#F2A93B", 6), hl("M32,60 L30,110", 7, 0.5))
    if kind == "pingguo":
        return svg(130, 140, o("path", "#FF5252", d="M65,36 C20,18 4,70 20,104 C34,136 58,132 65,124 C72,132 96,136 110,104 C126,70 110,18 65,36 Z"),
                   ln("M65,36 Q66,18 74,8", "#8A5A3A", 7), o("path", GRASS, 4, d="M72,22 Q96,4 108,20 Q88,34 72,22 Z"), hl("M34,60 Q38,48 48,44", 7, 0.6))
    raise ValueError(kind)


# ---------------------------------------------------------------------------------------------
# Hands up (JuQiShouLai): count the octopus's hands before and after the pistol
# ---------------------------------------------------------------------------------------------

OCTO, OCTO_S = "#FF8FA8", "#E06F8A"

# Arm tips of the two pictures (600 x 560, y down): eight arms on the floor; five raised, three down.
OCTO_TIPS_CALM = [(40, 450), (110, 510), (190, 528), (270, 536), (330, 536), (410, 528), (490, 510), (560, 450)]
OCTO_TIPS_UP = [(40, 90), (100, 36), (300, 30), (500, 36), (560, 90), (170, 528), (300, 536), (430, 528)]


def octopus(scared):
    out = []
    tips = OCTO_TIPS_UP if scared else OCTO_TIPS_CALM
    roots = [(200, 300), (230, 320), (260, 330), (290, 334), (310, 334), (340, 330), (370, 320), (400, 300)]
    if scared:
        roots = [(190, 260), (220, 230), (300, 200), (380, 230), (410, 260), (250, 330), (300, 336), (350, 330)]
    for (rx, ry), (tx, ty) in zip(roots, tips):
        cx, cy = (rx + tx) / 2 + (30 if tx < 300 else -30), (ry + ty) / 2
        d = "M%s,%s Q%s,%s %s,%s" % (n(rx), n(ry), n(cx), n(cy), n(tx), n(ty))
        out.append(ln(d, INK, 44))
    for (rx, ry), (tx, ty) in zip(roots, tips):
        cx, cy = (rx + tx) / 2 + (30 if tx < 300 else -30), (ry + ty) / 2
        d = "M%s,%s Q%s,%s %s,%s" % (n(rx), n(ry), n(cx), n(cy), n(tx), n(ty))
        out.append(ln(d, OCTO, 32))
        out.append(f("circle", OCTO_S, cx=tx, cy=ty, r=10))
    out += [o("ellipse", OCTO, cx=300, cy=230 if not scared else 250, rx=150, ry=130), hl("M200,170 Q220,130 260,118", 10, 0.5)]
    hy = 240 if not scared else 260
    if scared:
        out += [eyes(300, hy, 90, "wide", 14), mouth(300, hy + 50, "o", 1.4),
                o("path", "#A8E2FF", 4, d="M430,170 q14,20 0,30 q-14,-10 0,-30 Z")]
    else:
        out += [eyes(300, hy, 90, r=14), cheeks(300, hy + 36, 170, 18), mouth(300, hy + 44, "smile", 1.2)]
    return svg(600, 560, *out)


def water_pistol():
    out = [o("rect", "#5BB8FF", x=20, y=30, width=190, height=56, rx=24), o("rect", "#FFC83D", 5, x=200, y=44, width=40, height=24, rx=8),
           o("path", "#3A8FD9", d="M50,80 L100,80 L90,170 Q70,180 52,170 Z"), o("rect", "#FF6FA0", 5, x=60, y=10, width=60, height=26, rx=10),
           ln("M104,96 q16,10 4,30", INK, 6), hl("M36,46 L150,46", 7, 0.6)]
    return svg(250, 190, *out)


def sea_bg():
    w, h = 1080, 1400
    out = [f("rect", "#7FD0F0", x=0, y=0, width=w, height=h), f("rect", "#6BC2E8", x=0, y=500, width=w, height=900, opacity=0.6)]
    for (x, y, r) in ((120, 220, 16), (160, 160, 10), (900, 320, 14), (940, 260, 8), (600, 120, 12)):
        out.append(bgs("circle", "#BDEBFF", "#9AD8F2", 4, cx=x, cy=y, r=r))
    out.append(bgs("path", "#F5DFA8", "#DCC283", d="M-10,1000 Q300,940 560,980 Q820,1020 1090,960 L1090,1410 L-10,1410 Z"))
    for x in (80, 980):
        out.append(ln("M%d,1000 q-30,-120 10,-240 q30,-100 -10,-200" % x, "#4C9C5A", 22))
        out.append(ln("M%d,1000 q-30,-120 10,-240 q30,-100 -10,-200" % x, "#6CC25A", 12))
    out.append(bgs("ellipse", "#FF9A6E", "#E07A52", cx=880, cy=1120, rx=60, ry=24))
    return svg(w, h, *out)


# ---------------------------------------------------------------------------------------------
# Level-list icons (LevelIcon/<index>): a tinted disc with the level's key object
# ---------------------------------------------------------------------------------------------

def inner(picture):
    """The drawing of a picture without its svg wrapper, to place inside another."""
    body = picture.split("\n", 1)[1]
    return body[: body.rindex("</svg>")]


def icon(disc, *placed, extra=""):
    """placed: (svg text, scale, x, y[, rotate, mirror]) with (x, y) the picture's top left in the icon."""
    out = [f("circle", disc, cx=100, cy=100, r=92)]
    for item in placed:
        pic, sc, x, y = item[:4]
        rot = item[4] if len(item) > 4 else 0
        mirror = item[5] if len(item) > 5 else False
        w = float(pic.split('width="')[1].split('"')[0])
        tr = "translate(%s,%s)" % (n(x), n(y))
        if rot:
            h = float(pic.split('height="')[1].split('"')[0])
            tr += " rotate(%s %s %s)" % (n(rot), n(w * sc / 2), n(h * sc / 2))
        if mirror:
            tr += " translate(%s,0) scale(-1,1)" % n(w * sc)
        out.append('<g transform="%s scale(%s)">\n%s</g>' % (tr, n(sc), inner(pic)))
    if extra:
        out.append(extra)
    return svg(200, 200, *out)


def icon_pingpang():
    paddle = svg(120, 160, o("rect", WOOD, x=50, y=90, width=20, height=60, rx=8), o("circle", "#E8534A", cx=60, cy=60, r=50))
    return icon("#CFE6F5", (paddle, 0.7, 100, 70), (pingpang_flag(), 0.3, 44, 26),
                extra=o("circle", WHITE, 4, cx=150, cy=58, r=12))


def icon_safe():
    return icon("#E6E0F5", (safe_closed(), 0.36, 32, 36), (safe_key(), 0.5, 104, 120))


def icon_wizard():
    return icon("#C9C8F0", (wizard_hat(), 0.52, 22, 52, 0, True), (wizard_star(), 0.42, 120, 40),
                extra=o("polygon", "#FFE066", 4, points="52,120 40,150 52,150 44,176 68,140 56,140 64,120"))


def icon_watering():
    drops = "\n".join(o("path", WATER, 4, d="M%d,%d q10,16 0,24 q-10,-8 0,-24 Z" % (x, y)) for x, y in ((150, 40), (166, 74), (140, 92)))
    return icon("#D6F2C8", (bucket(True), 0.55, 34, 60), extra=drops)


def icon_answer():
    pad = svg(120, 160, o("rect", BLUE, x=10, y=10, width=100, height=140, rx=18), o("rect", "#D6F5C8", 4, x=22, y=22, width=76, height=30, rx=6),
              *[o("rect", CREAM, 3, x=22 + 27 * (i % 3), y=62 + 26 * (i // 3), width=20, height=18, rx=4) for i in range(9)])
    return icon("#FFE9C7", (pad, 0.95, 60, 30), extra="\n".join([ln("M124,58 q20,-30 44,-4 q10,26 -24,38 l0,18", INK, 22), ln("M124,58 q20,-30 44,-4 q10,26 -24,38 l0,18", "#FF5252", 10),
                                                                o("circle", "#FF5252", 4, cx=144, cy=136, r=8)]))


def icon_race():
    return icon("#F5D0C4", (snail(), 0.6, 20, 110), (runner("slowed"), 0.75, 86, 24))


def icon_dog():
    return icon("#D6F2C8", (dog("run1"), 0.5, 30, 96), (food("feipan"), 0.6, 90, 40))


def icon_octopus():
    return icon("#BDEBFF", (octopus(True), 0.26, 22, 30), (water_pistol(), 0.36, 104, 116))


def icon_river():
    return icon("#A8E2FF", (swimmer(0), 0.55, 24, 90), (crocodile(), 0.42, 98, 16, 90))


# ---------------------------------------------------------------------------------------------

PICTURES = {
    "PingPangQiu/bg": pingpang_bg,
    "PingPangQiu/player1": pingpang_kid,
    "PingPangQiu/player2": pingpang_rival,
    "PingPangQiu/flag": pingpang_flag,
    "PingPangQiu/guobiao": pingpang_emblem,
    "BaoXianXiang/bg": safe_bg,
    "BaoXianXiang/baoxianxiang": safe_closed,
    "BaoXianXiang/baoxianxiang2": safe_open,
    "BaoXianXiang/zhitiao": safe_note,
    "BaoXianXiang/yaoshi": safe_key,
    "BaoXianXiang/chuizi": safe_hammer,
    "BaoXianXiang/juzi": safe_saw,
    "BaoXianXiang/liuxingchui": safe_meteor_hammer,
    "MoFaShi/bg": wizard_bg,
    "MoFaShi/wizard_boy": wizard_boy,
    "MoFaShi/maozi": wizard_hat,
    "MoFaShi/xingxing": wizard_star,
    "MoFaShi/daocaoren": lambda: scarecrow(False),
    "MoFaShi/daocaoren2": lambda: scarecrow(True),
    "MoFaShi/shandian": wizard_lightning,
    "MoFaShi/btn_shandian": wizard_button,
    "JieShui/bg": garden_bg,
    "JieShui/flower": wilted_flower,
    "JieShui/shuitong": lambda: bucket(False),
    "JieShui/shueitongman": lambda: bucket(True),
    "JieShui/daoshui_left": lambda: bucket_pouring(True),
    "JieShui/daoshui_right": lambda: bucket_pouring(False),
    "GongZhuChuJia/bg": river_bg,
    "GongZhuChuJia/qingnian_a": lambda: young_man("#FF9A2E", "#E0761A", HAIR, 1),
    "GongZhuChuJia/qingnian_b": lambda: young_man("#7FD16B", "#5DB04F", "#3B2A20", 2),
    "GongZhuChuJia/qingnian_c": lambda: young_man("#A77BEA", "#8358C9", "#E8B04A", 0),
    "GongZhuChuJia/qingnianyouyong": lambda: swimmer(0),
    "GongZhuChuJia/qingnianyouyong1": lambda: swimmer(1),
    "GongZhuChuJia/qingnianlei": tired_man,
    "GongZhuChuJia/eyu": crocodile,
    "GongZhuChuJia/guowang": king,
    "GongZhuChuJia/gongzhu": princess,
    "GongZhuChuJia/qipao": speech_bubble,
    "GongZhuChuJia/aixin": heart,
    "DaAn/bg": classroom_bg,
    "SaiPao/bg": track_bg,
    "SaiPao/wushi": lambda: runner("idle"),
    "SaiPao/wushipao": lambda: runner("run"),
    "SaiPao/wushi3": lambda: runner("slowed"),
    "SaiPao/woniu": snail,
    "SaiPao/tieqiu": iron_ball,
    "SaiPao/wenhao": question_mark,
    "SaiPao/btn_start": start_button,
    "DouGou/bg": park_bg,
    "DouGou/xiaogou": lambda: dog("sit"),
    "DouGou/xiaogoupao": lambda: dog("run1"),
    "DouGou/xiaogoupao2": lambda: dog("run2"),
    "DouGou/xigua": lambda: food("xigua"),
    "DouGou/pisa": lambda: food("pisa"),
    "DouGou/feipan": lambda: food("feipan"),
    "DouGou/hanbao": lambda: food("hanbao"),
    "DouGou/honey": lambda: food("honey"),
    "DouGou/pingguo": lambda: food("pingguo"),
    "JuQiShouLai/bg": sea_bg,
    "JuQiShouLai/zhangyu": lambda: octopus(False),
    "JuQiShouLai/zhangyu2": lambda: octopus(True),
    "JuQiShouLai/shouqiang": water_pistol,
}

ICONS = {
    120: icon_pingpang,
    121: icon_safe,
    122: icon_wizard,
    123: icon_watering,
    124: icon_river,
    125: icon_answer,
    126: icon_race,
    127: icon_dog,
    128: icon_octopus,
}


def write_all(pictures, icons):
    """Writes each picture as Levels/<name>.svg and each level icon as LevelIcon/<index>.svg."""
    for name, draw in pictures.items():
        path = os.path.join(OUT, name + ".svg")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as fh:
            fh.write(draw())
    for index, draw in icons.items():
        with open(os.path.join(ROOT, "assets", "Art", "LevelIcon", "%d.svg" % index), "w", encoding="utf-8") as fh:
            fh.write(draw())
    print("wrote %d pictures under %s and %d level icons" % (len(pictures), OUT, len(icons)))


# the name the staging levels' generator imports
write = write_all


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

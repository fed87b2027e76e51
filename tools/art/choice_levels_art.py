#!/usr/bin/env python3
"""Draws the pictures of the pick-the-set, hold-the-finger, black-hole and deep-sea levels
(assets/Art/Levels/<Level>/) and their level icons.

Run from anywhere:  python3 tools/art/choice_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

import os

from palette import *  # noqa: F401,F403
from place_levels_art import (OUT, ROOT, STEEL, bgs, cheeks, el, eyes, f, hl, icon, limb, ln, mouth, o, room_bg, star, svg, write_all)

CHERRY, CHERRY_S = "#E8344A", "#C02236"
MELON_RIND, MELON_RIND_S = "#3E9A4A", "#2E7A38"
MELON_FLESH = "#FF6B6B"
PUMPKIN, PUMPKIN_S = "#FF8C2E", "#E0701A"
PEAR, PEAR_S = "#E6E35A", "#C9C53E"
PEAR_FLESH = "#FFF8D6"
SEED = "#3A2E4D"
TABLECLOTH, TABLECLOTH_S = "#FFE3E8", "#F2C4CE"
BROWN, BROWN_S = "#B07A4A", "#8E5E34"
LIZARD_GREEN, LIZARD_GREEN_S = "#6CCB4E", "#4EA836"
CUCUMBER, CUCUMBER_S = "#4FAE4A", "#3A8C36"
RETRO, RETRO_S = "#F4E3C2", "#DCC79E"
CHOC, CHOC_S = "#7A4A2A", "#5E361C"
TIN_GREEN, TIN_GREEN_S = "#8FD16B", "#6FB04F"


def check_mark(w=120):
    """A round green badge with a white tick: an item is chosen."""
    r = w / 2 - 6
    return svg(w, w, o("circle", GREEN, cx=w / 2, cy=w / 2, r=r),
               ln("M%s,%s L%s,%s L%s,%s" % (n(w * 0.28), n(w * 0.52), n(w * 0.44), n(w * 0.68), n(w * 0.74), n(w * 0.34)), WHITE, w * 0.11),
               hl("M%s,%s Q%s,%s %s,%s" % (n(w * 0.26), n(w * 0.3), n(w * 0.32), n(w * 0.2), n(w * 0.44), n(w * 0.16)), 5, 0.55))


def name_plate():
    """A cream pill for a name label."""
    return svg(320, 96, f("rect", ORANGE_S, x=6, y=18, width=308, height=72, rx=36),
               o("rect", CREAM, x=6, y=6, width=308, height=72, rx=36), hl("M40,24 L90,24", 6, 0.6))


def count_badge():
    return svg(96, 96, o("circle", GOLD, cx=48, cy=48, r=40), hl("M26,30 Q32,20 44,18", 5, 0.6))


# ---------------------------------------------------------------------------------------------
# Cutting fruit (QieShuiGuo): cherry, pear, watermelon; the pumpkin is no fruit
# ---------------------------------------------------------------------------------------------

def kitchen_bg():
    out = room_bg("#FFF1D6", "#EBD6AE", "#FBE5BC")
    # a long table with a checked cloth across the picture, a window above it
    out += [
        bgs("rect", SKY, SKY_S, 6, x=380, y=120, width=320, height=240, rx=16),
        ln("M540,120 L540,360 M380,240 L700,240", WOOD_S, 6),
        bgs("path", WHITE, "#D6EEF9", 3, d="M420,320 q24,-36 60,-20 q26,-28 62,-6 q30,6 26,30 z"),
        bgs("rect", TABLECLOTH, TABLECLOTH_S, 5, x=30, y=560, width=1020, height=520, rx=30),
    ]
    for x in range(30, 1050, 102):
        out.append(f("rect", TABLECLOTH_S, x=x, y=560, width=51, height=520, opacity=0.45))
    for y in range(560, 1080, 104):
        out.append(f("rect", TABLECLOTH_S, x=30, y=y, width=1020, height=52, opacity=0.35))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=60, y=1080, width=960, height=40, rx=14))
    return svg(1080, 1400, *out)


def cherry(cut):
    # 180 x 200; two cherries on a forked stalk; cut: each cherry halved, the stone showing
    out = [ln("M70,118 Q78,60 110,30 Q118,70 128,122", INK, 14), ln("M70,118 Q78,60 110,30 Q118,70 128,122", "#5DB04F", 6),
           o("path", GRASS, 4, d="M110,30 Q140,8 162,24 Q140,44 110,30 Z")]
    for cx, cy in ((62, 148), (130, 152)):
        if cut:
            out += [o("circle", CHERRY, cx=cx, cy=cy, r=38), f("circle", "#FFB3BC", cx=cx, cy=cy, r=27),
                    f("ellipse", WOOD, cx=cx, cy=cy, rx=11, ry=14), ln("M%d,%d L%d,%d" % (cx - 30, cy - 26, cx + 30, cy + 26), WHITE, 4, 0.7)]
        else:
            out += [o("circle", CHERRY, cx=cx, cy=cy, r=38), hl("M%d,%d q6,-10 18,-12" % (cx - 22, cy - 12), 7, 0.6)]
    return svg(180, 200, *out)


def pear(cut):
    body = "M%d,40 C%d,40 %d,90 %d,120 C%d,150 %d,250 %d,250 C%d,250 %d,150 %d,120 C%d,90 %d,40 %d,40 Z"
    if not cut:
        d = body % (110, 130, 140, 150, 190, 200, 110, 20, 30, 70, 80, 90, 110)
        return svg(220, 270, ln("M110,44 Q112,20 124,8", INK, 12), ln("M110,44 Q112,20 124,8", WOOD_S, 5),
                   o("path", GRASS, 4, d="M118,20 Q150,0 170,16 Q146,36 118,20 Z"),
                   o("path", PEAR, d=d), hl("M66,150 Q70,120 84,104", 9, 0.55), f("ellipse", PEAR_S, cx=150, cy=200, rx=10, ry=6))
    # two halves side by side, pale flesh with a core and two pips
    out = []
    for dx, flip in ((0, False), (150, True)):
        half = ("M%d,40 C%d,40 %d,90 %d,120 C%d,150 %d,250 %d,250 Z" % (110, 90, 80, 70, 30, 20, 110)) if not flip else \
               ("M%d,40 C%d,40 %d,90 %d,120 C%d,150 %d,250 %d,250 Z" % (110, 130, 140, 150, 190, 200, 110))
        out.append('<g transform="translate(%d,0)">' % (dx - (40 if not flip else 70)))
        out += [o("path", PEAR_FLESH if not flip else PEAR_FLESH, d=half + ""),
                f("ellipse", "#F2E3A6", cx=110 + (-16 if not flip else 16), cy=190, rx=14, ry=28),
                f("ellipse", SEED, cx=110 + (-14 if not flip else 14), cy=186, rx=5, ry=8)]
        out.append("</g>")
    return svg(300, 270, *out)


def watermelon(cut):
    if not cut:
        out = [o("ellipse", MELON_RIND, cx=200, cy=160, rx=186, ry=136)]
        for k in range(-3, 4):
            out.append(ln("M%d,30 Q%d,160 %d,290" % (200 + k * 48, 200 + k * 62, 200 + k * 48), MELON_RIND_S, 10))
        out += [ln("M200,26 Q206,10 222,6", INK, 10), hl("M80,90 Q110,56 150,44", 10, 0.4)]
        return svg(400, 310, *out)
    # two half moons, the red flesh up
    out = []
    for cx in (120, 340):
        out += [o("path", MELON_RIND, d="M%d,140 A110,110 0 0 0 %d,140 Z" % (cx - 112, cx + 112)),
                o("path", MELON_FLESH, 4, d="M%d,140 A94,94 0 0 0 %d,140 Z" % (cx - 94, cx + 94)),
                f("rect", "#FFFFFF", x=cx - 94, y=138, width=188, height=6, opacity=0.5)]
        for sx, sy in ((-40, 170), (0, 196), (40, 170), (-20, 160), (24, 160)):
            out.append(f("ellipse", SEED, cx=cx + sx, cy=sy, rx=5, ry=8))
    return svg(460, 270, *out)


def pumpkin(cut):
    out = []
    if not cut:
        out += [o("ellipse", PUMPKIN, cx=90, cy=160, rx=70, ry=96), o("ellipse", PUMPKIN, cx=230, cy=160, rx=70, ry=96),
                o("ellipse", PUMPKIN, cx=160, cy=160, rx=80, ry=104),
                ln("M160,62 Q150,30 170,14", INK, 18), ln("M160,62 Q150,30 170,14", GRASS_S, 9),
                o("path", GRASS, 4, d="M170,40 Q210,20 230,44 Q200,62 170,40 Z"), hl("M100,100 Q108,80 124,72", 9, 0.5)]
        return svg(320, 270, *out)
    for cx, sign in ((100, -1), (280, 1)):
        out += [o("path", PUMPKIN, d="M%d,60 C%d,50 %d,250 %d,260 Z" % (cx, cx + sign * 140, cx + sign * 140, cx)),
                o("path", "#FFC07A", 4, d="M%d,80 C%d,80 %d,240 %d,240 Z" % (cx, cx + sign * 110, cx + sign * 110, cx))]
        for sy in (130, 160, 190):
            out.append(f("ellipse", CREAM, cx=cx + sign * 30, cy=sy, rx=7, ry=11))
    return svg(380, 270, *out)


def fruit_icon():
    return icon("#FFE3E8", (watermelon(True), 0.3, 30, 110), (cherry(False), 0.55, 100, 30))


# ---------------------------------------------------------------------------------------------
# Childhood of the eighties and nineties (8090HuiYi)
# ---------------------------------------------------------------------------------------------

def retro_bg():
    out = room_bg("#F6E7CB", "#E2CDA6", "#EEDBB6")
    out += [bgs("rect", "#E8D2A8", "#CDB389", 5, x=60, y=160, width=960, height=1060, rx=40),
            bgs("rect", "#F9EED8", "#CDB389", 4, x=90, y=190, width=900, height=1000, rx=30)]
    return svg(1080, 1400, *out)


def game_console():
    # 300 x 240: a grey console with a cartridge, a wired pad
    return svg(300, 240,
               o("rect", "#F2EFE8", x=40, y=60, width=220, height=110, rx=18),
               o("rect", "#E8344A", x=110, y=30, width=80, height=50, rx=6),
               f("rect", "#FFFFFF", x=124, y=40, width=52, height=16, rx=4, opacity=0.6),
               o("rect", "#3A2E4D", 4, x=60, y=100, width=50, height=16, rx=8),
               o("circle", RED, 4, cx=220, cy=108, r=12),
               ln("M150,170 Q150,200 110,206", INK, 6),
               o("rect", "#D6D0C6", x=30, y=180, width=150, height=54, rx=22),
               o("path", INK, 3, d="M58,198 h10 v-8 h8 v8 h10 v8 h-10 v8 h-8 v-8 h-10 z"),
               o("circle", RED, 3, cx=142, cy=206, r=8), o("circle", RED, 3, cx=160, cy=198, r=8),
               hl("M60,74 L110,74", 7, 0.6))


def malt_balls():
    # 240 x 240: an open paper box of round chocolate balls
    balls = [o("circle", CHOC, 4, cx=x, cy=y, r=24) for x, y in ((70, 80), (112, 70), (154, 80), (92, 108), (136, 108))]
    return svg(240, 240, *balls,
               o("path", "#E8344A", d="M30,100 L210,100 L190,220 L50,220 Z"),
               o("rect", GOLD, 4, x=70, y=130, width=100, height=56, rx=14),
               f("circle", CHOC, cx=120, cy=158, r=16),
               hl("M60,116 L80,116", 6, 0.6))


def yoyo():
    return svg(220, 240, ln("M110,10 L110,120", INK, 4),
               o("circle", "#5BB8FF", cx=110, cy=150, r=76), o("circle", "#FFE066", 5, cx=110, cy=150, r=44),
               o("circle", "#FF6FA0", 4, cx=110, cy=150, r=16), o("rect", WHITE, 4, x=96, y=2, width=28, height=16, rx=8),
               hl("M60,110 Q70,92 90,84", 8, 0.55))


def tin_frog():
    # 240 x 220: a green tin frog with a wind-up key
    return svg(240, 220,
               o("rect", SILVER, 4, x=200, y=110, width=30, height=14, rx=6),
               o("path", SILVER, 4, d="M222,92 h14 v48 h-14 z"),
               o("ellipse", TIN_GREEN, cx=60, cy=180, rx=46, ry=22), o("ellipse", TIN_GREEN, cx=180, cy=180, rx=46, ry=22),
               o("ellipse", TIN_GREEN, cx=120, cy=130, rx=92, ry=66),
               o("circle", TIN_GREEN, cx=78, cy=70, r=30), o("circle", TIN_GREEN, cx=162, cy=70, r=30),
               f("circle", WHITE, cx=78, cy=68, r=18), f("circle", WHITE, cx=162, cy=68, r=18),
               f("circle", INK, cx=82, cy=70, r=9), f("circle", INK, cx=166, cy=70, r=9),
               ln("M84,136 Q120,166 156,136", INK, 6), f("circle", GOLD, cx=100, cy=110, r=8), f("circle", GOLD, cx=140, cy=110, r=8),
               cheeks(120, 126, 110, 10))


def bubble_glue():
    # 240 x 240: a squeezed tube and a big soap-film bubble on a straw
    return svg(240, 240,
               o("path", "#FF9A2E", d="M20,200 L120,200 L110,160 L30,160 Z"),
               o("rect", "#FFE066", 4, x=112, y=168, width=24, height=24, rx=4),
               ln("M130,170 L176,120", INK, 12), ln("M130,170 L176,120", WHITE, 5),
               o("circle", "#BDEBFF", 5, cx=186, cy=72, r=52),
               el("circle", cx=186, cy=72, r=52, fill="#FF6FA0", opacity=0.25),
               hl("M160,52 Q168,38 184,34", 8, 0.8), f("circle", WHITE, cx=210, cy=96, r=6, opacity=0.8))


def smartphone():
    return svg(180, 300, o("rect", "#4A4458", x=20, y=10, width=140, height=280, rx=24),
               f("rect", "#5BB8FF", x=32, y=34, width=116, height=224, rx=10),
               f("rect", WHITE, x=44, y=50, width=40, height=40, rx=10, opacity=0.7), f("rect", WHITE, x=96, y=50, width=40, height=40, rx=10, opacity=0.7),
               f("rect", WHITE, x=44, y=102, width=40, height=40, rx=10, opacity=0.7), f("rect", WHITE, x=96, y=102, width=40, height=40, rx=10, opacity=0.7),
               f("rect", INK, x=70, y=18, width=40, height=8, rx=4))


def retro_icon():
    return icon("#F6E7CB", (game_console(), 0.4, 30, 40), (yoyo(), 0.45, 100, 84))


# ---------------------------------------------------------------------------------------------
# Cutting the square (QieGeFangKuai)
# ---------------------------------------------------------------------------------------------

def paper_bg():
    out = [f("rect", "#E6F2FF", x=0, y=0, width=1080, height=1400)]
    for x in range(0, 1080, 60):
        out.append(ln("M%d,0 L%d,1400" % (x, x), "#CFE2F5", 3))
    for y in range(0, 1400, 60):
        out.append(ln("M0,%d L1080,%d" % (y, y), "#CFE2F5", 3))
    return svg(1080, 1400, *out)


def cut_square(kind):
    # 320 x 320: a sheet on a card; the cut lines in red dashes
    out = [f("rect", GREY_S, x=20, y=32, width=280, height=280, rx=20), o("rect", CREAM, x=20, y=20, width=280, height=280, rx=20),
           o("rect", "#FFE066", 5, x=60, y=60, width=200, height=200)]
    cuts = {
        "a": ["M160,60 L160,260", "M60,160 L260,160"],
        "b": ["M60,60 L260,260", "M260,60 L60,260"],
        "c": ["M110,60 L110,260", "M160,60 L160,260", "M210,60 L210,260"],
        "d": ["M160,60 L160,260", "M60,120 L260,120"],
    }[kind]
    for d in cuts:
        out.append(el("path", d=d, fill="none", stroke=RED, stroke_width=7, stroke_linecap="round", stroke_dasharray="14 12"))
    return svg(320, 320, *out)


def square_icon():
    return icon("#E6F2FF", (cut_square("b"), 0.36, 30, 44), (cut_square("a"), 0.3, 92, 86))


# ---------------------------------------------------------------------------------------------
# Counting green things (BianSeLong)
# ---------------------------------------------------------------------------------------------

def market_bg():
    out = [f("rect", "#FFF6E0", x=0, y=0, width=1080, height=1400),
           bgs("rect", "#F6D9A8", "#DDBA80", 4, x=-10, y=900, width=1100, height=520)]
    for x in range(0, 1080, 135):
        out.append(bgs("path", "#FF9DB0" if (x // 135) % 2 == 0 else WHITE, "#E8A0AE", 3, d="M%d,0 L%d,0 L%d,120 Q%d,150 %d,120 Z" % (x, x + 135, x + 135, x + 67, x)))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=40, y=880, width=1000, height=40, rx=14))
    return svg(1080, 1400, *out)


def chameleon(green):
    body, shade = (LIZARD_GREEN, LIZARD_GREEN_S) if green else (BROWN, BROWN_S)
    # 320 x 220, looking left, the tail curled on the right
    return svg(320, 220,
               ln("M230,130 Q300,130 300,90 Q300,56 266,60 Q240,66 252,90 Q262,104 276,92", INK, 30),
               ln("M230,130 Q300,130 300,90 Q300,56 266,60 Q240,66 252,90 Q262,104 276,92", body, 18),
               limb(110, 160, 96, 200, body, 20), limb(200, 160, 214, 200, body, 20),
               o("ellipse", body, cx=160, cy=126, rx=96, ry=50),
               o("path", body, d="M80,96 Q30,90 22,126 Q30,158 86,150 Z"),
               ln("M120,96 Q160,84 200,96", shade, 8), ln("M130,150 Q160,160 190,150", shade, 6),
               o("circle", body, cx=64, cy=104, r=22), f("circle", WHITE, cx=64, cy=104, r=14), f("circle", INK, cx=60, cy=104, r=7),
               ln("M28,132 Q46,140 66,134", INK, 5), cheeks(70, 130, 0, 8),
               hl("M110,92 Q130,82 150,80", 7, 0.5))


def cucumber():
    return svg(340, 140, o("path", CUCUMBER, d="M30,80 Q40,30 170,36 Q300,40 316,72 Q300,110 170,112 Q40,118 30,80 Z"),
               o("path", GOLD, 4, d="M316,72 q16,-12 20,4 q-6,14 -20,-4 Z"),
               *[f("circle", CUCUMBER_S, cx=x, cy=y, r=5) for x, y in ((80, 64), (120, 90), (170, 58), (220, 92), (260, 64))],
               hl("M70,54 Q120,42 170,44", 7, 0.45))


def apple():
    return svg(200, 210, ln("M100,50 Q96,24 110,10", INK, 12), ln("M100,50 Q96,24 110,10", WOOD_S, 5),
               o("path", "#E8344A", d="M100,52 C60,30 14,56 20,110 C26,170 70,206 100,190 C130,206 174,170 180,110 C186,56 140,30 100,52 Z"),
               hl("M50,90 Q56,70 74,62", 9, 0.55))


def banana():
    return svg(260, 160, o("path", "#FFE066", d="M20,40 Q60,140 230,110 Q240,100 228,92 Q90,110 44,28 Z"),
               ln("M44,40 Q90,104 220,100", "#E5C53A", 5), o("rect", WOOD_S, 4, x=14, y=20, width=26, height=22, rx=6))


def blue_cup():
    return svg(200, 200, o("path", "#5BB8FF", d="M30,40 L170,40 L152,180 L48,180 Z"),
               ln("M170,70 Q200,80 196,110 Q190,140 160,140", INK, 18), ln("M170,70 Q200,80 196,110 Q190,140 160,140", "#5BB8FF", 8),
               f("ellipse", "#3A8FD9", cx=100, cy=48, rx=64, ry=10), hl("M56,70 L62,150", 8, 0.5))


def carrot():
    return svg(200, 240, o("path", "#FF8C2E", d="M60,60 L140,60 L104,230 Q100,236 96,230 Z"),
               ln("M76,100 L94,102 M84,150 L100,150 M108,120 L124,118", "#E0701A", 5),
               o("path", "#FFE066", 4, d="M82,60 Q60,14 90,20 Q100,40 100,60 Z"),
               o("path", "#FF6FA0", 4, d="M100,60 Q110,10 134,24 Q124,44 116,60 Z"))


def chameleon_icon():
    return icon("#FFF6E0", (chameleon(True), 0.5, 20, 60), (cucumber(), 0.3, 90, 136))



# ---------------------------------------------------------------------------------------------
# The leaking balloon (ReQiQiu)
# ---------------------------------------------------------------------------------------------

def balloon_sky_bg():
    out = [f("rect", SKY, x=0, y=0, width=1080, height=1400)]
    for cx, cy, sc in ((200, 220, 1.0), (820, 380, 0.8), (560, 140, 0.6)):
        out.append(bgs("path", WHITE, "#D6EEF9", 4, d="M%s,%s q%s,%s %s,%s q%s,%s %s,%s q%s,%s %s,%s z" % (
            n(cx - 120 * sc), n(cy), n(20 * sc), n(-60 * sc), n(100 * sc), n(-40 * sc), n(50 * sc), n(-50 * sc), n(120 * sc), n(0),
            n(60 * sc), n(10 * sc), n(20 * sc), n(40 * sc))))
    out += [bgs("path", GRASS, GRASS_S, 5, d="M-10,1120 Q260,1000 560,1090 Q820,1160 1090,1060 L1090,1410 L-10,1410 Z"),
            bgs("path", "#95DC82", GRASS_S, 4, d="M-10,1220 Q300,1150 620,1230 Q880,1290 1090,1210 L1090,1410 L-10,1410 Z")]
    return svg(1080, 1400, *out)


def hot_air_balloon():
    # 420 x 620: the striped envelope, ropes and the basket; a stitched tear on the right side
    env = "M210,20 C340,20 410,110 410,230 C410,330 320,400 270,450 L150,450 C100,400 10,330 10,230 C10,110 80,20 210,20 Z"
    out = [o("path", RED, d=env),
           o("path", GOLD, 0, d="M210,20 C150,60 130,160 140,260 C146,340 170,410 180,450 L240,450 C250,410 274,340 280,260 C290,160 270,60 210,20 Z"),
           ln(env[:], INK, 6).replace('fill="none"', 'fill="none"'),
           ln("M210,20 C150,60 130,160 140,260 C146,340 170,410 180,450 M210,20 C270,60 290,160 280,260 C274,340 250,410 240,450", INK, 5),
           hl("M70,160 Q90,100 140,70", 12, 0.5),
           o("path", "#FFF5E1", 4, d="M340,250 l28,-20 l10,24 l-26,22 z"),
           ln("M150,450 L160,520 M270,450 L260,520 M190,450 L196,520 M230,450 L224,520", INK, 4),
           o("rect", WOOD, x=140, y=510, width=140, height=100, rx=14),
           ln("M140,540 L280,540 M140,576 L280,576", WOOD_S, 5)]
    return svg(420, 620, *out)


def hot_air_puff():
    # 200 x 160: white puffs streaming out to the right, with little speed lines
    return svg(200, 160, o("circle", WHITE, 4, cx=40, cy=90, r=26), o("circle", WHITE, 4, cx=90, cy=70, r=34),
               o("circle", WHITE, 4, cx=150, cy=56, r=40),
               ln("M60,130 L110,120 M120,124 L170,112", "#86CFF5", 6), ln("M20,40 L70,34", "#86CFF5", 6))


def balloon_icon():
    return icon(SKY, (hot_air_balloon(), 0.26, 46, 22), (hot_air_puff(), 0.35, 120, 60))


# ---------------------------------------------------------------------------------------------
# Target shooting (DaBa)
# ---------------------------------------------------------------------------------------------

def range_bg():
    out = [f("rect", "#DFF1D8", x=0, y=0, width=1080, height=1400),
           bgs("rect", "#C7E3BC", "#A9C99C", 4, x=-10, y=0, width=1100, height=420),
           bgs("rect", "#E9D3A6", "#CDB389", 4, x=-10, y=900, width=1100, height=520)]
    for x in range(40, 1080, 160):
        out.append(bgs("rect", WOOD, WOOD_S, 4, x=x, y=300, width=30, height=140, rx=8))
    out.append(bgs("rect", WOOD, WOOD_S, 4, x=-10, y=330, width=1100, height=26, rx=10))
    return svg(1080, 1400, *out)


def target():
    # 260 x 420: the round target (centre at (130, 130)) on a wooden stand
    out = [limb(90, 200, 60, 410, WOOD, 20), limb(170, 200, 200, 410, WOOD, 20),
           o("circle", WHITE, cx=130, cy=130, r=120), f("circle", RED, cx=130, cy=130, r=94),
           f("circle", WHITE, cx=130, cy=130, r=68), f("circle", RED, cx=130, cy=130, r=42), f("circle", GOLD, cx=130, cy=130, r=18)]
    return svg(260, 420, *out)


def bullet_hole():
    return svg(60, 60, f("circle", INK, cx=30, cy=30, r=16), ln("M6,30 L14,30 M46,30 L54,30 M30,6 L30,14 M30,46 L30,54", INK, 4))


def bullet():
    return svg(60, 24, o("path", GOLD, 4, d="M4,4 L40,4 Q58,12 40,20 L4,20 Z"))


def shooter():
    # 340 x 440, standing sideways and looking left along where the rifle lies
    return svg(340, 440,
               limb(170, 320, 150, 420, "#4A4458", 30), limb(220, 320, 240, 420, "#4A4458", 30),
               o("ellipse", INK, cx=140, cy=428, rx=36, ry=12), o("ellipse", INK, cx=250, cy=428, rx=36, ry=12),
               o("path", "#5D8A4A", d="M130,170 Q200,150 260,170 L270,330 L120,330 Z"),
               ln("M140,230 L260,230", "#4A7039", 5),
               o("circle", SKIN, cx=180, cy=100, r=66),
               o("path", "#5D8A4A", d="M110,90 Q116,30 184,30 Q250,30 254,92 Q220,70 184,70 Q140,70 110,90 Z"),
               f("ellipse", INK, cx=150, cy=104, rx=9, ry=11), ln("M194,100 Q206,96 218,102", INK, 5),
               cheeks(170, 128, 60, 10), mouth(160, 140, "flat", 0.8),
               limb(150, 200, 90, 220, "#5D8A4A", 26), o("circle", SKIN, cx=86, cy=222, r=16))


def rifle():
    # 300 x 90, pointing left; the muzzle at its left end
    return svg(300, 90, o("rect", STEEL, x=6, y=26, width=200, height=16, rx=6),
               o("path", WOOD, d="M170,22 L290,20 Q296,60 280,80 L230,70 L200,50 L170,48 Z"),
               o("rect", STEEL, 4, x=140, y=8, width=50, height=16, rx=6), f("circle", INK, cx=12, cy=34, r=5))


def target_icon():
    return icon("#DFF1D8", (target(), 0.45, 40, 30), (rifle(), 0.35, 90, 140))


# ---------------------------------------------------------------------------------------------
# The message to recall (FaXinXi)
# ---------------------------------------------------------------------------------------------

def chat_bg():
    out = [f("rect", "#D8DCE6", x=0, y=0, width=1080, height=1400),
           o("rect", "#4A4458", x=60, y=20, width=960, height=1360, rx=70),
           f("rect", "#EEF1F6", x=90, y=110, width=900, height=1170, rx=20),
           f("rect", "#FFFFFF", x=90, y=110, width=900, height=110, rx=20),
           f("rect", "#E0E4EC", x=90, y=214, width=900, height=6),
           f("rect", "#FFFFFF", x=90, y=1180, width=900, height=100),
           bgs("rect", "#EEF1F6", "#D0D5DE", 3, x=120, y=1200, width=700, height=60, rx=30),
           o("circle", GREEN, 4, cx=900, cy=1230, r=34), ln("M886,1230 L914,1230 M900,1216 L900,1244", WHITE, 6),
           f("rect", INK, x=470, y=50, width=140, height=20, rx=10)]
    return svg(1080, 1400, *out)


def bubble(mine):
    col, shade = ("#9BE37F", "#79C45E") if mine else ("#FFFFFF", "#D0D5DE")
    tail = "M560,40 L598,56 L560,72 Z" if mine else "M40,40 L2,56 L40,72 Z"
    return svg(600, 120, o("path", col, 4, d=tail), o("rect", col, 4, x=40, y=8, width=520, height=104, rx=30))


def avatar(boss):
    if boss:
        return svg(100, 100, o("rect", "#5BB8FF", 4, x=4, y=4, width=92, height=92, rx=20),
                   o("circle", SKIN, 4, cx=50, cy=46, r=26), f("path", "#4A4458", d="M24,40 Q30,14 50,16 Q72,14 76,40 Q60,28 24,40 Z"),
                   ln("M36,44 L46,46 M54,46 L64,44", INK, 4), mouth(50, 60, "flat", 0.5),
                   f("path", "#4A4458", d="M16,96 Q50,70 84,96 Z"))
    return svg(100, 100, o("rect", "#FFC83D", 4, x=4, y=4, width=92, height=92, rx=20),
               o("circle", SKIN, 4, cx=50, cy=48, r=26), f("path", "#6B4226", d="M24,44 Q28,16 50,18 Q74,18 76,44 Q62,30 24,44 Z"),
               eyes(50, 50, 18, r=4), mouth(50, 60, "smile", 0.5))


def recall_button():
    return svg(220, 100, f("rect", "#2A2438", x=6, y=18, width=208, height=76, rx=38),
               o("rect", "#4A4458", x=6, y=6, width=208, height=76, rx=38), hl("M40,24 L70,24", 6, 0.5))


def chat_icon():
    return icon("#D8DCE6", (bubble(True), 0.22, 40, 56), (bubble(False), 0.22, 30, 96), (recall_button(), 0.4, 60, 130))


# ---------------------------------------------------------------------------------------------
# The magician's hands (MoSHuShi3)
# ---------------------------------------------------------------------------------------------

CAPE, CAPE_S = "#4B4A9E", "#3A3982"
VELVET, VELVET_S = "#C0392B", "#9E2C20"


def stage_bg():
    out = [f("rect", "#2E2A4F", x=0, y=0, width=1080, height=1400)]
    for x, y in ((160, 160), (420, 90), (700, 180), (920, 110), (300, 330), (820, 360)):
        out.append(f("polygon", GOLD, points=star(x, y, 14), opacity=0.6))
    out += [bgs("path", VELVET, VELVET_S, 5, d="M0,0 L200,0 Q150,500 190,1000 L0,1000 Z"),
            bgs("path", VELVET, VELVET_S, 5, d="M1080,0 L880,0 Q930,500 890,1000 L1080,1000 Z"),
            bgs("rect", GOLD, GOLD_S, 4, x=-10, y=0, width=1100, height=60),
            bgs("rect", WOOD, WOOD_S, 5, x=-10, y=820, width=1100, height=600),
            ln("M0,900 L1080,900 M0,1000 L1080,1000", WOOD_S, 4),
            # a small table with the top hat on the left of the stage
            bgs("rect", "#6B4226", "#54321C", 4, x=120, y=690, width=180, height=24, rx=8),
            bgs("rect", "#6B4226", "#54321C", 4, x=196, y=714, width=28, height=110),
            bgs("rect", INK, "#2A2438", 4, x=160, y=610, width=100, height=84, rx=6),
            bgs("rect", INK, "#2A2438", 4, x=140, y=680, width=140, height=16, rx=8),
            bgs("rect", RED, RED_S, 3, x=160, y=660, width=100, height=14)]
    return svg(1080, 1400, *out)


def magician(left_open, right_open, trick=False):
    # 420 x 520; his hands held out at (60, 300) and (360, 300); trick: both hands together over his head with a dove
    out = [limb(180, 420, 170, 500, INK, 30), limb(240, 420, 250, 500, INK, 30),
           o("ellipse", INK, cx=160, cy=508, rx=34, ry=12), o("ellipse", INK, cx=260, cy=508, rx=34, ry=12),
           o("path", CAPE, d="M120,220 Q210,196 300,220 L340,440 Q210,460 80,440 Z"),
           o("path", WHITE, 4, d="M180,214 L210,300 L240,214 Z"),
           o("path", RED, 4, d="M190,222 L210,232 L230,222 L230,240 L210,232 L190,240 Z")]
    if trick:
        out += [limb(130, 240, 190, 300, CAPE, 30), limb(290, 240, 230, 300, CAPE, 30),
                o("circle", WHITE, 5, cx=194, cy=304, r=24), o("circle", WHITE, 5, cx=226, cy=304, r=24),
                # the dove flying up out of his hands, past his shoulder
                '<g transform="translate(80,140)">',
                o("path", WHITE, 5, d="M180,60 Q210,10 260,26 Q236,40 240,60 Q290,40 320,60 Q280,90 230,80 Q200,86 180,60 Z"),
                f("circle", INK, cx=250, cy=36, r=4), o("path", GOLD, 3, d="M262,28 l14,4 l-14,6 z"), "</g>",
                f("polygon", GOLD, points=star(70, 250, 18)), f("polygon", GOLD, points=star(380, 330, 14))]
    else:
        for x, opened, hand_x in ((60, left_open, 100), (360, right_open, 320)):
            out.append(limb(hand_x + (40 if x < 200 else -40), 240, x, 300, CAPE, 30))
            if opened:
                out += [o("ellipse", WHITE, 5, cx=x, cy=300, rx=34, ry=24),
                        ln("M%d,286 l-8,-20 M%d,284 l0,-22 M%d,286 l8,-20" % (x - 14, x, x + 14), INK, 12),
                        ln("M%d,286 l-8,-20 M%d,284 l0,-22 M%d,286 l8,-20" % (x - 14, x, x + 14), WHITE, 6),
                        f("polygon", GOLD, points=star(x, 250, 16))]
            else:
                out += [o("circle", WHITE, 5, cx=x, cy=300, r=30), ln("M%d,290 L%d,290 M%d,302 L%d,302" % (x - 14, x + 14, x - 14, x + 14), "#D0D5DE", 4)]
    out += [o("circle", SKIN, cx=210, cy=150, r=62),
            o("rect", INK, x=150, y=40, width=120, height=70, rx=8), o("rect", INK, x=126, y=100, width=168, height=18, rx=9),
            f("rect", RED, x=150, y=86, width=120, height=12),
            eyes(210, 154, 44, "closed" if trick else "open", r=8), cheeks(210, 176, 80, 10),
            mouth(210, 186, "grin" if trick else "smile", 0.8),
            ln("M186,170 Q198,178 210,172 Q222,178 234,170", INK, 5)]
    return svg(420, 520, *out)


def audience(cheering):
    # 1080 x 300, a row of heads seen from behind; cheering: arms up and stars
    out = []
    for i, x in enumerate(range(60, 1080, 120)):
        hair = ("#6B4226", "#3A2E4D", "#E0761A", "#A56B3C")[i % 4]
        if cheering:
            out += [limb(x - 30, 200, x - 50, 90, SKIN, 18), limb(x + 30, 200, x + 50, 90, SKIN, 18)]
        out += [o("path", ("#5BB8FF", "#FF6FA0", "#3CC569", "#A77BEA")[i % 4], d="M%d,300 Q%d,200 %d,200 Q%d,200 %d,300 Z" % (x - 56, x - 50, x, x + 50, x + 56)),
                o("circle", hair, cx=x, cy=170, r=44)]
        if cheering and i % 2 == 0:
            out.append(f("polygon", GOLD, points=star(x + 60, 60, 16)))
    return svg(1080, 300, *out)


def magician_icon():
    return icon("#C9C8F0", (magician(True, True), 0.34, 28, 14))


# ---------------------------------------------------------------------------------------------
# The deep-sea fish (ShenHaiJuYu)
# ---------------------------------------------------------------------------------------------

def deep_sea_bg():
    # the water darkens in bands; below level y -400 (picture y 1100) lies the deep
    out = []
    for i, (col, line) in enumerate((("#8FDCFA", "#7CCBEA"), ("#6CC4EE", "#5BB1DD"), ("#4FA6DD", "#3F93C9"), ("#3A84C0", "#2F72AC"))):
        out.append(bgs("rect", col, line, 0, x=0, y=i * 275, width=1080, height=280))
    out += [f("rect", "#1E3F73", x=0, y=1100, width=1080, height=300),
            ln("M0,1100 Q140,1080 270,1100 Q400,1120 540,1100 Q680,1080 810,1100 Q940,1120 1080,1100", "#5BB1DD", 6, 0.7)]
    for x, y, r in ((120, 200, 14), (160, 150, 9), (900, 420, 12), (930, 370, 8), (600, 700, 10), (300, 900, 12)):
        out.append(el("circle", cx=x, cy=y, r=r, fill="none", stroke=WHITE, stroke_width=4, opacity=0.6))
    for x in (80, 220, 860, 980):
        out.append(ln("M%d,1400 Q%d,1300 %d,1220 Q%d,1160 %d,1100" % (x, x - 30, x + 10, x + 40, x), "#2E7A6A", 16, 0.8))
    return svg(1080, 1400, *out)


def fish(w, h, body, shade, fin):
    """A round fish looking left: w x h."""
    cx, cy = w * 0.45, h / 2
    rx, ry = w * 0.36, h * 0.4
    return svg(w, h,
               o("path", fin, d="M%s,%s L%s,%s L%s,%s Z" % (n(cx + rx * 0.8), n(cy), n(w - 8), n(cy - ry * 0.9), n(w - 8), n(cy + ry * 0.9))),
               o("ellipse", body, cx=cx, cy=cy, rx=rx, ry=ry),
               ln("M%s,%s Q%s,%s %s,%s" % (n(cx + rx * 0.2), n(cy - ry * 0.9), n(cx + rx * 0.4), n(cy), n(cx + rx * 0.2), n(cy + ry * 0.9)), shade, 5),
               o("path", fin, 4, d="M%s,%s q%s,%s %s,%s z" % (n(cx - rx * 0.1), n(cy - ry * 0.95), n(rx * 0.3), n(-ry * 0.5), n(rx * 0.5), n(0))),
               f("circle", WHITE, cx=cx - rx * 0.5, cy=cy - ry * 0.2, r=ry * 0.28), f("circle", INK, cx=cx - rx * 0.56, cy=cy - ry * 0.2, r=ry * 0.15),
               ln("M%s,%s q%s,%s %s,%s" % (n(cx - rx * 0.95), n(cy + ry * 0.25), n(rx * 0.12), n(ry * 0.12), n(rx * 0.25), n(0)), INK, 4),
               hl("M%s,%s q%s,%s %s,%s" % (n(cx - rx * 0.5), n(cy - ry * 0.7), n(rx * 0.2), n(-ry * 0.15), n(rx * 0.4), n(-ry * 0.1)), 6, 0.5))


def giant_fish():
    # 900 x 620: a huge dark fish rising open-mouthed, teeth and a lantern
    return svg(900, 620,
               o("path", "#243A66", d="M700,310 L890,150 L890,470 Z"),
               o("ellipse", "#2F4A80", cx=430, cy=330, rx=380, ry=270),
               o("path", "#F6E7CB", d="M60,300 Q200,260 360,330 Q200,420 70,380 Z"),
               *[o("path", WHITE, 4, d="M%d,%d l14,30 l14,-30 z" % (x, y)) for x, y in ((100, 300), (150, 298), (200, 304), (250, 312), (300, 322))],
               f("circle", GOLD, cx=230, cy=170, r=26), f("circle", GOLD, cx=230, cy=170, r=40, opacity=0.3),
               ln("M330,90 Q260,60 240,150", INK, 6),
               f("circle", WHITE, cx=360, cy=230, r=34), f("circle", INK, cx=350, cy=232, r=16),
               ln("M560,200 Q600,330 560,460", "#243A66", 8), hl("M300,120 Q380,80 470,80", 12, 0.3))


def fish_icon():
    return icon("#6CC4EE", (fish(340, 230, "#FF9A2E", "#E0761A", "#FFC83D"), 0.4, 30, 40), (fish(160, 110, "#FF6FA0", "#E04C80", "#FFB3CC"), 0.5, 110, 120))

PICTURES = {
    "QieShuiGuo/bg": kitchen_bg,
    "QieShuiGuo/yingtao": lambda: cherry(False),
    "QieShuiGuo/yingtao_qie": lambda: cherry(True),
    "QieShuiGuo/xueli": lambda: pear(False),
    "QieShuiGuo/xueli_qie": lambda: pear(True),
    "QieShuiGuo/xigua": lambda: watermelon(False),
    "QieShuiGuo/xigua_qie": lambda: watermelon(True),
    "QieShuiGuo/nangua": lambda: pumpkin(False),
    "QieShuiGuo/nangua_qie": lambda: pumpkin(True),
    "8090HuiYi/bg": retro_bg,
    "8090HuiYi/xiaobawang": game_console,
    "8090HuiYi/mailisu": malt_balls,
    "8090HuiYi/liuliuqiu": yoyo,
    "8090HuiYi/tiaotiaowa": tin_frog,
    "8090HuiYi/shouji": smartphone,
    "8090HuiYi/paopaojiao": bubble_glue,
    "8090HuiYi/gou": check_mark,
    "8090HuiYi/mingpai": name_plate,
    "QieGeFangKuai/bg": paper_bg,
    "QieGeFangKuai/fangkuai_a": lambda: cut_square("a"),
    "QieGeFangKuai/fangkuai_b": lambda: cut_square("b"),
    "QieGeFangKuai/fangkuai_c": lambda: cut_square("c"),
    "QieGeFangKuai/fangkuai_d": lambda: cut_square("d"),
    "QieGeFangKuai/gou": check_mark,
    "BianSeLong/bg": market_bg,
    "BianSeLong/bianselong": lambda: chameleon(False),
    "BianSeLong/bianselong_lv": lambda: chameleon(True),
    "BianSeLong/huanggua": cucumber,
    "BianSeLong/pingguo": apple,
    "BianSeLong/xiangjiao": banana,
    "BianSeLong/beizi": blue_cup,
    "BianSeLong/huluobo": carrot,
    "BianSeLong/shuzi": count_badge,
    "ReQiQiu/bg": balloon_sky_bg,
    "ReQiQiu/qiqiu": hot_air_balloon,
    "ReQiQiu/qi": hot_air_puff,
    "DaBa/bg": range_bg,
    "DaBa/ba": target,
    "DaBa/dong": bullet_hole,
    "DaBa/zidan": bullet,
    "DaBa/sheshou": shooter,
    "DaBa/qiang": rifle,
    "FaXinXi/bg": chat_bg,
    "FaXinXi/qipao_wo": lambda: bubble(True),
    "FaXinXi/qipao_ta": lambda: bubble(False),
    "FaXinXi/touxiang_wo": lambda: avatar(False),
    "FaXinXi/touxiang_laoban": lambda: avatar(True),
    "FaXinXi/chehui": recall_button,
    "MoSHuShi3/bg": stage_bg,
    "MoSHuShi3/moshushi31": lambda: magician(False, False),
    "MoSHuShi3/moshushi32": lambda: magician(True, False),
    "MoSHuShi3/moshushi33": lambda: magician(False, True),
    "MoSHuShi3/moshush34": lambda: magician(True, True),
    "MoSHuShi3/moshushi35": lambda: magician(True, True, trick=True),
    "MoSHuShi3/guanzhong": lambda: audience(False),
    "MoSHuShi3/guanzhong3": lambda: audience(True),
    "ShenHaiJuYu/bg": deep_sea_bg,
    "ShenHaiJuYu/yu1": lambda: fish(160, 110, "#FF6FA0", "#E04C80", "#FFB3CC"),
    "ShenHaiJuYu/yu2": lambda: fish(240, 160, "#FFE066", "#E5C53A", "#FF9A2E"),
    "ShenHaiJuYu/yu3": lambda: fish(340, 230, "#FF9A2E", "#E0761A", "#FFC83D"),
    "ShenHaiJuYu/juyu": giant_fish,
}

ICONS = {
    260: fruit_icon,
    261: retro_icon,
    262: square_icon,
    263: chameleon_icon,
    264: balloon_icon,
    265: target_icon,
    266: chat_icon,
    267: magician_icon,
    268: fish_icon,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

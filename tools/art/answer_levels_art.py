#!/usr/bin/env python3
"""Draws the pictures of the staged tap-answer levels (animals' meeting, third party, sneakers, crispy pizza,
little hearts, the magician's rabbit) under assets/Art/Levels/<Level>/ and their level icons.

Run from anywhere:  python3 tools/art/answer_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

import os

from palette import *  # noqa: F401,F403
from place_levels_art import (OUT, ROOT, HAIR, bgs, cheeks, eyes, f, hl, icon, limb, ln, mouth, o, room_bg,
                              star, svg, heart, question_mark)

ELEPHANT, ELEPHANT_S = "#B9C3D6", "#97A2B8"
FRIDGE, FRIDGE_S = "#E9F3FA", "#C5D6E3"
LION, LION_S = "#F2B84B", "#D6972C"
MANE, MANE_S = "#C9702E", "#A85A20"
DRESS1, DRESS2 = "#FF8FB8", "#9FD3FF"
SHOE = "#F7F7FA"
CRUST, CRUST_S = "#F4C26B", "#D9A24A"
SAUCE = "#E8534A"
CHEESE = "#FFE27A"
TUX, TUX_S = "#3F3A52", "#2E2A3D"
CURTAIN, CURTAIN_S = "#D64545", "#B23434"


def person(cx, top, skin, hair, shirt, legs, mood="smile", long_hair=False, dress=False, arm_l=None, arm_r=None):
    """A standing figure about 240 wide and 500 tall from top; arms end at the given hand points."""
    out = []
    hx, hy = cx, top + 90
    ly = top + 300
    if dress:
        out += [limb(cx - 22, ly + 90, cx - 26, top + 470, skin, 22), limb(cx + 22, ly + 90, cx + 26, top + 470, skin, 22)]
    else:
        out += [limb(cx - 24, ly, cx - 28, top + 470, legs, 34), limb(cx + 24, ly, cx + 28, top + 470, legs, 34)]
    out += [o("ellipse", INK, cx=cx - 34, cy=top + 482, rx=30, ry=14), o("ellipse", INK, cx=cx + 34, cy=top + 482, rx=30, ry=14)]
    al = arm_l or (cx - 80, top + 300)
    ar = arm_r or (cx + 80, top + 300)
    out += [limb(cx - 52, top + 200, al[0], al[1], shirt, 26), limb(cx + 52, top + 200, ar[0], ar[1], shirt, 26),
            o("circle", skin, cx=al[0], cy=al[1], r=17), o("circle", skin, cx=ar[0], cy=ar[1], r=17)]
    if dress:
        out.append(o("path", shirt, d="M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
            cx - 56, top + 180, cx, top + 164, cx + 56, top + 180, cx + 92, ly + 100, cx, ly + 116, cx - 92, ly + 100)))
    else:
        out += [o("rect", legs, x=cx - 56, y=ly - 30, width=112, height=60, rx=18),
                o("path", shirt, d="M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
                    cx - 58, top + 184, cx, top + 168, cx + 58, top + 184, cx + 62, ly, cx, ly + 10, cx - 62, ly))]
    out.append(hl("M%d,%d L%d,%d" % (cx - 40, top + 200, cx - 44, top + 250), 7, 0.45))
    if long_hair:
        out.append(o("path", hair, d="M%d,%d C%d,%d %d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
            hx - 78, hy + 90, hx - 96, hy - 60, hx + 96, hy - 60, hx + 78, hy + 90, hx + 70, hy + 120, hx, hy + 128, hx - 70, hy + 120)))
    out += [o("circle", skin, cx=hx, cy=hy, r=70),
            o("path", hair, d="M%d,%d C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,%d Z" % (
                hx - 70, hy - 4, hx - 70, hy - 80, hx + 70, hy - 80, hx + 70, hy - 4, hx + 40, hy - 34, hx - 10, hy - 40, hx - 70, hy - 4)),
            eyes(hx, hy + 8, 46, "closed" if mood == "happy" else "open", r=8), cheeks(hx, hy + 34, 90, 11)]
    out.append(mouth(hx, hy + 40, {"happy": "grin", "cross": "sad"}.get(mood, mood), 0.8))
    if mood == "cross":
        out.append(ln("M%d,%d L%d,%d M%d,%d L%d,%d" % (hx - 36, hy - 16, hx - 12, hy - 8, hx + 12, hy - 8, hx + 36, hy - 16), INK, 5))
    return out


def bubble(w, h, tail="left"):
    # a white talk bubble, the label goes in its body (tail at the bottom)
    b = h - 50
    tx = 80 if tail == "left" else w - 80
    d = "M50,8 L%d,8 Q%d,8 %d,50 L%d,%d Q%d,%d %d,%d L%d,%d L%d,%d L%d,%d L50,%d Q8,%d 8,%d L8,50 Q8,8 50,8 Z" % (
        w - 50, w - 8, w - 8, w - 8, b - 42, w - 8, b, w - 50, b, tx + 30, b, tx - (20 if tail == "left" else -20), h - 6, tx - 30, b, b, b, b - 42)
    return svg(w, h, o("path", WHITE, 6, d=d))


# ---------------------------------------------------------------------------------------------
# The animals' meeting (DongWuKaiHui)
# ---------------------------------------------------------------------------------------------

def meeting_bg():
    w, h = 1080, 1400
    out = [f("rect", "#D9F0C8", x=0, y=0, width=w, height=h)]
    for x, r in ((80, 140), (300, 120), (780, 150), (1010, 130)):
        out += [bgs("rect", WOOD, WOOD_S, x=x - 22, y=300, width=44, height=260, rx=12), bgs("circle", GRASS, GRASS_S, cx=x, cy=260, r=r)]
    # a banner between two poles (room for no text: flags only) and the long meeting table
    out += [bgs("rect", WOOD, WOOD_S, x=150, y=150, width=20, height=400, rx=8), bgs("rect", WOOD, WOOD_S, x=910, y=150, width=20, height=400, rx=8),
            ln("M170,180 Q540,260 910,180", WOOD_S, 5)]
    for i in range(9):
        x = 200 + i * 82
        y = 180 + 70 * (1 - ((i - 4) / 4.5) ** 2)
        out.append(bgs("polygon", [ORANGE, BLUE, PINK, GOLD][i % 4], "#C9A06A", 3, points="%d,%d %d,%d %d,%d" % (x - 26, y - 6, x + 26, y - 6, x, y + 48)))
    out += [bgs("rect", GRASS, GRASS_S, x=-10, y=700, width=w + 20, height=720),
            bgs("rect", WOOD, WOOD_S, 5, x=90, y=600, width=900, height=46, rx=16),
            bgs("rect", WOOD_S, "#8A5530", 4, x=130, y=646, width=30, height=180, rx=8), bgs("rect", WOOD_S, "#8A5530", 4, x=920, y=646, width=30, height=180, rx=8)]
    for x, y in ((160, 980), (420, 1120), (760, 1040), (940, 1240), (260, 1300)):
        out.append(ln("M%d,%d l-10,-24 M%d,%d l0,-30 M%d,%d l10,-24" % (x, y, x + 10, y, x + 20, y), GRASS_S, 5))
    return svg(w, h, *out)


def face(cx, cy, fur, gap=54, r=9, m="smile"):
    return [eyes(cx, cy, gap, r=r), cheeks(cx, cy + 28, gap + 34, 11), mouth(cx, cy + 34, m, 0.8)]


def lion():
    out = [o("ellipse", LION, cx=120, cy=230, rx=80, ry=70),
           o("circle", MANE, cx=120, cy=120, r=104)]
    for i in range(12):
        import math
        a = math.radians(i * 30)
        out.append(o("circle", MANE, 5, cx=120 + 96 * math.cos(a), cy=120 + 96 * math.sin(a), r=26))
    out += [o("circle", LION, cx=120, cy=124, r=74), o("circle", LION, 5, cx=66, cy=62, r=20), o("circle", LION, 5, cx=174, cy=62, r=20),
            f("ellipse", "#FFE3A8", cx=120, cy=150, rx=34, ry=24), f("ellipse", INK, cx=120, cy=138, rx=12, ry=8)]
    out += face(120, 116, LION)
    return svg(240, 300, *out)


def mouse():
    out = [ln("M160,250 Q220,240 210,180", INK, 14), ln("M160,250 Q220,240 210,180", "#F5B7C5", 6),
           o("ellipse", GREY, cx=110, cy=220, rx=70, ry=60),
           o("circle", GREY, cx=50, cy=80, r=42), o("circle", GREY, cx=170, cy=80, r=42),
           f("circle", BLUSH, cx=50, cy=80, r=24), f("circle", BLUSH, cx=170, cy=80, r=24),
           o("circle", GREY, cx=110, cy=130, r=66), o("circle", PINK, 4, cx=110, cy=150, r=10)]
    out += face(110, 124, GREY, 50, 8)
    return svg(220, 290, *out)


def zebra():
    out = [o("ellipse", WHITE, cx=120, cy=240, rx=80, ry=60)]
    for x in (70, 110, 150):
        out.append(ln("M%d,190 Q%d,240 %d,290" % (x, x + 16, x), INK, 10))
    out += [o("path", INK, 5, d="M80,40 L70,0 L100,30 Z"), o("path", INK, 5, d="M160,40 L170,0 L140,30 Z"),
            o("path", WHITE, d="M70,60 Q120,10 170,60 L166,170 Q120,210 74,170 Z")]
    for y in (70, 96, 122):
        out.append(ln("M76,%d Q96,%d 104,%d M164,%d Q144,%d 136,%d" % (y, y + 8, y + 14, y, y + 8, y + 14), INK, 8))
    out += [o("ellipse", "#D9CFC8", cx=120, cy=170, rx=44, ry=30), f("circle", INK, cx=104, cy=170, r=5), f("circle", INK, cx=136, cy=170, r=5),
            o("path", INK, 4, d="M100,30 Q120,-4 140,30 L130,50 L110,50 Z")]
    out += [eyes(120, 110, 50, r=8)]
    return svg(240, 300, *out)


def panda():
    out = [o("ellipse", WHITE, cx=120, cy=230, rx=86, ry=70), o("ellipse", INK, cx=60, cy=250, rx=30, ry=40), o("ellipse", INK, cx=180, cy=250, rx=30, ry=40),
           o("circle", INK, cx=54, cy=56, r=30), o("circle", INK, cx=186, cy=56, r=30),
           o("circle", WHITE, cx=120, cy=120, r=80),
           f("ellipse", INK, cx=90, cy=118, rx=24, ry=30, transform="rotate(25 90 118)"), f("ellipse", INK, cx=150, cy=118, rx=24, ry=30, transform="rotate(-25 150 118)"),
           f("circle", WHITE, cx=92, cy=116, r=8), f("circle", WHITE, cx=148, cy=116, r=8),
           f("ellipse", INK, cx=120, cy=150, rx=12, ry=8), cheeks(120, 156, 120, 11), mouth(120, 164, "smile", 0.7)]
    return svg(240, 300, *out)


def elephant():
    w, h = 380, 320
    out = [o("rect", ELEPHANT, x=90, y=220, width=56, height=90, rx=18), o("rect", ELEPHANT, x=240, y=220, width=56, height=90, rx=18),
           o("ellipse", ELEPHANT, cx=210, cy=190, rx=150, ry=100),
           o("rect", ELEPHANT, x=130, y=230, width=56, height=84, rx=18), o("rect", ELEPHANT, x=280, y=230, width=56, height=84, rx=18),
           ln("M356,180 Q374,200 366,230", INK, 8),
           o("ellipse", ELEPHANT_S, cx=112, cy=120, rx=66, ry=80),
           o("circle", ELEPHANT, cx=80, cy=120, r=70),
           ln("M40,150 Q10,220 40,280", INK, 46), ln("M40,150 Q10,220 40,280", ELEPHANT, 34),
           f("ellipse", WHITE, cx=54, cy=186, rx=8, ry=20, opacity=0.9),
           eyes(70, 104, 44, r=8), cheeks(66, 140, 74, 10),
           hl("M170,120 Q210,100 260,104", 9, 0.5)]
    return svg(w, h, *out)


def fridge():
    w, h = 300, 460
    out = [o("rect", FRIDGE, x=20, y=10, width=260, height=440, rx=36),
           ln("M24,160 L276,160", FRIDGE_S, 6), o("rect", SILVER, 5, x=220, y=60, width=20, height=70, rx=10),
           o("rect", SILVER, 5, x=220, y=200, width=20, height=110, rx=10),
           hl("M50,40 L50,130", 10, 0.8), hl("M50,190 L50,300", 10, 0.8),
           # the elephant's trunk tip peeks out of the door gap
           o("path", ELEPHANT, 5, d="M270,380 Q300,380 296,410 Q290,428 274,420"),
           f("rect", FRIDGE_S, x=70, y=440, width=40, height=14, rx=6), f("rect", FRIDGE_S, x=190, y=440, width=40, height=14, rx=6)]
    return svg(w, h, *out)


def icon_meeting():
    return icon("#D9F0C8", (fridge(), 0.34, 62, 26), (elephant(), 0.24, 10, 118))


# ---------------------------------------------------------------------------------------------
# The third party (DiSanZhe)
# ---------------------------------------------------------------------------------------------

def park_street_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    out += [bgs("path", WHITE, "#D6EEF9", 4, d="M120,200 q30,-50 80,-30 q40,-40 90,-6 q50,0 46,40 z"),
            bgs("path", WHITE, "#D6EEF9", 4, d="M700,140 q30,-50 80,-30 q40,-40 90,-6 q50,0 46,40 z")]
    for x, r in ((60, 170), (1020, 180), (300, 110), (820, 120)):
        out += [bgs("rect", WOOD, WOOD_S, x=x - 24, y=480, width=48, height=300, rx=12), bgs("circle", GRASS, GRASS_S, cx=x, cy=440, r=r)]
    out += [bgs("rect", GRASS, GRASS_S, x=-10, y=720, width=w + 20, height=200),
            bgs("rect", "#E8DCC8", "#CFC0A8", x=-10, y=900, width=w + 20, height=520)]
    for x in range(0, 1080, 120):
        out.append(ln("M%d,900 L%d,1420" % (x, x - 60), "#CFC0A8", 4))
    # a bench and a few flowers
    out += [bgs("rect", WOOD, WOOD_S, x=420, y=740, width=240, height=26, rx=10), bgs("rect", WOOD, WOOD_S, x=420, y=700, width=240, height=26, rx=10),
            bgs("rect", WOOD_S, "#8A5530", 3, x=440, y=766, width=16, height=60, rx=6), bgs("rect", WOOD_S, "#8A5530", 3, x=624, y=766, width=16, height=60, rx=6)]
    for x, c in ((100, PINK), (180, GOLD), (900, PINK), (980, "#FFFFFF")):
        out += [ln("M%d,860 L%d,820" % (x, x), GRASS_S, 5), bgs("circle", c, "#C9A06A", 3, cx=x, cy=812, r=14)]
    return svg(w, h, *out)


def woman(kind):
    # 240 x 500; woman 1 stands on the left with her right arm to the right (arm in arm), woman 2 the reverse
    if kind == 1:
        out = person(120, 0, SKIN, "#6B4226", DRESS1, DRESS1, "smile", True, True, arm_l=(60, 310), arm_r=(230, 270))
    elif kind == 2:
        out = person(120, 0, SKIN, "#2E2A3A", DRESS2, DRESS2, "smile", True, True, arm_l=(10, 270), arm_r=(180, 310))
    else:
        # the two of them hand in hand, walking away happy, a heart above (480 x 520)
        a = person(120, 20, SKIN, "#6B4226", DRESS1, DRESS1, "happy", True, True, arm_r=(240, 300))
        b = person(360, 20, SKIN, "#2E2A3A", DRESS2, DRESS2, "happy", True, True, arm_l=(240, 300))
        return svg(480, 520, *a, *b, '<g transform="translate(200,0) scale(0.8)">' + heart().split("\n", 1)[1].rsplit("</svg>", 1)[0] + "</g>")
    return svg(240, 500, *out)


def young_man_flower():
    out = person(130, 0, SKIN, HAIR, "#5DB04F", "#3A8FD9", "smile", arm_l=(20, 250), arm_r=(200, 300))
    return svg(260, 500, *out)


def flower():
    out = [ln("M60,200 L60,80", GRASS_S, 10), o("path", GRASS, 4, d="M60,150 Q24,130 20,100 Q50,104 60,140 Z")]
    for dx, dy in ((-24, -10), (24, -10), (-16, 20), (16, 20), (0, -30)):
        out.append(o("circle", "#FF5C7A", 4, cx=60 + dx, cy=60 + dy, r=22))
    out += [o("circle", GOLD, 4, cx=60, cy=56, r=14)]
    return svg(120, 210, *out)


def single_dog():
    # a sad little dog sitting on his own
    out = [o("ellipse", "#E6C28F", cx=140, cy=230, rx=80, ry=66),
           o("ellipse", "#E6C28F", cx=90, cy=290, rx=30, ry=16), o("ellipse", "#E6C28F", cx=190, cy=290, rx=30, ry=16),
           ln("M212,240 Q250,230 244,200", INK, 18), ln("M212,240 Q250,230 244,200", "#E6C28F", 8),
           o("circle", "#E6C28F", cx=140, cy=120, r=76),
           o("path", "#B8884F", d="M74,80 Q40,120 60,190 Q86,160 90,100 Z"), o("path", "#B8884F", d="M206,80 Q240,120 220,190 Q194,160 190,100 Z"),
           f("ellipse", "#FFF0D8", cx=140, cy=150, rx=40, ry=30), f("ellipse", INK, cx=140, cy=136, rx=14, ry=10),
           ln("M108,104 Q118,96 128,104 M152,104 Q162,96 172,104", INK, 5),
           f("ellipse", INK, cx=116, cy=116, rx=7, ry=9), f("ellipse", INK, cx=164, cy=116, rx=7, ry=9),
           mouth(140, 166, "sad", 0.7),
           o("path", "#A8E2FF", 4, d="M170,128 Q178,146 170,154 Q160,150 164,138 Z")]
    return svg(280, 310, *out)


def icon_third():
    return icon("#FFE0EA", (single_dog(), 0.42, 60, 70), (question_mark(), 0.36, 40, 24), (question_mark(), 0.3, 140, 36))


# ---------------------------------------------------------------------------------------------
# The sneakers (NaiKeXie)
# ---------------------------------------------------------------------------------------------

def shop_bg():
    out = room_bg("#FFE9D6", "#F0CFB2", "#FBDCC3")
    for y in (260, 640):
        out += [bgs("rect", WOOD, WOOD_S, 5, x=60, y=y + 250, width=960, height=28, rx=10)]
    out += [bgs("rect", "#FFFFFF", "#E5D5C4", 4, x=380, y=60, width=320, height=120, rx=30)]
    return svg(1080, 1400, *out)


def sneaker(kind):
    # 320 x 180, a side view; the brand label goes on the side panel
    cols = {1: (BLUE, BLUE_S), 2: (PINK, PINK_S), 3: (GREEN, GREEN_S), 4: (ORANGE, ORANGE_S)}[kind]
    out = [o("path", SHOE, d="M20,150 L300,150 Q312,150 310,138 L306,118 L20,118 Z"),
           o("path", cols[0], d="M24,118 L30,60 Q40,30 90,34 L150,40 Q170,80 230,84 Q300,90 304,118 Z"),
           ln("M100,48 L128,70 M116,42 L144,66 M132,40 L158,62", WHITE, 6),
           o("path", SHOE, 5, d="M24,60 Q40,30 90,34 L96,56 Q60,60 28,74 Z"),
           hl("M44,62 Q60,52 80,50", 6, 0.6)]
    # each knock-off has its own wrong mark: a bent tick, a tick upside down, a tick with two bars, a star
    marks = {1: "M180,100 Q220,108 270,86", 2: "M180,90 Q230,84 270,104", 3: "M180,96 L220,100 L270,88 M190,108 L260,100", 4: None}
    if marks[kind]:
        out.append(ln(marks[kind], WHITE, 10))
    else:
        out.append(o("polygon", GOLD, 4, points=star(226, 98, 18)))
    return svg(320, 180, *out)


def icon_sneaker():
    return icon("#FFE9D6", (sneaker(1), 0.5, 20, 80), extra=o("path", RED, 5, d="M130,40 L170,80 M170,40 L130,80"))


# ---------------------------------------------------------------------------------------------
# The crispy pizza (CuiPiPiSa)
# ---------------------------------------------------------------------------------------------

def pizzeria_bg():
    out = room_bg("#FFF1D0", "#F0D9A8", "#FBE6B8")
    # a brick oven in the back and a checked table cloth over the floor line
    out += [bgs("path", "#D9825B", "#B9653F", 5, d="M380,830 L380,480 Q540,330 700,480 L700,830 Z"),
            bgs("path", "#4A3530", "#38282A", 4, d="M460,830 L460,600 Q540,520 620,600 L620,830 Z"),
            bgs("path", ORANGE, ORANGE_S, 3, d="M480,830 Q500,760 520,800 Q540,730 560,800 Q580,760 600,830 Z"),
            bgs("rect", "#F5F5F5", "#D8D8D8", 4, x=-10, y=860, width=1100, height=560)]
    for i in range(0, 1100, 90):
        out.append(f("rect", "#FF8A8A", x=i, y=860, width=45, height=560, opacity=0.45))
    for j in range(860, 1420, 90):
        out.append(f("rect", "#FF8A8A", x=0, y=j, width=1080, height=45, opacity=0.45))
    return svg(1080, 1400, *out)


def pizza(kind):
    # 300 x 300 seen from above; kind 4 is the crisp one, browned with crackles
    crust = ("#E2A24B", "#C9873A") if kind == 4 else (CRUST, CRUST_S)
    out = [o("circle", crust[0], cx=150, cy=150, r=136), f("circle", SAUCE, cx=150, cy=150, r=110),
           f("circle", CHEESE, cx=150, cy=150, r=100)]
    tops = {1: [("circle", "#D63A3A", 18)], 2: [("circle", GRASS_S, 14)], 3: [("ellipse", "#8A5A3A", 16)], 4: [("circle", "#D63A3A", 18)]}[kind]
    spots = ((110, 100), (190, 110), (150, 160), (100, 190), (200, 200), (150, 230))
    for (x, y) in spots:
        tag, col, r = tops[0]
        if tag == "ellipse":
            out.append(o("ellipse", col, 4, cx=x, cy=y, rx=r, ry=r * 0.7))
        else:
            out.append(o("circle", col, 4, cx=x, cy=y, r=r))
    for a in range(0, 360, 60):
        import math
        r = math.radians(a)
        out.append(ln("M150,150 L%.1f,%.1f" % (150 + 106 * math.cos(r), 150 + 106 * math.sin(r)), crust[1], 4))
    if kind == 4:
        for d in ("M30,120 l14,8 l-6,14", "M262,90 l-14,10 l6,14", "M70,250 l16,-6 l4,14", "M230,262 l-10,-12 l14,-8"):
            out.append(ln(d, "#8A5A2A", 5))
        for x, y in ((40, 30), (260, 40), (20, 270)):
            out.append(o("polygon", GOLD, 4, points=star(x, y, 16)))
    out.append(hl("M60,90 Q80,60 110,46", 8, 0.5))
    return svg(300, 300, *out)


def icon_pizza():
    return icon("#FFE1B8", (pizza(4), 0.5, 25, 25))


# ---------------------------------------------------------------------------------------------
# The little hearts (DianXinXin)
# ---------------------------------------------------------------------------------------------

def hearts_bg():
    w, h = 1080, 1400
    out = [f("rect", "#FFEAF1", x=0, y=0, width=w, height=h)]
    for i, (x, y) in enumerate(((120, 160), (940, 220), (200, 1160), (880, 1240), (540, 120), (80, 700), (1000, 760))):
        s = 0.6 + (i % 3) * 0.2
        out.append('<g transform="translate(%d,%d) scale(%s)" opacity="0.35">%s</g>' % (x - 50 * s, y - 45 * s, s,
                   f("path", "#FF9DB0", d="M50,82 C20,60 6,44 8,26 C10,10 26,4 36,6 C44,8 48,14 50,20 C52,14 56,8 64,6 C74,4 90,10 92,26 C94,44 80,60 50,82 Z")))
    return svg(w, h, *out)


def heart_button():
    # 360 x 360: a round pink button with a lip and a white heart
    out = [f("circle", PINK_S, cx=180, cy=192, r=160), o("circle", PINK, cx=180, cy=176, r=160),
           f("path", WHITE, d="M180,270 C120,226 90,196 94,156 C98,124 126,110 148,114 C164,118 174,128 180,140 C186,128 196,118 212,114 C234,110 262,124 266,156 C270,196 240,226 180,270 Z"),
           hl("M80,120 Q100,80 140,60", 12, 0.6)]
    return svg(360, 360, *out)


def icon_heart():
    return icon("#FFD0DE", (heart_button(), 0.36, 28, 34), (heart(), 0.36, 140, 30), (heart(), 0.28, 150, 140), (heart(), 0.3, 20, 140))


# ---------------------------------------------------------------------------------------------
# The magician's rabbit (MoShuShi2)
# ---------------------------------------------------------------------------------------------

def stage_bg():
    w, h = 1080, 1400
    out = [f("rect", "#3E2F5B", x=0, y=0, width=w, height=h),
           f("ellipse", "#5A4785", cx=540, cy=620, rx=420, ry=420, opacity=0.6)]
    out += [bgs("path", CURTAIN, CURTAIN_S, 5, d="M0,0 L260,0 Q200,400 240,900 L0,900 Z"),
            bgs("path", CURTAIN, CURTAIN_S, 5, d="M1080,0 L820,0 Q880,400 840,900 L1080,900 Z"),
            bgs("path", CURTAIN, CURTAIN_S, 5, d="M0,0 L1080,0 L1080,110 Q810,170 540,110 Q270,170 0,110 Z")]
    for x in (60, 140, 940, 1020):
        out.append(ln("M%d,130 Q%d,500 %d,880" % (x, x + (20 if x < 540 else -20), x), CURTAIN_S, 5))
    out += [bgs("rect", WOOD, WOOD_S, 5, x=-10, y=880, width=w + 20, height=540), ln("M0,960 L1080,960", WOOD_S, 4)]
    for x in (200, 540, 880):
        out.append(f("ellipse", BULB, cx=x, cy=890, rx=40, ry=12, opacity=0.9))
    return svg(w, h, *out)


def magician(ready):
    # 320 x 540; sad with his arms down, or ready with the wand hand raised and a grin
    out = person(160, 40, SKIN, "#2E2A3A", TUX, TUX, "grin" if ready else "sad",
                 arm_l=(50, 220) if ready else (86, 340), arm_r=(270, 330) if not ready else (280, 250))
    out += [o("polygon", "#FFFFFF", 4, points="136,228 160,250 184,228 184,300 136,300"), o("polygon", RED, 4, points="140,226 160,240 180,226 180,250 160,242 140,250"),
            o("rect", TUX, x=100, y=0, width=120, height=70, rx=10), o("rect", TUX, x=70, y=60, width=180, height=22, rx=10),
            f("rect", RED, x=100, y=44, width=120, height=14)]
    if not ready:
        out.append(o("path", "#A8E2FF", 4, d="M230,110 Q242,128 234,138 Q222,140 222,128 Q224,120 230,110 Z"))
    else:
        out.append(o("polygon", GOLD, 4, points=star(40, 180, 24)))
    return svg(320, 540, *out)


def top_hat():
    # 240 x 200, upside down on the table: the open brim on top, where the carrot goes in
    out = [o("path", TUX, d="M50,40 L190,40 L176,180 Q120,196 64,180 Z"), f("rect", RED, x=58, y=130, width=124, height=20),
           o("ellipse", TUX, cx=120, cy=40, rx=110, ry=28), f("ellipse", "#1E1A2A", cx=120, cy=40, rx=90, ry=18),
           hl("M70,70 L76,150", 8, 0.4)]
    return svg(240, 200, *out)


def rabbit():
    out = [o("ellipse", WHITE, cx=80, cy=60, rx=22, ry=60), o("ellipse", WHITE, cx=140, cy=60, rx=22, ry=60),
           f("ellipse", BLUSH, cx=80, cy=64, rx=10, ry=40), f("ellipse", BLUSH, cx=140, cy=64, rx=10, ry=40),
           o("ellipse", WHITE, cx=110, cy=230, rx=70, ry=56), o("circle", WHITE, cx=110, cy=160, r=64),
           f("ellipse", PINK, cx=110, cy=176, rx=9, ry=7)]
    out += [eyes(110, 150, 46, r=8), cheeks(110, 180, 80, 10), mouth(110, 190, "smile", 0.6)]
    return svg(220, 290, *out)


def carrot():
    out = [o("path", GRASS, 5, d="M110,40 Q100,6 120,0 Q124,24 116,44 Z"), o("path", GRASS, 5, d="M100,44 Q70,16 84,6 Q104,22 108,46 Z"),
           o("path", ORANGE, d="M80,60 Q120,30 140,70 L40,250 Q30,260 34,244 Z")]
    for d in ("M90,100 l16,8", "M70,150 l16,8", "M56,200 l14,8"):
        out.append(ln(d, ORANGE_S, 5))
    out.append(hl("M100,66 Q112,60 120,66", 6, 0.6))
    return svg(180, 270, *out)


def wand():
    out = [ln("M30,230 L190,40", INK, 32), ln("M30,230 L190,40", TUX, 20), ln("M160,76 L190,40", INK, 32), ln("M162,74 L190,40", WHITE, 20),
           o("polygon", GOLD, 4, points=star(200, 30, 24))]
    return svg(240, 260, *out)


def audience(cheer):
    # 1080 x 300: the backs of heads in a row; booing with thumbs down, or cheering with hands up
    out = []
    cols = ["#6B4226", "#2E2A3A", "#C9702E", "#54321C", "#8A6A4A"]
    for i in range(6):
        x = 90 + i * 180
        if cheer:
            out += [limb(x - 50, 200, x - 80, 70, SKIN, 20), limb(x + 50, 200, x + 80, 70, SKIN, 20),
                    o("circle", SKIN, cx=x - 80, cy=64, r=16), o("circle", SKIN, cx=x + 80, cy=64, r=16)]
        out += [o("rect", [BLUE, PINK, GREEN, ORANGE, PURPLE, GOLD][i], x=x - 80, y=210, width=160, height=120, rx=50),
                o("circle", cols[i % 5], cx=x, cy=170, r=62)]
        if not cheer and i % 2 == 0:
            out += [o("rect", SKIN, 4, x=x + 56, y=120, width=36, height=40, rx=10), o("rect", SKIN, 4, x=x + 66, y=156, width=16, height=34, rx=6)]
    if cheer:
        for x, y in ((200, 40), (560, 30), (900, 50)):
            out.append(o("polygon", GOLD, 4, points=star(x, y, 22)))
    return svg(1080, 300, *out)


def icon_rabbit():
    return icon("#D8CCF2", (top_hat(), 0.5, 40, 100), (rabbit(), 0.36, 60, 20))


PICTURES = {
    "DongWuKaiHui/bg": meeting_bg,
    "DongWuKaiHui/shizi": lion,
    "DongWuKaiHui/laoshu": mouse,
    "DongWuKaiHui/banma": zebra,
    "DongWuKaiHui/xiongmao": panda,
    "DongWuKaiHui/daxiang": elephant,
    "DongWuKaiHui/bingxiang": fridge,
    "DongWuKaiHui/qipao": lambda: bubble(420, 200, "left"),
    "DiSanZhe/bg": park_street_bg,
    "DiSanZhe/xiaojiejie1": lambda: woman(1),
    "DiSanZhe/xiaojiejie2": lambda: woman(2),
    "DiSanZhe/xiaojiejie3": lambda: woman(3),
    "DiSanZhe/xiaohuozi": young_man_flower,
    "DiSanZhe/hua": flower,
    "DiSanZhe/danshengou": single_dog,
    "DiSanZhe/wenhao": question_mark,
    "NaiKeXie/bg": shop_bg,
    "NaiKeXie/xie1": lambda: sneaker(1),
    "NaiKeXie/xie2": lambda: sneaker(2),
    "NaiKeXie/xie3": lambda: sneaker(3),
    "NaiKeXie/xie4": lambda: sneaker(4),
    "CuiPiPiSa/bg": pizzeria_bg,
    "CuiPiPiSa/pisa1": lambda: pizza(1),
    "CuiPiPiSa/pisa2": lambda: pizza(2),
    "CuiPiPiSa/pisa3": lambda: pizza(3),
    "CuiPiPiSa/pisa4": lambda: pizza(4),
    "DianXinXin/bg": hearts_bg,
    "DianXinXin/xin": heart_button,
    "MoShuShi2/bg": stage_bg,
    "MoShuShi2/moshushi": lambda: magician(False),
    "MoShuShi2/moshushi2": lambda: magician(True),
    "MoShuShi2/maozi": top_hat,
    "MoShuShi2/tuzi": rabbit,
    "MoShuShi2/luobo": carrot,
    "MoShuShi2/mobang": wand,
    "MoShuShi2/guanzhong": lambda: audience(False),
    "MoShuShi2/guanzhong3": lambda: audience(True),
}

ICONS = {
    300: icon_meeting,
    301: icon_third,
    302: icon_sneaker,
    303: icon_pizza,
    304: icon_heart,
    305: icon_rabbit,
}


def main():
    for name, draw in PICTURES.items():
        path = os.path.join(OUT, name + ".svg")
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as fh:
            fh.write(draw())
    for index, draw in ICONS.items():
        with open(os.path.join(ROOT, "assets", "Art", "LevelIcon", "%d.svg" % index), "w", encoding="utf-8") as fh:
            fh.write(draw())
    print("wrote %d pictures under %s and %d level icons" % (len(PICTURES), OUT, len(ICONS)))


if __name__ == "__main__":
    main()

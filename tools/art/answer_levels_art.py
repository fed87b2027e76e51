#!/usr/bin/env python3
"""Draws the pictures of the staged tap-answer levels (animals' meeting, third party, sneakers, crispy pizza,
little hearts, the magician's rabbit) and of the shake and patience levels (the card, the angler, the
thief) under assets/Art/Levels/<Level>/, and their level icons.

Run from anywhere:  python3 tools/art/answer_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

import math
import os

from palette import *  # noqa: F401,F403
from place_levels_art import (HAIR, bgs, cheeks, eyes, f, hl, icon, limb, ln, mouth, o, room_bg,
                              star, svg, heart, question_mark, write_all)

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


def face(cx, cy, gap=54, r=9, m="smile"):
    return [eyes(cx, cy, gap, r=r), cheeks(cx, cy + 28, gap + 34, 11), mouth(cx, cy + 34, m, 0.8)]


def lion():
    out = [o("ellipse", LION, cx=120, cy=230, rx=80, ry=70),
           o("circle", MANE, cx=120, cy=120, r=104)]
    for i in range(12):
        a = math.radians(i * 30)
        out.append(o("circle", MANE, 5, cx=120 + 96 * math.cos(a), cy=120 + 96 * math.sin(a), r=26))
    out += [o("circle", LION, cx=120, cy=124, r=74), o("circle", LION, 5, cx=66, cy=62, r=20), o("circle", LION, 5, cx=174, cy=62, r=20),
            f("ellipse", "#FFE3A8", cx=120, cy=150, rx=34, ry=24), f("ellipse", INK, cx=120, cy=138, rx=12, ry=8)]
    out += face(120, 116)
    return svg(240, 300, *out)


def mouse():
    out = [ln("M160,250 Q220,240 210,180", INK, 14), ln("M160,250 Q220,240 210,180", "#F5B7C5", 6),
           o("ellipse", GREY, cx=110, cy=220, rx=70, ry=60),
           o("circle", GREY, cx=50, cy=80, r=42), o("circle", GREY, cx=170, cy=80, r=42),
           f("circle", BLUSH, cx=50, cy=80, r=24), f("circle", BLUSH, cx=170, cy=80, r=24),
           o("circle", GREY, cx=110, cy=130, r=66), o("circle", PINK, 4, cx=110, cy=150, r=10)]
    out += face(110, 124, 50, 8)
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


# ---------------------------------------------------------------------------------------------
# Change the card (BianPuKe)
# ---------------------------------------------------------------------------------------------

FELT, FELT_S = "#3E9E6A", "#2F8053"


def card_table_bg():
    w, h = 1080, 1400
    out = [f("rect", "#6E4A8C", x=0, y=0, width=w, height=h),
           bgs("ellipse", WOOD, WOOD_S, 6, cx=540, cy=760, rx=620, ry=560),
           bgs("ellipse", FELT, FELT_S, 6, cx=540, cy=760, rx=570, ry=510)]
    # a few chips and a deck at the table's edge
    for x, y, c in ((170, 1120, RED), (210, 1160, BLUE), (900, 1110, GOLD)):
        out.append(bgs("ellipse", c, INK, 3, cx=x, cy=y, rx=46, ry=22))
    out += [bgs("rect", WHITE, "#D8D8E0", 4, x=820, y=300, width=130, height=180, rx=16, transform="rotate(12 885 390)"),
            bgs("rect", "#5BB8FF", "#3A8FD9", 4, x=836, y=318, width=98, height=144, rx=10, transform="rotate(12 885 390)")]
    return svg(w, h, *out)


def heart_at(cx, cy, s, col=RED):
    # a heart s wide, centred at (cx, cy)
    k = s / 100.0
    d = "M50,88 C20,66 4,48 6,28 C8,10 26,2 38,6 C46,8 48,14 50,20 C52,14 54,8 62,6 C74,2 92,10 94,28 C96,48 80,66 50,88 Z"
    return '<g transform="translate(%s,%s) scale(%s)">%s</g>' % (round(cx - 50 * k, 1), round(cy - 47 * k, 1), round(k, 3), o("path", col, 4 / k, d=d))


def spade_at(cx, cy, s):
    k = s / 100.0
    d = "M50,4 C30,30 4,46 6,66 C8,84 30,90 44,78 C42,90 36,98 28,104 L72,104 C64,98 58,90 56,78 C70,90 92,84 94,66 C96,46 70,30 50,4 Z"
    return '<g transform="translate(%s,%s) scale(%s)">%s</g>' % (round(cx - 50 * k, 1), round(cy - 54 * k, 1), round(k, 3), o("path", INK, 4 / k, d=d))


def three(x, y, s, col):
    # the figure 3 drawn as a stroke, s tall, top left at (x, y)
    d = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % tuple(round(v, 1) for v in (
        x, y + s * 0.12, x + s * 0.3, y - s * 0.06, x + s * 0.52, y + s * 0.16, x + s * 0.62, y + s * 0.42, x + s * 0.2, y + s * 0.46,
        x + s * 0.7, y + s * 0.56, x + s * 0.54, y + s * 0.86, x + s * 0.3, y + s * 1.08, x, y + s * 0.86))
    return ln(d, col, s * 0.16)


def letter_a(x, y, s, col):
    d = "M%s,%s L%s,%s L%s,%s M%s,%s L%s,%s" % tuple(round(v, 1) for v in (
        x, y + s, x + s * 0.35, y, x + s * 0.7, y + s, x + s * 0.14, y + s * 0.62, x + s * 0.56, y + s * 0.62))
    return ln(d, col, s * 0.16)


def playing_card(ace):
    w, h = 420, 600
    out = [f("rect", "#D8D8E0", x=14, y=22, width=396, height=570, rx=40),
           o("rect", WHITE, x=10, y=10, width=396, height=570, rx=40)]
    if ace:
        out += [letter_a(40, 40, 70, INK), spade_at(75, 150, 44), spade_at(208, 300, 220),
                '<g transform="rotate(180 208 295)">' + letter_a(40, 40, 70, INK) + spade_at(75, 150, 44) + "</g>"]
    else:
        out += [three(44, 40, 70, RED), heart_at(78, 150, 44),
                heart_at(208, 130, 110), heart_at(208, 295, 110), heart_at(208, 460, 110),
                '<g transform="rotate(180 208 295)">' + three(44, 40, 70, RED) + heart_at(78, 150, 44) + "</g>"]
    out.append(hl("M40,200 L40,120", 10, 0.5))
    return svg(w, h, *out)


def icon_card():
    waves = "\n".join(ln(d, WHITE, 8) for d in ("M36,70 q-14,30 0,60", "M20,60 q-18,40 0,80", "M164,70 q14,30 0,60", "M180,60 q18,40 0,80"))
    return icon("#3E9E6A", (playing_card(True), 0.26, 46, 22), extra=waves)


# ---------------------------------------------------------------------------------------------
# Fishing takes patience (DiaoYu)
# ---------------------------------------------------------------------------------------------

WATER, WATER_S = "#6EC6E8", "#4FAED3"


def lake_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h),
           bgs("circle", BULB, "#F0C84A", 4, cx=880, cy=180, r=70)]
    for x, r in ((120, 120), (330, 150), (560, 110), (780, 140), (1000, 120)):
        out.append(bgs("circle", GRASS_S, "#4C9A40", cx=x, cy=640, r=r))
    out += [bgs("rect", GRASS_S, "#4C9A40", x=-10, y=640, width=w + 20, height=80),
            bgs("rect", WATER, WATER_S, 5, x=-10, y=700, width=w + 20, height=720)]
    for x, y in ((620, 800), (820, 900), (700, 1060), (940, 1180), (560, 1260)):
        out.append(ln("M%d,%d q30,-12 60,0 q30,12 60,0" % (x, y), WHITE, 5, 0.6))
    # the bank on the left where the angler sits, reeds at its edge
    out += [bgs("path", GRASS, GRASS_S, 5, d="M-10,820 Q200,800 400,850 Q470,900 440,1000 Q430,1200 500,1420 L-10,1420 Z"),
            bgs("path", "#C9A46E", "#A88650", 4, d="M-10,1000 Q180,990 330,1040 Q400,1100 400,1420 L-10,1420 Z")]
    for x in (420, 450, 480):
        out += [ln("M%d,1000 L%d,880" % (x, x + 6), GRASS_S, 6), f("ellipse", "#8A5A3A", cx=x + 6, cy=880, rx=8, ry=22)]
    return svg(w, h, *out)


def angler(caught):
    # 560 x 700; he sits on a stool at (200, 520) facing right; the rod's tip is at (540, 60) and the line
    # hangs straight down to the float at (540, 520) (the float is its own picture)
    out = [o("rect", WOOD, x=140, y=560, width=130, height=30, rx=10), limb(160, 590, 150, 660, WOOD_S, 12), limb(250, 590, 260, 660, WOOD_S, 12),
           limb(230, 540, 310, 560, "#6B7A8F", 36), limb(310, 560, 320, 640, "#6B7A8F", 34), o("ellipse", INK, cx=340, cy=650, rx=34, ry=14),
           o("path", "#9C7A4E", d="M150,400 Q200,370 250,400 L270,560 Q200,580 140,560 Z"), hl("M164,420 L160,500", 7, 0.45)]
    hx, hy = 210, 320
    out += [o("circle", SKIN, cx=hx, cy=hy, r=62),
            f("path", WHITE, d="M160,340 Q210,420 262,340 Q250,380 210,392 Q170,380 160,340 Z"),
            el_outline("M160,340 Q210,420 262,340"),
            o("ellipse", STRAW_C, cx=hx, cy=hy - 46, rx=110, ry=24), o("path", STRAW_C, d="M150,%d Q210,%d 270,%d Z" % (hy - 46, hy - 130, hy - 46)),
            f("rect", RED, x=156, y=hy - 60, width=108, height=12)]
    if caught:
        out += [eyes(hx + 10, hy + 4, 36, "closed", r=7), mouth(hx + 16, hy + 30, "grin", 0.7),
                ln("M250,440 Q400,140 470,40", INK, 18), ln("M250,440 Q400,140 470,40", WOOD, 8),
                ln("M470,40 L500,180", INK, 3),
                limb(240, 430, 262, 450, "#9C7A4E", 26), o("circle", SKIN, cx=262, cy=450, r=18)]
        out += fish(500, 250)
    else:
        out += [eyes(hx + 14, hy + 4, 36, r=7), mouth(hx + 18, hy + 30, "smile", 0.7),
                ln("M250,450 Q420,180 540,60", INK, 18), ln("M250,450 Q420,180 540,60", WOOD, 8),
                ln("M540,60 L540,520", INK, 3),
                limb(240, 430, 262, 456, "#9C7A4E", 26), o("circle", SKIN, cx=262, cy=456, r=18)]
    return svg(560, 700, *out)


STRAW_C = "#F2C14E"


def el_outline(d):
    return ln(d, INK, 4)


def fish(cx, top):
    # a fish hanging head up on the line, top at (cx, top)
    return [o("path", "#FF9A2E", d="M%d,%d Q%d,%d %d,%d Q%d,%d %d,%d Z" % (cx, top, cx + 50, top + 60, cx, top + 150, cx - 50, top + 60, cx, top)),
            o("path", "#FF9A2E", d="M%d,%d L%d,%d L%d,%d Z" % (cx, top + 140, cx + 34, top + 190, cx - 34, top + 190)),
            f("circle", INK, cx=cx + 12, cy=top + 34, r=7), f("circle", WHITE, cx=cx + 14, cy=top + 31, r=3),
            ln("M%d,%d q14,10 28,0" % (cx - 14, top + 80), "#E0761A", 4)]


def float_bob():
    out = [ln("M25,4 L25,20", INK, 4), o("path", RED, 4, d="M25,16 Q46,36 25,56 Q4,36 25,16 Z"),
           o("path", WHITE, 4, d="M8,48 Q25,66 42,48 Q38,80 25,94 Q12,80 8,48 Z")]
    return svg(50, 100, *out)


def ripple():
    return svg(220, 80, el_ring())


def el_ring():
    return '<ellipse cx="110" cy="40" rx="100" ry="30" fill="none" stroke="#FFFFFF" stroke-width="8" opacity="0.85"/>'


def basket():
    out = [o("path", "#D9A860", d="M20,50 L180,50 L160,170 Q100,182 40,170 Z")]
    for x in (50, 80, 110, 140):
        out.append(ln("M%d,56 L%d,168" % (x, x - 4 if x < 100 else x + 4), "#B9884A", 5))
    for y in (90, 130):
        out.append(ln("M28,%d L172,%d" % (y, y), "#B9884A", 5))
    out += [o("rect", "#C99850", x=10, y=36, width=180, height=26, rx=12), ln("M40,40 Q100,-20 160,40", INK, 14), ln("M40,40 Q100,-20 160,40", "#C99850", 6)]
    return svg(200, 180, *out)


def icon_fishing():
    return icon("#A8E2FF", (float_bob(), 1.0, 75, 40),
                extra="\n".join('<ellipse cx="100" cy="%d" rx="%d" ry="%d" fill="none" stroke="#FFFFFF" stroke-width="6"/>' % (136, r, r // 3) for r in (40, 70)))


# ---------------------------------------------------------------------------------------------
# The treasure thief (DaoBaoZei)
# ---------------------------------------------------------------------------------------------

def night_street_bg():
    w, h = 1080, 1400
    out = [f("rect", "#2E3560", x=0, y=0, width=w, height=h),
           bgs("circle", "#FFF3C4", "#E8D9A0", 4, cx=860, cy=160, r=70)]
    for x, y in ((120, 120), (300, 240), (640, 90), (980, 330)):
        out.append(f("polygon", WHITE, points=star(x, y, 10), opacity=0.8))
    for x, hgt, col in ((0, 520, "#4A4F80"), (260, 620, "#3F4474"), (600, 560, "#4A4F80"), (840, 660, "#3F4474")):
        out.append(bgs("rect", col, "#363A66", 5, x=x, y=900 - hgt, width=240, height=hgt))
        for wy in range(900 - hgt + 60, 860, 110):
            for wx in (x + 40, x + 140):
                out.append(bgs("rect", "#FFE08A" if (wx + wy) % 3 else "#5A5F90", "#363A66", 3, x=wx, y=wy, width=60, height=60, rx=8))
    out += [bgs("rect", "#5A5A6E", "#48485A", x=-10, y=900, width=w + 20, height=520), ln("M0,1000 L1080,1000", "#48485A", 5)]
    out += [bgs("rect", "#4A4458", "#38334A", 4, x=950, y=520, width=22, height=480, rx=8), bgs("path", "#4A4458", "#38334A", 4, d="M920,520 L1000,520 L984,490 L936,490 Z"),
            f("path", BULB, d="M930,524 L990,524 L1060,760 L860,760 Z", opacity=0.25)]
    return svg(w, h, *out)


def thief():
    # 360 x 560; the head's centre at (180, 130); hands in the pockets, a guilty grin
    stripes = [ln("M90,%d L270,%d" % (y, y), "#E8E8F0", 14) for y in (250, 300, 350, 400)]
    out = [limb(150, 450, 144, 530, "#3A3550", 38), limb(210, 450, 216, 530, "#3A3550", 38),
           o("ellipse", INK, cx=134, cy=540, rx=36, ry=14), o("ellipse", INK, cx=228, cy=540, rx=36, ry=14),
           o("path", "#2E2A3A", d="M80,230 Q180,200 280,230 L290,460 Q180,480 70,460 Z")] + stripes + [
           ln("M80,230 Q180,200 280,230 L290,460 Q180,480 70,460 Z", INK, 6),
           limb(90, 250, 60, 400, "#2E2A3A", 34), limb(270, 250, 300, 400, "#2E2A3A", 34),
           o("circle", SKIN, cx=60, cy=410, r=20), o("circle", SKIN, cx=300, cy=410, r=20),
           o("circle", SKIN, cx=180, cy=130, r=84),
           o("path", "#2E2A3A", d="M96,110 C96,30 264,30 264,110 Z"),
           o("rect", INK, 4, x=104, y=112, width=152, height=40, rx=20),
           f("circle", WHITE, cx=146, cy=132, r=12), f("circle", WHITE, cx=214, cy=132, r=12),
           f("circle", INK, cx=150, cy=134, r=6), f("circle", INK, cx=218, cy=134, r=6),
           ln("M150,180 Q180,196 212,176", INK, 5), f("circle", "#6B4226", cx=130, cy=190, r=3), f("circle", "#6B4226", cx=230, cy=190, r=3),
           f("circle", "#6B4226", cx=150, cy=200, r=3), f("circle", "#6B4226", cx=210, cy=202, r=3)]
    return svg(360, 560, *out)


def thief_caught_face():
    # 200 x 200, over the thief's head: wide-eyed, mouth open, sweat drops
    out = [o("circle", SKIN, cx=100, cy=100, r=84), o("path", "#2E2A3A", d="M16,80 C16,0 184,0 184,80 Z"),
           o("rect", INK, 4, x=24, y=82, width=152, height=40, rx=20),
           f("circle", WHITE, cx=66, cy=102, r=16), f("circle", WHITE, cx=134, cy=102, r=16),
           f("circle", INK, cx=66, cy=102, r=5), f("circle", INK, cx=134, cy=102, r=5),
           o("ellipse", "#7A2E3A", 4, cx=100, cy=158, rx=18, ry=14),
           o("path", "#A8E2FF", 4, d="M170,40 Q184,62 174,74 Q160,76 160,62 Q162,52 170,40 Z"),
           o("path", "#A8E2FF", 4, d="M30,44 Q42,62 34,72 Q22,72 22,62 Q24,54 30,44 Z")]
    return svg(200, 200, *out)


def handbag():
    out = [ln("M70,80 Q120,0 170,80", INK, 20), ln("M70,80 Q120,0 170,80", "#C0507A", 10),
           o("path", PINK, d="M24,80 L216,80 L200,206 Q120,216 40,206 Z"), o("rect", PINK_S, 4, x=24, y=80, width=192, height=40, rx=14),
           o("circle", GOLD, 4, cx=120, cy=120, r=14), hl("M44,140 L48,190", 8, 0.5)]
    return svg(240, 220, *out)


def necklace():
    out = [ln("M30,30 Q120,170 210,30", INK, 4)]
    for i in range(11):
        t = i / 10.0
        x = (1 - t) ** 2 * 30 + 2 * (1 - t) * t * 120 + t ** 2 * 210
        y = (1 - t) ** 2 * 30 + 2 * (1 - t) * t * 170 + t ** 2 * 30
        out.append(o("circle", "#FFF8F0", 4, cx=round(x, 1), cy=round(y, 1), r=13))
    out += [o("polygon", "#E8344A", 5, points="120,110 146,132 120,166 94,132"), f("polygon", WHITE, points="112,124 120,116 126,124", opacity=0.7)]
    return svg(240, 170, *out)


def icon_thief():
    return icon("#3F4474", (necklace(), 0.6, 28, 96), (thief_caught_face(), 0.42, 58, 20))


PICTURES.update({
    "BianPuKe/bg": card_table_bg,
    "BianPuKe/hongtao3": lambda: playing_card(False),
    "BianPuKe/heitaoA": lambda: playing_card(True),
    "DiaoYu/bg": lake_bg,
    "DiaoYu/laotou": lambda: angler(False),
    "DiaoYu/laotou2": lambda: angler(True),
    "DiaoYu/fupiao": float_bob,
    "DiaoYu/shuibo": ripple,
    "DiaoYu/beilou": basket,
    "DaoBaoZei/bg": night_street_bg,
    "DaoBaoZei/xiaotou": thief,
    "DaoBaoZei/bianlian": thief_caught_face,
    "DaoBaoZei/bao": handbag,
    "DaoBaoZei/xianglian": necklace,
})
ICONS.update({306: icon_card, 307: icon_fishing, 308: icon_thief})


if __name__ == "__main__":
    write_all(PICTURES, ICONS)

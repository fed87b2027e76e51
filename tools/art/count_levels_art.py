#!/usr/bin/env python3
"""Draws the pictures of the count-and-answer and rub levels (money, rabbits, rubber ducks, the five
pilgrims, and the rubbed pictures) under assets/Art/Levels/<Level>/, and their level icons.

Run from anywhere:  python3 tools/art/count_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

import os

from palette import *  # noqa: F401,F403
from place_levels_art import (bgs, cheeks, el, eyes, f, hl, icon, limb, ln, mouth, o, room_bg, svg)
from place_levels_art import speech_bubble, write_all

NOTE_COLOURS = {"10": ("#F07C6A", "#D0604F"), "5": ("#B48BE0", "#9570C2"), "2": ("#7FCF8E", "#5FB070"), "1": ("#E9C25A", "#C9A23E")}
TUB, TUB_S = "#F4F7FB", "#D3DBE6"
DUCK, DUCK_S = "#FFD93D", "#E5BC1F"
FUR, FUR_S = "#F2EEF7", "#D2CCDD"
ROBE, ROBE_S = "#E8534A", "#C53F37"
MONK, MONK_S = "#F2C14E", "#D6A233"
MONKEY, MONKEY_S = "#B9865A", "#9A6A42"
PIG, PIG_S = "#FFB3C4", "#E58FA4"
BLUEGREY, BLUEGREY_S = "#6F8FB3", "#557497"


# ---------------------------------------------------------------------------------------------
# Count the money (ShuQian): a desk, six notes and a price tag
# ---------------------------------------------------------------------------------------------

def desk_bg():
    out = room_bg("#E6F0E0", "#C9D9C0", "#D8E6D0")
    out += [bgs("rect", WOOD, WOOD_S, 5, x=60, y=300, width=960, height=560, rx=30),
            bgs("rect", "#D9A06B", WOOD_S, 4, x=90, y=330, width=900, height=500, rx=22),
            bgs("rect", GRASS, GRASS_S, 4, x=800, y=160, width=110, height=140, rx=18),
            bgs("circle", "#FFB3C4", "#E58FA4", 4, cx=855, cy=150, r=44)]
    return svg(1080, 1400, *out)


def note(value):
    fill, shade = NOTE_COLOURS[value]
    # 240 x 130; the value label goes on the right half, the left circle is the portrait seal
    out = [o("rect", shade, 6, x=14, y=22, width=220, height=102, rx=14),
           o("rect", fill, 6, x=8, y=10, width=220, height=102, rx=14),
           bgs("rect", "none", shade, 4, x=24, y=24, width=188, height=74, rx=8),
           o("circle", CREAM, 4, cx=66, cy=61, r=26), f("circle", shade, cx=66, cy=56, r=9),
           f("path", shade, d="M48,80 Q66,62 84,80 Z"), hl("M30,30 L70,30", 5, 0.55)]
    return svg(240, 130, *out)


def price_tag():
    # 200 x 130: a paper tag on a string; the price label goes at (118, 66)
    out = [ln("M14,20 Q30,60 48,62", INK, 4),
           o("path", PAPER, 6, d="M48,34 L176,20 Q192,18 192,34 L192,98 Q192,114 176,112 L48,98 L20,66 Z"),
           o("circle", WHITE, 4, cx=48, cy=66, r=9), hl("M70,38 L130,32", 5, 0.6)]
    return svg(200, 130, *out)


PAPER = "#FFFDF4"


# ---------------------------------------------------------------------------------------------
# Count the rabbits (ShuTuZi): a room with a mirror and a poster, the rabbit and the carrot
# ---------------------------------------------------------------------------------------------

def rabbit_room_bg():
    out = room_bg("#FDE9E4", "#E9CCC4", "#F7DCD4")
    # the mirror on the left half, a poster frame on the right
    out += [bgs("rect", WOOD, WOOD_S, 5, x=340, y=170, width=300, height=640, rx=150),
            bgs("rect", "#D6F2FF", "#A8D4EA", 4, x=366, y=196, width=248, height=588, rx=124),
            ln("M420,260 L470,220 M412,330 L520,230", WHITE, 10, 0.7),
            bgs("rect", "#E6DCF5", "#C2B4DB", 5, x=740, y=240, width=250, height=320, rx=16),
            bgs("circle", RED, RED_S, 4, cx=865, cy=250, r=12),
            bgs("ellipse", "#C9B0A6", "#A99086", 4, cx=490, cy=900, rx=240, ry=28)]
    return svg(1080, 1400, *out)


def rabbit():
    # 240 x 340, facing right; its feet on the bottom edge
    out = [o("ellipse", FUR, cx=80, cy=40 + 60, rx=26, ry=70, transform="rotate(-10 80 100)"),
           o("ellipse", FUR, cx=150, cy=96, rx=26, ry=70, transform="rotate(12 150 96)"),
           f("ellipse", BLUSH, cx=80, cy=104, rx=11, ry=46, transform="rotate(-10 80 104)"),
           f("ellipse", BLUSH, cx=150, cy=100, rx=11, ry=46, transform="rotate(12 150 100)"),
           o("ellipse", FUR, cx=120, cy=268, rx=86, ry=66),
           o("circle", FUR, cx=40, cy=280, r=26),
           o("circle", FUR, cx=122, cy=178, r=72),
           eyes(128, 172, 50), cheeks(128, 200, 86, 12),
           o("path", PINK, 4, d="M120,196 L136,196 L128,206 Z"), mouth(128, 212, "smile", 0.6),
           o("ellipse", FUR, cx=84, cy=326, rx=34, ry=14), o("ellipse", FUR, cx=164, cy=326, rx=34, ry=14),
           hl("M80,140 Q92,124 110,118", 7, 0.55)]
    return svg(240, 340, *out)


def carrot():
    # 120 x 170, tip down
    out = [o("path", GRASS, 5, d="M60,50 Q40,10 50,4 Q62,20 62,40 Q70,6 86,10 Q78,36 66,52 Z"),
           o("path", ORANGE, 6, d="M30,52 Q60,38 92,52 Q86,110 62,164 Q36,110 30,52 Z"),
           ln("M44,80 L58,84 M70,104 L82,100 M52,126 L62,128", ORANGE_S, 4), hl("M42,62 Q52,56 62,56", 5, 0.6)]
    return svg(120, 170, *out)


# ---------------------------------------------------------------------------------------------
# Count the ducklings (ShuXiaoYa): a bathroom, the tub and rubber ducks
# ---------------------------------------------------------------------------------------------

def bathroom_bg():
    out = [f("rect", "#DDF1F5", x=0, y=0, width=1080, height=1400)]
    for y in range(0, 900, 90):
        out.append(ln("M0,%d L1080,%d" % (y, y), "#BFDDE4", 4))
    for x in range(0, 1080, 90):
        out.append(ln("M%d,0 L%d,900" % (x, x), "#BFDDE4", 4))
    out += [bgs("rect", "#9FC7D2", "#84AEBA", 4, x=-10, y=880, width=1100, height=540),
            bgs("rect", SILVER, SILVER_S, 4, x=820, y=150, width=40, height=120, rx=12),
            bgs("ellipse", SILVER, SILVER_S, 4, cx=800, cy=150, rx=60, ry=20)]
    return svg(1080, 1400, *out)


def bathtub():
    # 900 x 420: the rim at the top; the water line across at y 110 leaves room for the ducks above it
    out = [limb(150, 360, 130, 410, SILVER, 26), limb(750, 360, 770, 410, SILVER, 26),
           o("path", TUB, d="M20,80 L880,80 Q880,360 720,370 L180,370 Q20,360 20,80 Z"),
           o("path", "#A8E2FF", 5, d="M40,110 L860,110 Q850,160 840,180 L60,180 Q50,160 40,110 Z"),
           o("rect", TUB, x=6, y=60, width=888, height=40, rx=20),
           ln("M120,250 Q300,280 520,270", TUB_S, 5), hl("M60,72 L300,72", 6, 0.7)]
    for x, r in ((120, 30), (200, 22), (700, 28), (790, 20), (460, 18)):
        out.append(o("circle", WHITE, 4, cx=x, cy=66, r=r))
    return svg(900, 420, *out)


def rubber_duck():
    # 170 x 150, facing left
    out = [o("path", DUCK, d="M30,96 Q20,140 90,144 Q160,144 160,96 Q160,70 130,70 L110,74 Q70,80 30,96 Z"),
           ln("M100,100 Q120,120 146,100", DUCK_S, 5),
           o("circle", DUCK, cx=66, cy=58, r=44),
           o("path", ORANGE, 5, d="M26,58 Q4,60 6,72 Q14,80 34,74 Z"),
           eyes(70, 48, 0, r=7), hl("M50,30 Q60,22 74,20", 6, 0.65)]
    return svg(170, 150, *out)


# ---------------------------------------------------------------------------------------------
# The five pilgrims (XiTianQuJing): a mountain road, the five and two animals, a speech bubble
# ---------------------------------------------------------------------------------------------

def road_bg():
    out = [f("rect", "#FFE9C7", x=0, y=0, width=1080, height=1400),
           bgs("path", "#E6C9A0", "#CDAE84", 4, d="M-10,520 L160,300 L300,470 L480,240 L660,460 L820,290 L1090,560 L1090,900 L-10,900 Z"),
           bgs("path", GRASS, GRASS_S, 4, d="M-10,700 Q300,640 540,680 Q800,720 1090,660 L1090,1420 L-10,1420 Z"),
           bgs("path", "#E8D2A8", "#CDB48A", 4, d="M-10,860 Q540,800 1090,860 L1090,960 Q540,900 -10,960 Z"),
           bgs("circle", "#FFF2B0", "#E9D88A", 4, cx=880, cy=150, r=70)]
    return svg(1080, 1400, *out)


def pilgrim_body(robe, robe_s, w=200, h=380):
    # a robe standing on the bottom edge, arms at the sides; the head sits on top (cx w/2, cy 90)
    cx = w / 2
    return [o("path", robe, d="M%d,%d Q%d,150 %d,150 L%d,150 Q%d,150 %d,%d Z" % (cx - 78, h - 8, cx - 70, cx - 40, cx + 40, cx + 70, cx + 78, h - 8)),
            ln("M%d,170 L%d,%d" % (cx, cx, h - 20), robe_s, 5),
            o("ellipse", "#5A4A3A", 5, cx=cx - 30, cy=h - 10, rx=26, ry=10), o("ellipse", "#5A4A3A", 5, cx=cx + 30, cy=h - 10, rx=26, ry=10)]


def face(cx, cy, r, skin=SKIN, mood="smile"):
    return [o("circle", skin, cx=cx, cy=cy, r=r), eyes(cx, cy - 4, r * 0.7, r=r * 0.13), cheeks(cx, cy + r * 0.3, r * 1.1, r * 0.16),
            mouth(cx, cy + r * 0.42, mood, r / 60)]


def wukong():
    # a pilgrim in a tiger-skin skirt with a golden headband and a staff
    out = [limb(30, 80, 40, 370, GOLD, 12)] + pilgrim_body("#E8A13C", "#C9832A") + [
        o("path", "#F2D16B", 5, d="M30,280 L170,280 L160,330 L40,330 Z"),
        ln("M60,290 L70,320 M100,290 L104,320 M140,290 L132,320", INK, 4)]
    out += face(100, 96, 62, SKIN) + [ln("M42,70 Q100,44 158,70", GOLD, 12), o("circle", GOLD, 4, cx=100, cy=52, r=8)]
    return svg(200, 380, *out)


def houzi():
    # the same pilgrim shown as the monkey he is: fur, a long face patch and a curled tail
    out = [ln("M150,320 Q220,300 200,230 Q190,200 170,214", INK, 20), ln("M150,320 Q220,300 200,230 Q190,200 170,214", MONKEY, 8)]
    out += pilgrim_body(MONKEY, MONKEY_S)
    out += [o("circle", MONKEY, cx=100, cy=96, r=64), o("ellipse", "#F2CFA8", 5, cx=100, cy=108, rx=48, ry=44),
            o("circle", "#F2CFA8", 5, cx=32, cy=96, r=18), o("circle", "#F2CFA8", 5, cx=168, cy=96, r=18),
            eyes(100, 96, 40, r=8), mouth(100, 128, "grin", 0.9), ln("M44,62 Q100,36 156,62", GOLD, 12)]
    return svg(200, 380, *out)


def bajie():
    # a round pilgrim in a dark robe with a big belly and a rake
    out = [limb(176, 60, 176, 370, WOOD, 12), o("path", SILVER, 5, d="M146,60 L206,60 L206,80 L146,80 Z")]
    out += pilgrim_body(BLUEGREY, BLUEGREY_S) + [o("ellipse", "#F4CFA8", 5, cx=100, cy=250, rx=56, ry=60)]
    out += face(100, 100, 64, SKIN) + [o("path", INK, 5, d="M50,54 Q100,20 150,54 Q100,44 50,54 Z")]
    return svg(200, 380, *out)


def yizhizhu():
    # the same pilgrim shown as the pig he is
    out = pilgrim_body(PIG, PIG_S) + [o("ellipse", "#FFD0DB", 5, cx=100, cy=250, rx=56, ry=60)]
    out += [o("path", PIG, d="M40,60 L30,14 L76,40 Z"), o("path", PIG, d="M160,60 L170,14 L124,40 Z"),
            o("circle", PIG, cx=100, cy=100, r=66), eyes(100, 84, 52, r=8), cheeks(100, 110, 90, 12),
            o("ellipse", "#FF8FAA", 5, cx=100, cy=118, rx=28, ry=20), f("ellipse", INK, cx=90, cy=118, rx=5, ry=7),
            f("ellipse", INK, cx=110, cy=118, rx=5, ry=7)]
    return svg(200, 380, *out)


def shaseng():
    # a tall pilgrim with a beard and a string of beads
    out = pilgrim_body("#7C9A6A", "#627E52")
    out += face(100, 96, 60, "#E9C49A") + [o("path", "#5A3A2A", 5, d="M56,112 Q100,190 144,112 Q100,140 56,112 Z"),
                                           o("path", "#5A3A2A", 5, d="M44,80 Q100,20 156,80 Q100,56 44,80 Z")]
    for i, x in enumerate(range(48, 160, 16)):
        out.append(o("circle", "#8A5A30", 3, cx=x, cy=172 + (abs(x - 100) ** 1.2) * -0.15 + 20, r=8))
    return svg(200, 380, *out)


def bailongma():
    # 300 x 300: a white horse with a little dragon horn, standing on the bottom edge
    out = [limb(80, 200, 76, 290, WHITE, 26), limb(120, 200, 122, 290, WHITE, 26), limb(200, 200, 204, 290, WHITE, 26),
           limb(236, 200, 240, 290, WHITE, 26),
           ln("M262,150 Q300,190 286,250", INK, 30), ln("M262,150 Q300,190 286,250", "#DDE6F0", 18),
           o("ellipse", WHITE, cx=160, cy=170, rx=100, ry=56),
           o("path", WHITE, d="M70,150 L40,60 Q40,20 80,20 L110,40 L120,140 Z"),
           o("path", GOLD, 4, d="M68,26 L64,2 L82,20 Z"), o("path", "#DDE6F0", 5, d="M96,36 Q126,60 118,120 Q100,80 92,60 Z"),
           eyes(66, 56, 0, r=7), f("ellipse", BLUSH, cx=50, cy=80, rx=8, ry=5, opacity=0.75),
           o("path", ROBE, 4, d="M110,130 L210,130 L200,160 L120,160 Z")]
    return svg(300, 300, *out)


def tangseng():
    # the monk: red robe over yellow, a bald head and a tall hat
    out = pilgrim_body(MONK, MONK_S) + [o("path", ROBE, d="M40,370 L52,170 L120,150 L160,370 Z"), ln("M60,200 L140,240", GOLD, 6)]
    out += face(100, 100, 60) + [o("path", GOLD, 5, d="M52,70 L60,20 L100,6 L140,20 L148,70 Q100,54 52,70 Z"), ln("M70,30 L130,30", ROBE, 5)]
    return svg(200, 380, *out)


# ---------------------------------------------------------------------------------------------
# The formula (formula): a blackboard and the chalk formula
# ---------------------------------------------------------------------------------------------

BOARD, BOARD_S = "#3F6B58", "#2F5444"
CHALK = "#F4F1E8"


def blackboard_bg():
    out = room_bg("#F2E6D2", "#DCCBB0", "#EADBC2")
    out += [bgs("rect", WOOD, WOOD_S, 5, x=70, y=180, width=940, height=600, rx=24),
            bgs("rect", BOARD, BOARD_S, 5, x=100, y=210, width=880, height=540, rx=12),
            bgs("rect", WOOD, WOOD_S, 4, x=120, y=760, width=840, height=26, rx=10),
            bgs("rect", WHITE, "#D8D8D8", 3, x=300, y=744, width=60, height=18, rx=6),
            bgs("rect", "#FFE066", "#E5C84A", 3, x=380, y=746, width=40, height=16, rx=6)]
    return svg(1080, 1400, *out)


def chalk_formula():
    # 760 x 380: chalk strokes of a long sum, fraction bars, roots and a question mark; no letters
    c = lambda d, w=10: ln(d, CHALK, w)
    out = [c("M40,80 q20,-40 40,0 t40,0"), c("M140,60 L170,100 M170,60 L140,100"), c("M200,80 L240,80 M220,60 L220,100"),
           c("M270,100 L290,40 L310,100 M278,78 L302,78"), c("M340,70 L380,70 M340,90 L380,90"),
           c("M410,100 L420,80 L440,120 L460,40 L520,40"), c("M480,70 q10,-20 20,0 q10,20 20,0", 8),
           c("M560,80 L600,80"), c("M630,50 q30,-20 40,10 q6,30 -30,40 l0,14", 10), f("circle", CHALK, cx=640, cy=132, r=7),
           c("M40,200 L200,200", 8), c("M70,180 q20,-30 40,0 M60,230 q30,20 60,0", 8), c("M240,200 L280,200 M260,180 L260,220"),
           c("M320,230 L340,170 L360,230 M400,170 q-30,30 0,60 M440,170 q30,30 0,60", 8),
           c("M490,200 L530,200 M490,220 L530,220"), c("M570,230 L590,170 L620,230 M640,170 L700,230 M700,170 L640,230", 8),
           c("M40,320 q40,-40 80,0 q40,40 80,0 q40,-40 80,0", 8), c("M300,300 L340,300 M300,320 L340,320"),
           c("M380,340 L400,280 L430,340 L450,280", 8), c("M500,310 L540,310 M520,290 L520,330"), c("M580,290 q40,0 40,20 q0,20 -40,30 l50,0", 8)]
    return svg(760, 380, *out)


# ---------------------------------------------------------------------------------------------
# The crying baby (XiaoBaoBao): a nursery, the baby, its two faces, a bottle and a rattle
# ---------------------------------------------------------------------------------------------

ROMPER, ROMPER_S = "#8FD0F0", "#6FB4D6"


def nursery_bg():
    out = room_bg("#FFF0D6", "#EBD7B4", "#FBE5C0")
    out += [bgs("rect", "#FFFFFF", "#E2D6C2", 5, x=190, y=380, width=700, height=440, rx=30),
            bgs("rect", "#BFE3F5", "#9CCBE3", 4, x=210, y=560, width=660, height=240, rx=22)]
    for x in range(240, 880, 70):
        out.append(ln("M%d,400 L%d,560" % (x, x), "#E2D6C2", 8))
    out += [bgs("circle", GOLD, GOLD_S, 4, cx=160, cy=160, r=40), bgs("circle", "#FFB3C4", "#E58FA4", 4, cx=920, cy=200, r=36)]
    return svg(1080, 1400, *out)


def baby():
    # 380 x 440: the baby lying back in a romper, arms up; the face sprite goes on the head at (190, 130)
    out = [limb(90, 260, 40, 180, ROMPER, 40), limb(290, 260, 340, 180, ROMPER, 40),
           o("circle", SKIN, cx=38, cy=170, r=24), o("circle", SKIN, cx=342, cy=170, r=24),
           o("path", ROMPER, d="M90,230 Q190,200 290,230 L310,400 Q190,440 70,400 Z"),
           f("circle", ROMPER_S, cx=190, cy=300, r=10), f("circle", ROMPER_S, cx=190, cy=340, r=10),
           o("circle", SKIN, cx=190, cy=130, r=110), o("path", "#F2C14E", 5, d="M160,24 q30,-20 40,10 q-20,-6 -24,16 Z"),
           hl("M110,60 Q130,40 156,34", 8, 0.5)]
    return svg(380, 440, *out)


def baby_face(laughing):
    # 200 x 150: just the features, drawn over the baby's head
    if laughing:
        out = [eyes(100, 40, 90, "closed", 14), cheeks(100, 76, 150, 16),
               o("path", "#FF6F7D", 5, d="M56,84 Q100,80 144,84 Q130,146 100,146 Q70,146 56,84 Z"),
               f("ellipse", "#FFB3C4", cx=100, cy=128, rx=24, ry=12)]
    else:
        out = [ln("M40,40 Q56,52 72,40", INK, 6), ln("M128,40 Q144,52 160,40", INK, 6),
               o("path", "#8FD0F0", 3, d="M50,52 q-8,30 4,40 q12,-10 -4,-40 Z"), o("path", "#8FD0F0", 3, d="M150,52 q-8,30 4,40 q12,-10 -4,-40 Z"),
               cheeks(100, 80, 150, 14), o("ellipse", INK, 4, cx=100, cy=110, rx=26, ry=22), f("ellipse", "#FF6F7D", cx=100, cy=120, rx=14, ry=8)]
    return svg(200, 150, *out)


def bottle():
    out = [o("path", "#F2C14E", 5, d="M44,10 Q60,0 76,10 L80,40 L40,40 Z"), o("rect", PINK, 5, x=30, y=38, width=60, height=22, rx=8),
           o("rect", WHITE, x=24, y=58, width=72, height=130, rx=24), f("rect", "#FFF5E1", x=30, y=110, width=60, height=72, rx=18),
           ln("M70,90 L88,90 M70,120 L88,120 M70,150 L88,150", "#C9C2D6", 4), hl("M36,80 L36,130", 6, 0.7)]
    return svg(120, 200, *out)


def rattle():
    out = [limb(110, 110, 160, 180, PINK, 16), o("circle", GOLD, cx=80, cy=80, r=60), f("circle", "#FFE066", cx=80, cy=80, r=40),
           o("circle", PINK, 4, cx=60, cy=64, r=10), o("circle", BLUE, 4, cx=100, cy=64, r=10), o("circle", GREEN, 4, cx=80, cy=104, r=10),
           o("circle", PINK, cx=166, cy=186, r=14), hl("M40,52 Q50,36 66,30", 6, 0.6)]
    return svg(200, 210, *out)


# ---------------------------------------------------------------------------------------------
# The magic lamp (YuanWang): a palace night, the lamp, the genie and three wishes
# ---------------------------------------------------------------------------------------------

GENIE, GENIE_S = "#6FB7F0", "#4F96D0"


def palace_bg():
    out = [f("rect", "#3E3A7A", x=0, y=0, width=1080, height=1400)]
    for x, y, r in ((120, 120, 5), (300, 220, 4), (520, 90, 6), (760, 180, 4), (960, 110, 5), (880, 320, 4), (200, 380, 4)):
        out.append(f("circle", "#FFE066", cx=x, cy=y, r=r))
    out += [bgs("circle", "#FFF2B0", "#E9D88A", 4, cx=860, cy=240, r=70), f("circle", "#3E3A7A", cx=890, cy=220, r=60),
            bgs("path", "#6B5AA8", "#564691", 4, d="M-10,760 L-10,520 L160,520 Q210,440 260,520 L400,520 L400,420 Q470,300 540,420 L540,520 L700,520 Q760,430 820,520 L1090,520 L1090,760 Z"),
            bgs("rect", "#D9B77A", "#BC9A5E", 4, x=-10, y=740, width=1100, height=680),
            bgs("ellipse", "#B9443F", "#9A302C", 4, cx=540, cy=900, rx=430, ry=80)]
    return svg(1080, 1400, *out)


def lamp():
    # 320 x 200, spout to the left; the genie rises from the top at (170, 40)
    out = [o("path", GOLD, d="M20,70 Q70,80 110,110 L220,110 Q260,110 270,80 Q300,70 306,100 Q300,150 240,160 L120,160 Q80,150 60,120 Q40,96 20,70 Z"),
           o("path", GOLD, 5, d="M120,110 Q170,40 220,110 Z"), o("circle", GOLD, 5, cx=170, cy=50, r=14),
           o("ellipse", GOLD_S, 5, cx=180, cy=176, rx=70, ry=16), ln("M130,136 L230,136", GOLD_S, 5),
           hl("M130,120 Q150,104 170,100", 6, 0.7)]
    return svg(320, 200, *out)


def genie():
    # 320 x 420: the genie's smoky tail at the bottom centre, arms folded, a smile
    out = [o("path", GENIE, d="M160,410 Q100,380 140,330 Q190,290 130,250 L200,250 Q250,300 210,340 Q180,380 160,410 Z"),
           o("path", GENIE, d="M80,150 Q160,110 240,150 L220,270 Q160,290 100,270 Z"),
           limb(90, 170, 130, 220, GENIE, 34), limb(230, 170, 190, 220, GENIE, 34),
           o("circle", GENIE, cx=160, cy=86, r=66), o("path", "#E8534A", 5, d="M100,54 Q160,-6 220,54 Q160,40 100,54 Z"),
           o("circle", GOLD, 4, cx=160, cy=30, r=10), eyes(160, 80, 44, r=8), cheeks(160, 104, 80, 11), mouth(160, 112, "smile", 1),
           o("path", INK, 4, d="M130,128 Q160,150 190,128 Q160,140 130,128 Z"), hl("M112,50 Q124,38 140,34", 7, 0.5)]
    return svg(320, 420, *out)


def coins():
    out = []
    for i, y in enumerate((130, 106, 82, 58)):
        out.append(o("ellipse", GOLD_S, 5, cx=90, cy=y + 10, rx=60, ry=18))
        out.append(o("ellipse", GOLD, 5, cx=90, cy=y, rx=60, ry=18))
    out.append(hl("M54,52 Q70,44 90,44", 5, 0.7))
    return svg(180, 170, *out)


def house():
    out = [o("rect", CREAM, x=30, y=80, width=120, height=90, rx=8), o("path", RED, d="M14,88 L90,20 L166,88 Z"),
           o("rect", WOOD, 5, x=74, y=114, width=32, height=56, rx=6), o("rect", SKY, 4, x=42, y=100, width=24, height=24, rx=4),
           o("rect", SKY, 4, x=116, y=100, width=24, height=24, rx=4)]
    return svg(180, 180, *out)


def car():
    out = [o("path", RED, d="M14,90 L30,60 Q40,36 70,36 L140,36 Q160,36 172,60 L190,90 Q194,110 180,112 L24,112 Q8,110 14,90 Z"),
           o("path", SKY, 4, d="M50,62 Q56,46 72,46 L100,46 L100,66 Z"), o("path", SKY, 4, d="M112,46 L136,46 Q150,46 158,66 L112,66 Z"),
           o("circle", "#4A4458", cx=56, cy=112, r=20), o("circle", "#4A4458", cx=150, cy=112, r=20),
           f("circle", SILVER, cx=56, cy=112, r=8), f("circle", SILVER, cx=150, cy=112, r=8)]
    return svg(200, 140, *out)


# ---------------------------------------------------------------------------------------------
# Santa's present (ShengDanLaoRen): a snowy night, Santa, his sack and the present
# ---------------------------------------------------------------------------------------------

def snow_bg():
    out = [f("rect", "#2F4A7A", x=0, y=0, width=1080, height=1400)]
    for i in range(28):
        x, y = (i * 317) % 1040 + 20, (i * 173 + (i * i * 7) % 90) % 800 + 20
        out.append(f("circle", WHITE, cx=x, cy=y, r=4 + i % 3, opacity=0.85))
    out += [bgs("path", "#F4F7FB", "#D3DBE6", 5, d="M-10,640 Q300,580 540,620 Q800,660 1090,600 L1090,1420 L-10,1420 Z"),
            bgs("path", "#2E7D4F", "#23633E", 4, d="M880,620 L960,460 L1040,620 Z M900,520 L960,380 L1020,520 Z"),
            bgs("rect", WOOD, WOOD_S, 4, x=945, y=620, width=30, height=50)]
    return svg(1080, 1400, *out)


def santa():
    # 300 x 420, feet on the bottom edge
    out = [o("ellipse", INK, 5, cx=110, cy=406, rx=40, ry=14), o("ellipse", INK, 5, cx=190, cy=406, rx=40, ry=14),
           o("path", RED, d="M50,390 Q40,220 150,200 Q260,220 250,390 Z"), o("rect", "#4A4458", 5, x=52, y=300, width=196, height=30, rx=10),
           o("rect", GOLD, 4, x=132, y=296, width=36, height=38, rx=6), ln("M60,390 L240,390", WHITE, 16),
           limb(70, 240, 30, 320, RED, 40), limb(230, 240, 270, 320, RED, 40), o("circle", WHITE, cx=30, cy=330, r=20), o("circle", WHITE, cx=270, cy=330, r=20),
           o("circle", SKIN, cx=150, cy=130, r=70), o("path", WHITE, d="M84,140 Q150,280 216,140 Q180,170 150,160 Q120,170 84,140 Z"),
           o("path", RED, d="M84,100 Q110,20 200,40 Q240,60 250,110 Z"), o("circle", WHITE, cx=256, cy=116, r=18),
           ln("M80,100 L220,100", WHITE, 22), eyes(150, 122, 44, r=8), f("circle", "#FF9DB0", cx=150, cy=146, r=10)]
    return svg(300, 420, *out)


def present(wrapped):
    # 240 x 200: a red box with a gold ribbon; the wrapped one gets a big bow and sparkles
    out = [o("rect", "#C53F37", x=28, y=78, width=184, height=116, rx=10), o("rect", RED, x=18, y=56, width=204, height=40, rx=10),
           f("rect", GOLD, x=108, y=60, width=24, height=132), o("rect", GOLD, 4, x=108, y=56, width=24, height=40, rx=4)]
    if wrapped:
        out += [o("path", GOLD, 5, d="M120,56 Q70,0 60,40 Q70,64 120,56 Z"), o("path", GOLD, 5, d="M120,56 Q170,0 180,40 Q170,64 120,56 Z"),
                o("circle", GOLD_S, 4, cx=120, cy=54, r=12)]
        out += [o("polygon", "#FFE066", 3, points="200,10 206,24 220,26 208,34 212,48 200,40 188,48 192,34 180,26 194,24"),
                o("polygon", "#FFE066", 3, points="30,20 34,30 44,31 36,37 38,47 30,41 22,47 24,37 16,31 26,30")]
    else:
        out += [o("path", GOLD, 5, d="M120,56 Q100,30 90,46 Q96,58 120,56 Z")]
    out.append(hl("M34,70 L80,70", 6, 0.6))
    return svg(240, 200, *out)


def sack():
    out = [o("path", "#B9865A", d="M40,200 Q10,120 60,70 L80,50 L140,50 L160,70 Q210,120 180,200 Z"),
           ln("M80,60 Q110,80 140,60", "#7A5230", 8), o("circle", GREEN, 4, cx=90, cy=40, r=16), o("rect", BLUE, 4, x=116, y=22, width=30, height=30, rx=6),
           ln("M70,140 Q110,160 150,140", "#9A6A42", 5), hl("M52,110 Q60,90 76,80", 6, 0.5)]
    return svg(220, 220, *out)


def icon_formula():
    return icon("#CFE6F5", (chalk_formula(), 0.22, 16, 60), extra=o("rect", "#FFFFFF", 4, x=110, y=110, width=60, height=36, rx=10, transform="rotate(-20 140 128)"))


def icon_baby():
    return icon("#FFE9C7", (baby(), 0.4, 24, 20), (baby_face(True), 0.44, 58, 36), (rattle(), 0.36, 120, 110))


def icon_lamp():
    return icon("#C9C8F0", (genie(), 0.34, 46, 10), (lamp(), 0.38, 60, 120))


def icon_santa():
    return icon("#CFE6F5", (santa(), 0.36, 20, 40), (present(True), 0.36, 110, 110))


# ---------------------------------------------------------------------------------------------
# The hero and the tiger (YingXiongJiuMei): a forest, the tiger and the cat, the hero, the girl, the rescue
# ---------------------------------------------------------------------------------------------

TIGER, TIGER_S = "#FF9A2E", "#E0761A"
ARMOUR, ARMOUR_S = "#5B7FC9", "#4466AE"
DRESS, DRESS_S = "#FF8FB8", "#E06F98"


def forest_bg():
    out = [f("rect", "#DDF3D0", x=0, y=0, width=1080, height=1400)]
    for x, h in ((80, 520), (300, 600), (760, 560), (990, 620)):
        out += [bgs("rect", WOOD, WOOD_S, 4, x=x - 22, y=820 - h + 160, width=44, height=h - 160),
                bgs("circle", GRASS, GRASS_S, 4, cx=x, cy=820 - h + 140, r=120)]
    out += [bgs("path", "#9ED98A", "#7FC46A", 4, d="M-10,780 Q540,720 1090,780 L1090,1420 L-10,1420 Z")]
    return svg(1080, 1400, *out)


def big_cat(tiger):
    # 360 x 260, facing left, feet on the bottom edge
    fur, fur_s = (TIGER, TIGER_S) if tiger else ("#B8B3C7", "#948EA6")
    out = [ln("M300,150 Q350,120 340,60", INK, 30), ln("M300,150 Q350,120 340,60", fur, 18),
           o("ellipse", fur, cx=210, cy=170, rx=120, ry=62),
           limb(130, 200, 126, 246, fur, 34), limb(180, 210, 178, 246, fur, 34), limb(260, 200, 262, 246, fur, 34), limb(300, 196, 306, 246, fur, 34),
           o("path", fur, d="M50,70 L60,16 L100,50 Z"), o("path", fur, d="M130,50 L166,20 L170,74 Z"),
           o("circle", fur, cx=110, cy=110, r=76)]
    if tiger:
        out += [ln("M180,120 L196,150 M220,112 L232,150 M260,118 L268,150", INK, 8), ln("M90,44 L100,64 M120,40 L118,62", INK, 6),
                f("ellipse", WHITE, cx=100, cy=140, rx=40, ry=28), ln("M66,100 L84,108 M136,100 L118,108", INK, 6),
                eyes(100, 110, 40, r=8), o("path", INK, 4, d="M92,132 L108,132 L100,142 Z"),
                o("path", WHITE, 4, d="M84,150 L90,166 L96,150 Z"), o("path", WHITE, 4, d="M104,150 L110,166 L116,150 Z")]
    else:
        out += [ln("M190,130 L200,150 M230,126 L236,150", fur_s, 6), f("ellipse", WHITE, cx=100, cy=136, rx=36, ry=24),
                eyes(100, 104, 44, r=9), cheeks(100, 126, 90, 11), o("path", PINK, 4, d="M93,126 L107,126 L100,134 Z"), mouth(100, 140, "smile", 0.6),
                ln("M40,124 L70,128 M40,140 L70,136 M160,124 L130,128 M160,140 L130,136", INK, 3)]
    return svg(360, 260, *out)


def hero(brave):
    # 220 x 380: a young hero in blue armour with a wooden sword; scared (knees together, sweat) or brave
    out = [limb(84, 300, 70 if brave else 96, 370, "#4A4458", 28), limb(136, 300, 150 if brave else 124, 370, "#4A4458", 28),
           o("path", ARMOUR, d="M50,310 Q50,170 110,160 Q170,170 170,310 Z"), ln("M110,176 L110,300", ARMOUR_S, 5),
           limb(60, 190, 30, 120 if brave else 260, ARMOUR, 26), limb(160, 190, 196, 250, ARMOUR, 26),
           limb(30, 110 if brave else 264, 20, 30 if brave else 200, WOOD, 12)]
    out += face(110, 100, 62, SKIN, "smile" if brave else "wavy")
    out += [o("path", "#6B4226", 5, d="M50,86 Q60,24 110,26 Q160,24 170,86 Q140,60 110,66 Q80,60 50,86 Z")]
    if not brave:
        out.append(o("path", "#8FD0F0", 3, d="M168,70 q-10,22 2,30 q12,-8 -2,-30 Z"))
    return svg(220, 380, *out)


def girl():
    out = [o("path", DRESS, d="M40,340 Q50,190 100,170 Q150,190 160,340 Z"), ln("M70,250 L130,250", DRESS_S, 5),
           limb(60, 200, 30, 140, SKIN, 20), limb(140, 200, 170, 140, SKIN, 20)]
    out += face(100, 100, 60)
    out += [o("path", "#6B4226", 5, d="M40,110 Q30,30 100,30 Q170,30 160,110 Q150,70 100,64 Q50,70 40,110 Z"),
            o("circle", RED, 4, cx=152, cy=52, r=14)]
    return svg(200, 340, *out)


def rescue():
    # 420 x 400: the brave hero holding the girl's hand
    h = hero(True)
    g = girl()
    body = lambda pic: pic.split(">", 1)[1].rsplit("</svg>", 1)[0]
    out = ['<g transform="translate(20,20)">' + body(h) + "</g>", '<g transform="translate(220,60)">' + body(g) + "</g>",
           o("circle", SKIN, 4, cx=210, cy=266, r=14)]
    return svg(420, 400, *out)


def hearts():
    # 240 x 160: one big red heart and two small pink ones
    shape = "M0,0 c-20,-30 -60,-10 -40,20 l40,36 l40,-36 c20,-30 -20,-50 -40,-20 Z"
    out = ['<g transform="translate(%s,%s) scale(%s)">%s</g>' % (n(x), n(y), n(sc), o("path", col, 5, d=shape))
           for x, y, sc, col in ((120, 60, 1.4, RED), (40, 40, 0.8, PINK), (204, 34, 0.7, PINK))]
    return svg(240, 160, *out)


def icon_hero():
    return icon("#DDF3D0", (big_cat(False), 0.3, 20, 110), (hero(True), 0.36, 110, 40))


# ---------------------------------------------------------------------------------------------
# Level icons
# ---------------------------------------------------------------------------------------------

def icon_money():
    return icon("#D6F2C8", (note("10"), 0.55, 30, 56, -12), (note("5"), 0.55, 60, 92, 8), (price_tag(), 0.4, 110, 34))


def icon_rabbit():
    return icon("#FDE2EA", (rabbit(), 0.44, 30, 36), (carrot(), 0.55, 120, 70))


def icon_duck():
    return icon("#BDEBFF", (rubber_duck(), 0.6, 20, 70), (rubber_duck(), 0.5, 100, 40))


def icon_pilgrims():
    return icon("#FFE1B0", (tangseng(), 0.38, 24, 40), (houzi(), 0.38, 100, 44))


PICTURES = {
    "ShuQian/bg": desk_bg,
    "ShuQian/qian10": lambda: note("10"),
    "ShuQian/qian5": lambda: note("5"),
    "ShuQian/qian2": lambda: note("2"),
    "ShuQian/qian1": lambda: note("1"),
    "ShuQian/jiaqian": price_tag,
    "ShuTuZi/bg": rabbit_room_bg,
    "ShuTuZi/tuzi": rabbit,
    "ShuTuZi/luobo": carrot,
    "ShuXiaoYa/bg": bathroom_bg,
    "ShuXiaoYa/yugang": bathtub,
    "ShuXiaoYa/yazi": rubber_duck,
    "XiTianQuJing/bg": road_bg,
    "XiTianQuJing/wukong": wukong,
    "XiTianQuJing/houzi": houzi,
    "XiTianQuJing/bajie": bajie,
    "XiTianQuJing/yizhizhu": yizhizhu,
    "XiTianQuJing/shaseng": shaseng,
    "XiTianQuJing/bailongma": bailongma,
    "XiTianQuJing/tangseng": tangseng,
    "XiTianQuJing/qipao": speech_bubble,
    "formula/bg": blackboard_bg,
    "formula/gongshi": chalk_formula,
    "XiaoBaoBao/bg": nursery_bg,
    "XiaoBaoBao/baobao": baby,
    "XiaoBaoBao/baobaoku": lambda: baby_face(False),
    "XiaoBaoBao/baobaoxiao": lambda: baby_face(True),
    "XiaoBaoBao/naiping": bottle,
    "XiaoBaoBao/wanju": rattle,
    "YuanWang/bg": palace_bg,
    "YuanWang/shendeng": lamp,
    "YuanWang/aladeng": genie,
    "YuanWang/jinbi": coins,
    "YuanWang/fangzi": house,
    "YuanWang/qiche": car,
    "ShengDanLaoRen/bg": snow_bg,
    "ShengDanLaoRen/shengdanlaoren": santa,
    "ShengDanLaoRen/shengdanliwu": lambda: present(False),
    "ShengDanLaoRen/shengdanliwu2": lambda: present(True),
    "ShengDanLaoRen/baoguo": sack,
    "YingXiongJiuMei/bg": forest_bg,
    "YingXiongJiuMei/laohu": lambda: big_cat(True),
    "YingXiongJiuMei/laohubianmao": lambda: big_cat(False),
    "YingXiongJiuMei/yingxiong": lambda: hero(False),
    "YingXiongJiuMei/guniang": girl,
    "YingXiongJiuMei/jiumei": rescue,
    "YingXiongJiuMei/aixin": hearts,
}

ICONS = {
    320: icon_money,
    321: icon_rabbit,
    322: icon_duck,
    323: icon_pilgrims,
    324: icon_formula,
    325: icon_baby,
    326: icon_lamp,
    327: icon_santa,
    328: icon_hero,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

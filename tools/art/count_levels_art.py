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
}

ICONS = {
    320: icon_money,
    321: icon_rabbit,
    322: icon_duck,
    323: icon_pilgrims,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

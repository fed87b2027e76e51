#!/usr/bin/env python3
"""Draws the pictures of the explorer, weightlifter, coins, fan, photo and holiday rub levels
(assets/Art/Levels/<Level>/) and their level icons.

Run from anywhere:  python3 tools/art/hold_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

import os

from palette import *  # noqa: F401,F403
from place_levels_art import (OUT, ROOT, bgs, cheeks, el, eyes, f, hl, icon, limb, ln, mouth, o, room_bg, star, svg)

COAT, COAT_S = "#B0413E", "#8E302E"
NAVY, NAVY_S = "#3E4E8C", "#2E3C70"
SAND, SAND_S = "#F5DDA0", "#DDBF7C"
SEA, SEA_S = "#5BC0E8", "#3FA3CC"
BEARD = "#8A8A96"
WAX, WAX_S = "#FFF0D0", "#E8D2A6"
FLAME, FLAME_S = "#FF8A3D", "#E0691E"
STEEL, STEEL_S = "#8F9BB3", "#717D96"


# ---------------------------------------------------------------------------------------------
# The explorer on the shore (GeLunBu): pushed right, or his left leg tapped, he steps out
# ---------------------------------------------------------------------------------------------

def shore_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h),
           bgs("circle", BULB, "#F2C94C", 5, cx=860, cy=170, r=80),
           bgs("path", WHITE, "#D6EEF9", 4, d="M120,220 q30,-50 86,-30 q36,-44 96,-10 q50,4 44,46 z"),
           bgs("path", WHITE, "#D6EEF9", 4, d="M560,300 q24,-40 70,-24 q30,-36 80,-8 q40,4 36,36 z"),
           bgs("rect", SEA, SEA_S, 5, x=-10, y=520, width=w + 20, height=420)]
    for y in (600, 700, 800):
        for x in range(40, w, 200):
            out.append(ln("M%d,%d q24,-14 48,0 q24,14 48,0" % (x + (y % 200) // 2, y), SEA_S, 4))
    # the far land on the right, where he wants to go
    out.append(bgs("path", GRASS, GRASS_S, 5, d="M820,540 Q900,470 1000,490 Q1060,500 1090,520 L1090,560 L820,560 Z"))
    out.append(bgs("path", SAND, SAND_S, 5, d="M-10,900 Q300,840 560,880 Q820,920 1090,880 L1090,1410 L-10,1410 Z"))
    for x, y in ((160, 1040), (420, 1180), (760, 1080), (920, 1260), (260, 1320)):
        out.append(f("ellipse", SAND_S, cx=x, cy=y, rx=18, ry=8))
    return svg(w, h, *out)


def explorer(striding):
    # 320 x 560, facing right. Stood: the left leg (the player's left, x 130) straight under him; striding:
    # that leg steps far forward and the arm with the telescope points ahead.
    out = []
    if striding:
        out += [limb(150, 390, 110, 500, NAVY, 34), limb(180, 390, 260, 490, NAVY, 34),
                o("ellipse", "#3B2A20", cx=98, cy=516, rx=38, ry=16), o("ellipse", "#3B2A20", cx=276, cy=508, rx=38, ry=16)]
    else:
        out += [limb(130, 390, 126, 500, NAVY, 34), limb(190, 390, 196, 500, NAVY, 34),
                o("ellipse", "#3B2A20", cx=120, cy=516, rx=38, ry=16), o("ellipse", "#3B2A20", cx=206, cy=516, rx=38, ry=16)]
    out += [
        o("path", COAT, d="M90,210 Q160,190 232,210 L254,410 Q160,428 68,410 Z"),
        ln("M160,226 L160,410", COAT_S, 5),
        f("circle", GOLD, cx=174, cy=270, r=8), f("circle", GOLD, cx=174, cy=320, r=8), f("circle", GOLD, cx=174, cy=370, r=8),
        o("rect", "#3B2A20", x=76, y=352, width=170, height=22, rx=8),
        hl("M98,232 L90,300", 7, 0.45),
    ]
    if striding:
        out += [limb(224, 240, 300, 210, COAT, 28), o("rect", GOLD, 4, x=270, y=188, width=48, height=24, rx=8)]
    else:
        out += [limb(226, 240, 246, 330, COAT, 28), o("circle", SKIN, cx=248, cy=344, r=18)]
    out += [
        limb(96, 240, 76, 330, COAT, 28), o("circle", SKIN, cx=74, cy=344, r=18),
        o("circle", SKIN, cx=160, cy=136, r=70),
        o("path", BEARD, d="M104,152 Q160,236 216,152 Q200,196 160,200 Q120,196 104,152 Z"),
        o("path", "#3B2A20", d="M74,112 Q160,20 246,112 Q160,92 74,112 Z"),
        o("ellipse", "#3B2A20", cx=160, cy=112, rx=110, ry=16),
        o("path", WHITE, 4, d="M200,74 q30,-40 56,-34 q-14,24 -44,44 z"),
        eyes(174 if striding else 160, 132, 44, r=8),
        cheeks(160, 160, 92, 11),
        mouth(166 if striding else 160, 168, "grin" if striding else "flat", 0.7),
    ]
    return svg(320, 560, *out)


def shore_sign():
    # 200 x 320: a board on a post, an arrow pointing to the right (the sign swings about its post top).
    out = [o("rect", WOOD, x=88, y=110, width=24, height=200, rx=8),
           f("rect", WOOD_S, x=20, y=46, width=160, height=90, rx=16),
           o("rect", WOOD, x=20, y=30, width=160, height=90, rx=16),
           o("path", WHITE, 4, d="M48,66 L120,66 L120,46 L156,75 L120,104 L120,84 L48,84 Z"),
           hl("M36,44 L76,44", 6, 0.5)]
    return svg(200, 320, *out)


def ship():
    out = [o("path", WOOD, d="M20,250 L340,250 Q320,330 250,330 L90,330 Q40,330 20,250 Z"),
           ln("M40,280 L320,280", WOOD_S, 5),
           o("rect", WOOD_S, x=172, y=30, width=16, height=226, rx=6),
           o("path", WHITE, d="M190,44 Q280,110 190,222 Z"),
           o("path", CREAM, d="M170,60 Q90,130 170,214 Z"),
           o("path", RED, 4, d="M188,30 L236,42 L188,54 Z"),
           f("circle", INK, cx=120, cy=296, r=10), f("circle", INK, cx=240, cy=296, r=10)]
    return svg(360, 340, *out)


def sea_map():
    out = [f("rect", "#D8C08A", x=20, y=36, width=240, height=180, rx=14),
           o("path", PAPER, d="M20,24 L100,40 L180,24 L260,40 L260,204 L180,188 L100,204 L20,188 Z"),
           ln("M100,40 L100,204 M180,24 L180,188", PAPER_S, 4),
           bgs("path", GRASS, GRASS_S, 4, d="M44,80 q30,-24 50,4 q10,30 -20,40 q-36,0 -30,-44 z"),
           bgs("path", GRASS, GRASS_S, 4, d="M200,120 q30,-10 40,16 q-4,30 -30,24 q-24,-10 -10,-40 z"),
           ln("M90,120 q40,40 80,0 q20,-20 30,10", RED, 4),
           ln("M200,136 l12,12 M212,136 l-12,12", RED, 5)]
    return svg(280, 230, *out)


def icon_explorer():
    return icon("#CFEFFF", (explorer(True), 0.34, 46, 10), (shore_sign(), 0.3, 130, 96))


PAPER, PAPER_S = "#FFFDF4", "#E8E0C8"

PICTURES = {
    "GeLunBu/bg": shore_bg,
    "GeLunBu/gelunbu1": lambda: explorer(False),
    "GeLunBu/gelunbu2": lambda: explorer(True),
    "GeLunBu/paizi": shore_sign,
    "GeLunBu/chuan": ship,
    "GeLunBu/ditu": sea_map,
}

ICONS = {
    240: icon_explorer,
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

#!/usr/bin/env python3
"""Draws the pictures of the cooking, fake-accident and pull-and-uncover levels (assets/Art/Levels/<Level>/)
and their level icons, listed in PICTURES and ICONS below.

Run from anywhere:  python3 tools/art/cook_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. The shapes and the style
helpers are those of place_levels_art.py (assets/Art/README.md: 6 px ink outlines on foreground things,
4 px on small ones, tinted outlines on backgrounds, flat fills, one white highlight). Coordinates are
picture pixels, y down.
"""

import os

from place_levels_art import *  # noqa: F401,F403  (the shape helpers and the palette)

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT = os.path.join(ROOT, "assets", "Art", "Levels")

TILE, TILE_S = "#E9F4F1", "#C9DDD7"
COUNTER, COUNTER_S = "#F3E2C7", "#D9C3A0"
PAN, PAN_S = "#4A4F63", "#363A4B"
TOMATO, TOMATO_S = "#FF5A4E", "#D63F35"
POISON_RED, POISON_YELLOW, POISON_GREEN, POISON_BLUE = "#D62138", "#FFD200", "#21D672", "#21AAED"
GLASS, GLASS_S = "#E4F6FF", "#B9DDF0"


# ---------------------------------------------------------------------------------------------
# Stir-fry (DaPanJi): a kitchen, a stove with a pan, three ingredients and a small plate
# ---------------------------------------------------------------------------------------------

def kitchen_bg():
    w, h = 1080, 1400
    out = [f("rect", TILE, x=0, y=0, width=w, height=h)]
    for y in range(60, 640, 90):
        out.append(ln("M0,%d L1080,%d" % (y, y), TILE_S, 3))
    for i, y in enumerate(range(60, 640, 90)):
        for x in range(60 + (i % 2) * 60, 1080, 120):
            out.append(ln("M%d,%d L%d,%d" % (x, y, x, y + 90), TILE_S, 3))
    # the range hood above the stove, the window and a shelf with jars
    out.append(bgs("path", SILVER, SILVER_S, 5, d="M150,40 L410,40 L450,250 L110,250 Z"))
    out.append(bgs("rect", SILVER, SILVER_S, 5, x=90, y=250, width=380, height=40, rx=10))
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=600, y=90, width=380, height=280, rx=18))
    out.append(bgs("rect", SKY, SKY_S, 4, x=620, y=110, width=340, height=240, rx=10))
    out.append(ln("M790,110 L790,350 M620,230 L960,230", WOOD, 10))
    out.append(bgs("ellipse", WHITE, "#DDEFFA", 3, cx=700, cy=170, rx=50, ry=18))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=600, y=440, width=380, height=22, rx=8))
    for x, col in ((640, "#FFB3C7"), (730, "#FFE08A"), (820, "#B8E6A8"), (910, "#B8D8FF")):
        out.append(bgs("rect", col, "#C9B9A0", 4, x=x - 28, y=380, width=56, height=62, rx=14))
        out.append(bgs("rect", CREAM, "#C9B9A0", 3, x=x - 22, y=368, width=44, height=16, rx=6))
    # the counter (top at level y -40, picture y 740) with cupboards, and the floor
    out.append(bgs("rect", COUNTER, COUNTER_S, 6, x=-10, y=740, width=w + 20, height=70))
    out.append(bgs("rect", "#F7EBD6", COUNTER_S, 5, x=-10, y=806, width=w + 20, height=300))
    for x in range(40, 1080, 260):
        out.append(bgs("rect", "#F7EBD6", COUNTER_S, 4, x=x, y=830, width=220, height=250, rx=14))
        out.append(bgs("rect", GOLD, GOLD_S, 3, x=x + 90, y=860, width=40, height=12, rx=6))
    out.append(f("rect", "#D8C6AA", x=0, y=1106, width=w, height=294))
    for x in range(0, 1080, 180):
        out.append(ln("M%d,1106 L%d,1400" % (x, x - 40), "#C6B394", 4))
    # the dining table on the right, where the plate stands (its top at level y -520)
    for x in (560, 1000):
        out.append(bgs("rect", WOOD, WOOD_S, 5, x=x, y=1230, width=34, height=170, rx=8))
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=500, y=1190, width=580, height=52, rx=16))
    out.append(ln("M530,1204 L700,1204", WHITE, 6, 0.35))
    return svg(w, h, *out)


def stove():
    w, h = 440, 200
    out = [o("rect", "#E6E9F0", x=10, y=40, width=420, height=140, rx=24),
           o("rect", "#C8CDD9", 5, x=10, y=150, width=420, height=30, rx=12)]
    for x in (90, 220, 350):
        out.append(o("circle", "#3A3F52", 5, cx=x, cy=168, r=10))
    # the burner under the pan, lit
    out.append(o("ellipse", "#3A3F52", 5, cx=220, cy=52, rx=120, ry=22))
    for dx in (-70, -35, 0, 35, 70):
        out.append(o("path", "#5BB8FF", 3, d="M%d,50 Q%d,18 %d,6 Q%d,22 %d,50 Z" % (220 + dx - 10, 220 + dx - 14, 220 + dx, 220 + dx + 14, 220 + dx + 10)))
    out.append(hl("M40,70 L40,120", 7, 0.6))
    return svg(w, h, *out)


def pan():
    # the bowl's centre sits 39 px left of the picture's centre (the ingredients settle there); the handle goes right
    w, h = 400, 150
    out = [o("path", PAN, d="M24,40 L300,40 Q300,140 162,140 Q24,140 24,40 Z"),
           o("rect", "#2B2E3B", 5, x=290, y=52, width=104, height=26, rx=13),
           o("ellipse", "#5D637A", 5, cx=162, cy=40, rx=140, ry=20),
           hl("M60,70 Q80,110 120,120", 7, 0.35)]
    return svg(w, h, *out)


def smoke():
    w, h = 300, 300
    out = []
    for cx, cy, r in ((110, 230, 50), (180, 200, 56), (130, 150, 52), (190, 100, 48), (140, 60, 40)):
        out.append(bgs("circle", WHITE, "#E2E8EF", 5, cx=cx, cy=cy, r=r))
    out.append(ln("M96,214 q20,-20 40,0", "#E2E8EF", 5))
    return svg(w, h, *out)


def dish():
    # scrambled egg with tomato and pepper pieces
    w, h = 240, 110
    out = [o("path", "#FFD75A", d="M20,70 Q30,20 90,26 Q130,8 170,28 Q226,30 222,74 Q200,104 120,100 Q40,104 20,70 Z")]
    for x, y in ((70, 56), (130, 44), (176, 62), (104, 80)):
        out.append(o("path", TOMATO, 4, d="M%d,%d q14,-14 28,0 q-4,16 -14,16 q-10,0 -14,-16 Z" % (x - 14, y)))
    for x, y in ((96, 50), (156, 78), (188, 46)):
        out.append(o("rect", GREEN, 3, x=x - 9, y=y - 6, width=18, height=12, rx=5))
    out.append(hl("M46,56 Q56,40 76,38", 6, 0.6))
    return svg(w, h, *out)


def tomato():
    w, h = 120, 110
    out = [o("path", TOMATO, d="M60,24 C16,20 6,60 18,84 C30,106 90,106 102,84 C114,60 104,20 60,24 Z"),
           o("path", GREEN, 4, d="M40,26 L54,18 L60,6 L66,18 L80,26 L64,30 L60,38 L56,30 Z"),
           hl("M32,50 Q36,40 46,36", 7, 0.6)]
    return svg(w, h, *out)


def egg():
    w, h = 90, 110
    out = [o("path", CREAM, d="M45,8 C14,8 8,60 10,76 C12,96 28,104 45,104 C62,104 78,96 80,76 C82,60 76,8 45,8 Z"),
           hl("M26,40 Q30,28 38,24", 6, 0.9)]
    return svg(w, h, *out)


def pepper():
    w, h = 130, 110
    out = [o("path", GREEN, d="M24,40 C10,60 18,98 50,100 C70,102 80,90 96,92 C116,94 124,70 112,50 C100,28 40,20 24,40 Z"),
           o("path", "#279E4F", 4, d="M60,30 Q58,12 72,6 L78,14 Q68,18 70,32 Z"),
           hl("M34,56 Q40,44 54,42", 6, 0.6)]
    return svg(w, h, *out)


def plate():
    w, h = 380, 200
    out = [o("ellipse", WHITE, cx=190, cy=108, rx=180, ry=84),
           el("ellipse", cx=190, cy=104, rx=130, ry=56, fill="none", stroke="#D9DEE8", stroke_width=6),
           hl("M60,80 Q80,56 120,46", 8, 0.9)]
    return svg(w, h, *out)


def icon_dapanji():
    return icon("#FFE3C7", (pan(), 0.4, 36, 80), (dish(), 0.45, 52, 72), (tomato(), 0.45, 120, 40))


# ---------------------------------------------------------------------------------------------
# Make a poison (DuYaoZhiZuo): a witch's workbench, a mixing flask and four poison bottles
# ---------------------------------------------------------------------------------------------

LAB, LAB_S = "#5B4B8A", "#4A3C75"


def lab_bg():
    w, h = 1080, 1400
    out = [f("rect", LAB, x=0, y=0, width=w, height=h)]
    for x, y in ((80, 120), (300, 60), (980, 200), (860, 90), (160, 420), (940, 480)):
        out.append(f("polygon", "#8C7CC0", points=star(x, y, 16)))
    # a round window with the moon, and a shelf with jars and a book
    out.append(bgs("circle", NIGHTSKY, NIGHTSKY_S, 8, cx=540, cy=260, r=150))
    out.append(f("circle", "#FFF3B0", cx=590, cy=220, r=56))
    out.append(f("circle", NIGHTSKY, cx=618, cy=204, r=50))
    out.append(ln("M390,260 L690,260 M540,110 L540,410", LAB_S, 10))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=40, y=560, width=300, height=22, rx=8))
    out.append(bgs("rect", "#B88BE0", "#9B70C4", 4, x=70, y=480, width=50, height=80, rx=14))
    out.append(bgs("rect", "#7FD1B0", "#5FB394", 4, x=140, y=500, width=44, height=60, rx=12))
    out.append(bgs("rect", "#E86A5A", "#C85548", 4, x=210, y=470, width=36, height=90, rx=6))
    out.append(bgs("rect", "#F2C14E", "#D6A233", 4, x=250, y=476, width=34, height=84, rx=6))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=740, y=560, width=300, height=22, rx=8))
    for i, x in enumerate((780, 860, 940)):
        out.append(bgs("path", "#A8E2FF", "#86CFF5", 4, d="M%d,560 L%d,520 Q%d,500 %d,520 L%d,560 Z" % (x - 26, x - 10, x, x + 10, x + 26)))
    # the workbench: the flask stands on it, the poisons on its front shelf
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=-10, y=960, width=w + 20, height=50, rx=10))
    out.append(bgs("rect", "#8E5F3A", "#74492A", 5, x=-10, y=1008, width=w + 20, height=400))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=-10, y=1270, width=w + 20, height=34, rx=8))
    return svg(w, h, *out)


def flask():
    w, h = 320, 420
    out = [o("path", GLASS, d="M120,20 L200,20 L200,150 Q300,200 300,300 Q300,404 160,404 Q20,404 20,300 Q20,200 120,150 Z"),
           o("rect", "#C98B55", 5, x=112, y=8, width=96, height=30, rx=10),
           hl("M60,260 Q62,220 100,196", 9, 0.8),
           hl("M150,50 L150,120", 6, 0.6)]
    return svg(w, h, *out)


def potion(top):
    """The flask's content up to picture y top, drawn over the flask at its size: white, so the script can
    tint it the mixed colour. Its outline is the flask's inside (the glass outline inset by 14 px)."""
    def quad(p0, p1, p2, steps=24):
        return [((1 - s) ** 2 * p0[0] + 2 * (1 - s) * s * p1[0] + s * s * p2[0],
                 (1 - s) ** 2 * p0[1] + 2 * (1 - s) * s * p1[1] + s * s * p2[1]) for s in (i / steps for i in range(steps + 1))]
    right = quad((200, 150), (300, 200), (300, 300)) + quad((300, 300), (300, 404), (160, 404))
    cx, cy, k = 160, 290, 0.88
    right = [(cx + (x - cx) * k, cy + (y - cy) * k) for x, y in right]
    below = [(x, y) for x, y in right if y >= top]
    # where the right outline crosses the top line
    for (x1, y1), (x2, y2) in zip(right, right[1:]):
        if y1 < top <= y2:
            edge = x1 + (x2 - x1) * (top - y1) / (y2 - y1)
            break
    else:
        edge = right[0][0]
    pts = [(edge, top)] + below
    pts += [(2 * cx - x, y) for x, y in reversed(pts)]
    out = [o("polygon", WHITE, 5, points=" ".join("%s,%s" % (n(x), n(y)) for x, y in pts))]
    for x, y in ((120, top + 24), (190, top + 40), (150, top + 58)):
        out.append(el("circle", cx=x, cy=y, r=9, fill="none", stroke=WHITE, stroke_width=4, opacity=0.7))
    return svg(320, 420, *out)


def poison(colour):
    w, h = 150, 210
    out = [o("path", colour, d="M55,40 L95,40 L95,80 Q140,100 140,150 Q140,202 75,202 Q10,202 10,150 Q10,100 55,80 Z"),
           o("rect", "#8E5F3A", 5, x=50, y=10, width=50, height=34, rx=8),
           o("ellipse", CREAM, 4, cx=75, cy=150, rx=36, ry=30),
           f("circle", INK, cx=75, cy=144, r=14),
           f("rect", INK, x=67, y=150, width=16, height=12, rx=3),
           f("circle", CREAM, cx=70, cy=143, r=4), f("circle", CREAM, cx=80, cy=143, r=4),
           ln("M56,172 L94,186 M94,172 L56,186", INK, 5),
           hl("M30,130 Q32,110 46,100", 7, 0.6)]
    return svg(w, h, *out)


def icon_duyao():
    return icon("#D9CCF5", (flask(), 0.34, 46, 36), (poison(POISON_RED), 0.45, 110, 90))


PICTURES = {
    "DaPanJi/bg": kitchen_bg,
    "DaPanJi/ranqizao": stove,
    "DaPanJi/guo": pan,
    "DaPanJi/yan": smoke,
    "DaPanJi/cai": dish,
    "DaPanJi/xihongshi": tomato,
    "DaPanJi/jidan": egg,
    "DaPanJi/qingjiao": pepper,
    "DaPanJi/panzi": plate,
    "DuYaoZhiZuo/bg": lab_bg,
    "DuYaoZhiZuo/ping": flask,
    "DuYaoZhiZuo/yao1": lambda: potion(330),
    "DuYaoZhiZuo/yao2": lambda: potion(270),
    "DuYaoZhiZuo/yao3": lambda: potion(205),
    "DuYaoZhiZuo/duyao_hong": lambda: poison(POISON_RED),
    "DuYaoZhiZuo/duyao_huang": lambda: poison(POISON_YELLOW),
    "DuYaoZhiZuo/duyao_lv": lambda: poison(POISON_GREEN),
    "DuYaoZhiZuo/duyao_lan": lambda: poison(POISON_BLUE),
}

ICONS = {
    140: icon_dapanji,
    141: icon_duyao,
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

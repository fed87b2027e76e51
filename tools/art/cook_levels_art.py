#!/usr/bin/env python3
"""Draws the pictures of the cooking, fake-accident and pull-and-uncover levels (assets/Art/Levels/<Level>/)
and their level icons, listed in PICTURES and ICONS below.

Run from anywhere:  python3 tools/art/cook_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. The shapes and the style
helpers are those of place_levels_art.py (assets/Art/README.md: 6 px ink outlines on foreground things,
4 px on small ones, tinted outlines on backgrounds, flat fills, one white highlight). Coordinates are
picture pixels, y down.
"""

from place_levels_art import *  # noqa: F401,F403  (the shape helpers, the palette and the writer)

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


# ---------------------------------------------------------------------------------------------
# Picnic (Picnic): a meadow, a grill with cold firewood, a block of wood, a bamboo skewer, two sauces
# ---------------------------------------------------------------------------------------------

BAMBOO, BAMBOO_S = "#E8C77A", "#CFA957"
CHAR = "#5A3B2A"


def meadow_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    for x, y, rx in ((220, 160, 110), (800, 240, 90)):
        out.append(bgs("ellipse", WHITE, "#DDEFFA", cx=x, cy=y, rx=rx, ry=40))
    out.append(f("circle", "#FFE08A", cx=960, cy=110, r=60))
    out.append(bgs("path", "#9ADB7E", GRASS_S, d="M-10,520 Q260,440 540,500 Q820,560 1090,470 L1090,620 L-10,620 Z"))
    for x, r in ((90, 90), (1000, 100)):
        out.append(bgs("rect", WOOD, WOOD_S, x=x - 16, y=380, width=32, height=200, rx=10))
        out.append(bgs("circle", "#6CC25A", GRASS_S, cx=x, cy=360, r=r))
    out.append(bgs("rect", GRASS, GRASS_S, 4, x=-10, y=560, width=w + 20, height=850))
    for x in range(40, 1080, 110):
        out.append(ln("M%d,%d q8,-24 18,-4 q8,-22 16,4" % (x, 640 + (x * 17) % 300), GRASS_S, 5))
    # the picnic blanket at the front, where the wood, the skewer and the sauces lie
    out.append(bgs("path", "#FF9DB0", "#E07A91", d="M40,1000 L1040,1000 L1070,1380 L10,1380 Z"))
    for x in range(140, 1000, 140):
        out.append(ln("M%d,1000 L%d,1380" % (x, x + (x - 540) // 14), WHITE, 8, 0.5))
    for y in (1120, 1250):
        out.append(ln("M24,%d L1056,%d" % (y, y), WHITE, 8, 0.5))
    return svg(w, h, *out)


def grill(lit):
    """A kettle grill on three legs with a rack; lit, flames rise through the rack and sausages sizzle."""
    w, h = 400, 420
    out = [limb(120, 250, 70, 410, STEEL, 14, 5), limb(280, 250, 330, 410, STEEL, 14, 5), limb(200, 270, 200, 410, STEEL, 14, 5)]
    if lit:
        for x, s in ((140, 1.0), (200, 1.3), (260, 1.0)):
            out.append(o("path", ORANGE, 5, d="M%s,150 Q%s,%s %s,%s Q%s,%s %s,150 Z" % (
                n(x - 34 * s), n(x - 40 * s), n(150 - 60 * s), n(x), n(150 - 120 * s), n(x + 40 * s), n(150 - 60 * s), n(x + 34 * s))))
            out.append(f("path", GOLD, d="M%s,150 Q%s,%s %s,%s Q%s,%s %s,150 Z" % (
                n(x - 16 * s), n(x - 20 * s), n(150 - 30 * s), n(x), n(150 - 70 * s), n(x + 20 * s), n(150 - 30 * s), n(x + 16 * s))))
    out.append(o("path", "#3A3F52", d="M30,150 L370,150 Q370,290 200,290 Q30,290 30,150 Z"))
    out.append(o("rect", SILVER, 5, x=20, y=136, width=360, height=20, rx=8))
    for x in range(60, 360, 40):
        out.append(ln("M%d,138 L%d,154" % (x, x), STEEL_S, 4))
    if lit:
        for x in (110, 200, 290):
            out.append(o("rect", "#C8553D", 4, x=x - 40, y=104, width=80, height=32, rx=16))
            out.append(ln("M%d,112 L%d,128 M%d,112 L%d,128" % (x - 14, x - 20, x + 10, x + 4), "#8E3A28", 4))
    out.append(hl("M60,180 Q80,230 130,250", 8, 0.35))
    return svg(w, h, *out)


def firewood():
    w, h = 220, 90
    out = [o("rect", WOOD, 5, x=20, y=46, width=180, height=32, rx=16, transform="rotate(-8 110 62)"),
           o("rect", WOOD_S, 5, x=24, y=30, width=170, height=30, rx=15, transform="rotate(10 110 45)"),
           o("circle", "#E9C49A", 4, cx=34, cy=36, r=12), o("circle", "#E9C49A", 4, cx=190, cy=66, r=13)]
    return svg(w, h, *out)


def wood_block():
    w, h = 260, 120
    out = [o("rect", WOOD, x=10, y=14, width=240, height=96, rx=18),
           o("ellipse", "#E9C49A", 5, cx=34, cy=62, rx=20, ry=44),
           ln("M70,40 Q140,30 230,44 M80,80 Q150,90 226,78", WOOD_S, 5),
           hl("M80,26 L200,26", 6, 0.5)]
    return svg(w, h, *out)


def ember(burning):
    """120x150; the block's top meets the picture at y 130. Cold: a charred groove; burning: a flame."""
    w, h = 120, 150
    out = [o("ellipse", CHAR, 4, cx=60, cy=132, rx=34, ry=9)]
    if burning:
        out += [o("path", ORANGE, 5, d="M20,132 Q6,80 40,50 Q44,74 56,78 Q50,36 72,8 Q80,50 98,64 Q118,96 100,132 Z"),
                f("path", GOLD, d="M42,132 Q34,104 50,88 Q56,104 64,104 Q64,84 76,70 Q90,100 84,132 Z"),
                f("circle", "#FF5252", cx=60, cy=132, r=8)]
    else:
        out += [ln("M52,120 q-6,-14 2,-26 q8,-12 0,-24", GREY, 4, 0.8)]
    return svg(w, h, *out)


def skewer():
    w, h = 40, 260
    out = [o("path", BAMBOO, 5, d="M14,40 L20,8 L26,40 L26,252 Q20,256 14,252 Z"),
           ln("M14,120 L26,120 M14,190 L26,190", BAMBOO_S, 4)]
    return svg(w, h, *out)


def picnic_smoke():
    w, h = 320, 300
    out = []
    for cx, cy, r in ((140, 250, 44), (190, 210, 52), (140, 160, 50), (190, 100, 46), (150, 50, 36)):
        out.append(bgs("circle", "#F2F4F7", "#D3D9E2", 5, cx=cx, cy=cy, r=r))
    return svg(w, h, *out)


def sauce(body, cap):
    w, h = 90, 170
    out = [o("path", body, d="M24,54 L66,54 Q80,70 80,100 L80,150 Q80,162 66,162 L24,162 Q10,162 10,150 L10,100 Q10,70 24,54 Z"),
           o("path", cap, 5, d="M34,54 L38,14 L52,14 L56,54 Z"),
           o("rect", CREAM, 4, x=20, y=94, width=50, height=40, rx=8),
           hl("M20,80 L20,130", 6, 0.5)]
    return svg(w, h, *out)


def icon_picnic():
    return icon("#D8F2C8", (grill(True), 0.3, 70, 40), (wood_block(), 0.32, 30, 130), (ember(True), 0.4, 48, 82))


# ---------------------------------------------------------------------------------------------
# The fake accident (PengCi): a street, a parked car, the old lady, a wrench, a dash camera, money, a dog
# ---------------------------------------------------------------------------------------------

CAR, CAR_S = "#FF8A3D", "#E06F24"
ROAD, ROAD_S = "#7A7F91", "#656A7B"
GRANNY, GRANNY_S = "#A77BEA", "#8358C9"
HAIRGREY = "#E3E1EA"
MONEY, MONEY_S = "#8FD19E", "#6DB27E"
PUP, PUP_S = "#F2C48A", "#D9A66B"


def street_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    out.append(bgs("ellipse", WHITE, "#DDEFFA", cx=860, cy=90, rx=110, ry=36))
    # shop fronts with a window ledge (level y 210) where the wrench, the camera box and the money lie
    for x, col, line in ((0, "#FFD9B8", "#E8BE98"), (380, "#D8E8C8", "#BCD2A8"), (740, "#F5D0DC", "#DDB0C0")):
        out.append(bgs("rect", col, line, 5, x=x, y=120, width=360, height=660))
        out.append(bgs("rect", "#CFE9F7", "#A9D2E8", 4, x=x + 40, y=200, width=280, height=240, rx=10))
        out.append(bgs("path", "#FF6F7D" if x != 380 else BLUE, "#D65563" if x != 380 else BLUE_S, 4,
                       d="M%d,150 L%d,150 L%d,200 L%d,200 Z" % (x + 20, x + 340, x + 320, x + 40)))
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=-10, y=470, width=w + 20, height=26, rx=6))
    # the pavement, the kerb and the road (the car and the old lady stand on it, around level y -350)
    out.append(bgs("rect", "#E6E1D6", "#CFC8B8", 5, x=-10, y=780, width=w + 20, height=170))
    for x in range(0, 1080, 120):
        out.append(ln("M%d,780 L%d,950" % (x, x - 30), "#CFC8B8", 4))
    out.append(bgs("rect", "#B8B3A8", "#9E998E", 4, x=-10, y=944, width=w + 20, height=24))
    out.append(bgs("rect", ROAD, ROAD_S, 4, x=-10, y=966, width=w + 20, height=450))
    for x in range(30, 1080, 200):
        out.append(f("rect", WHITE, x=x, y=1220, width=110, height=18, rx=9, opacity=0.8))
    return svg(w, h, *out)


def car():
    w, h = 540, 260
    out = [joined([("path", CAR, dict(d="M20,230 L20,150 Q24,120 70,112 L140,104 L200,40 Q214,26 240,26 L380,26 Q404,26 420,46 L470,104 Q520,112 526,150 L526,230 Q526,244 510,244 L36,244 Q20,244 20,230 Z"))]),
           o("path", "#CFE9F7", 5, d="M160,104 L214,48 Q222,40 236,40 L300,40 L300,104 Z"),
           o("path", "#CFE9F7", 5, d="M318,104 L318,40 L378,40 Q392,40 402,52 L446,104 Z"),
           ln("M304,120 L304,230", CAR_S, 5), f("rect", INK, x=330, y=136, width=34, height=8, rx=4), f("rect", INK, x=240, y=136, width=34, height=8, rx=4),
           o("rect", BULB, 4, x=500, y=142, width=24, height=26, rx=8), o("rect", "#FF5252", 4, x=20, y=142, width=20, height=26, rx=6)]
    for x in (135, 407):
        out.append(f("path", INK, d="M%d,244 A62,62 0 0 1 %d,244 Z" % (x - 62, x + 62)))
    out.append(hl("M60,140 Q90,128 130,126", 7, 0.6))
    return svg(w, h, *out)


def tyre():
    # drawn 92x132 (tall): the template squashes it by (1.189, 0.833), which shows it round
    w, h = 92, 132
    return svg(w, h, o("ellipse", "#3A3F52", cx=46, cy=66, rx=40, ry=60), o("ellipse", SILVER, 5, cx=46, cy=66, rx=18, ry=27),
               f("ellipse", STEEL, cx=46, cy=66, rx=6, ry=9))


def loose_wheel():
    w, h = 110, 110
    return svg(w, h, o("circle", "#3A3F52", cx=55, cy=55, r=48), o("circle", SILVER, 5, cx=55, cy=55, r=22),
               ln("M55,37 L55,73 M37,55 L73,55", STEEL, 5), hl("M26,40 Q32,26 46,20", 5, 0.4))


def granny(fallen):
    if not fallen:
        w, h = 200, 320
        out = [limb(150, 170, 170, 300, WOOD, 10, 4),
               limb(80, 250, 74, 304, "#5A4A6E", 20, 5), limb(120, 250, 128, 304, "#5A4A6E", 20, 5),
               o("ellipse", INK, 4, cx=70, cy=306, rx=22, ry=10), o("ellipse", INK, 4, cx=132, cy=306, rx=22, ry=10),
               o("path", GRANNY, d="M50,260 L62,150 Q100,130 138,150 L150,260 Z"),
               limb(136, 168, 160, 200, GRANNY, 22, 5), o("circle", SKIN, 4, cx=164, cy=204, r=13),
               o("circle", HAIRGREY, cx=100, cy=50, r=30),
               o("circle", SKIN, cx=100, cy=104, r=50),
               o("path", HAIRGREY, d="M52,100 Q54,58 100,56 Q146,58 148,100 Q132,78 100,76 Q68,78 52,100 Z"),
               el("circle", cx=84, cy=106, r=14, fill="none", stroke=INK, stroke_width=4),
               el("circle", cx=116, cy=106, r=14, fill="none", stroke=INK, stroke_width=4),
               ln("M98,106 L102,106", INK, 4),
               f("circle", INK, cx=84, cy=107, r=4), f("circle", INK, cx=116, cy=107, r=4),
               cheeks(100, 126, 70, 9), mouth(100, 132, "smile", 0.55)]
        return svg(w, h, *out)
    w, h = 320, 170
    out = [o("path", GRANNY, d="M70,150 L90,90 Q170,70 240,96 L250,150 Z"),
           limb(240, 130, 296, 112, "#5A4A6E", 20, 5), limb(236, 146, 300, 150, "#5A4A6E", 20, 5),
           limb(100, 96, 80, 30, GRANNY, 22, 5), limb(150, 90, 170, 24, GRANNY, 22, 5),
           o("circle", SKIN, 4, cx=78, cy=24, r=13), o("circle", SKIN, 4, cx=172, cy=20, r=13),
           o("circle", HAIRGREY, cx=20, cy=124, r=20),
           o("circle", SKIN, cx=54, cy=120, r=40),
           eyes(54, 112, 26, "closed", 8), mouth(54, 138, "o", 0.7),
           ln("M270,40 L292,20 M286,60 L314,50", WOOD, 8)]
    return svg(w, h, *out)


def talk_bubble():
    return svg(320, 180, o("path", WHITE, 6, d="M50,10 L270,10 Q310,10 310,50 L310,110 Q310,150 270,150 L90,150 L40,176 L58,150 L50,150 Q10,150 10,110 L10,50 Q10,10 50,10 Z"))


def wrench():
    w, h = 220, 90
    out = [o("path", SILVER, d="M40,32 L176,32 Q186,24 200,18 L212,30 L196,44 L212,60 L200,72 Q186,66 176,58 L40,58 Q26,72 14,62 L24,45 L14,28 Q26,18 40,32 Z"),
           ln("M60,45 L160,45", SILVER_S, 5), hl("M60,38 L150,38", 4, 0.8)]
    return svg(w, h, *out)


def dash_camera(boxed):
    if not boxed:
        w, h = 70, 50
        return svg(w, h, o("rect", "#3A3F52", 4, x=6, y=8, width=58, height=36, rx=10), o("circle", "#5BB8FF", 3, cx=36, cy=26, r=10),
                   f("circle", "#FF5252", cx=56, cy=16, r=4))
    w, h = 170, 130
    out = [o("path", "#E0B483", d="M10,50 L160,50 L160,122 L10,122 Z"), o("path", "#EDC797", 5, d="M10,50 L40,20 L130,20 L160,50 Z"),
           o("rect", "#3A3F52", 5, x=44, y=60, width=82, height=50, rx=12), o("circle", "#5BB8FF", 4, cx=85, cy=85, r=14),
           f("circle", WHITE, cx=80, cy=80, r=4), f("circle", "#FF5252", cx=114, cy=70, r=5)]
    return svg(w, h, *out)


def money():
    w, h = 170, 90
    out = [o("rect", MONEY_S, 5, x=18, y=20, width=140, height=62, rx=8, transform="rotate(-6 88 51)"),
           o("rect", MONEY, 5, x=12, y=12, width=140, height=62, rx=8),
           o("circle", "#C8EBCF", 4, cx=82, cy=43, r=18), ln("M82,33 L82,53 M76,38 L88,38", MONEY_S, 4)]
    return svg(w, h, *out)


def puppy():
    w, h = 170, 150
    out = [o("ellipse", PUP, cx=96, cy=104, rx=56, ry=36),
           limb(60, 120, 56, 140, PUP, 16, 4), limb(130, 120, 136, 140, PUP, 16, 4),
           ln("M148,96 q18,-12 16,-32", INK, 14), ln("M148,96 q18,-12 16,-32", PUP, 6),
           o("circle", PUP, cx=58, cy=64, r=44),
           o("ellipse", PUP_S, 5, cx=24, cy=52, rx=14, ry=28, transform="rotate(20 24 52)"),
           o("ellipse", PUP_S, 5, cx=92, cy=46, rx=14, ry=28, transform="rotate(-20 92 46)"),
           eyes(58, 60, 28, r=6), f("ellipse", INK, cx=58, cy=78, rx=8, ry=6), mouth(58, 88, "smile", 0.5)]
    return svg(w, h, *out)


def icon_pengci():
    return icon("#FFE1CC", (car(), 0.3, 24, 96), (tyre(), 0.3, 50, 150), (granny(False), 0.34, 120, 40))


# ---------------------------------------------------------------------------------------------
# Pull up the radish (BaLuoBo): a farm, the radish with its leaves out of the ground, the ground itself
# ---------------------------------------------------------------------------------------------

SOIL, SOIL_S = "#A8703F", "#8A5A30"
RADISH, RADISH_S = "#FF6F8E", "#E04C6E"


def farm_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    out.append(f("circle", "#FFE08A", cx=150, cy=140, r=70))
    for x, y, rx in ((640, 120, 110), (920, 260, 80)):
        out.append(bgs("ellipse", WHITE, "#DDEFFA", cx=x, cy=y, rx=rx, ry=36))
    out.append(bgs("path", "#9ADB7E", GRASS_S, d="M-10,560 Q300,470 620,540 Q860,590 1090,500 L1090,720 L-10,720 Z"))
    # a red barn and a fence on the hill behind the field
    out.append(bgs("rect", "#E8594F", "#C9463D", 5, x=760, y=420, width=220, height=190))
    out.append(bgs("path", "#B23A32", "#962E27", 5, d="M740,430 L870,340 L1000,430 Z"))
    out.append(bgs("rect", WHITE, "#DDDDDD", 4, x=840, y=500, width=60, height=110))
    for x in range(20, 700, 70):
        out.append(bgs("rect", "#F3E2C7", "#D9C3A0", 3, x=x, y=600, width=20, height=100, rx=6))
    out.append(bgs("rect", "#F3E2C7", "#D9C3A0", 3, x=0, y=625, width=700, height=16, rx=6))
    # behind the ground, once it is dragged away: a deeper soil and a few roots
    out.append(bgs("rect", "#C99A6B", "#B08356", 4, x=-10, y=700, width=w + 20, height=710))
    for x, y in ((160, 900), (420, 1120), (760, 980), (930, 1220), (300, 1300)):
        out.append(ln("M%d,%d q20,30 0,60 q-20,30 6,60" % (x, y), "#B08356", 6))
    return svg(w, h, *out)


def radish():
    # 240x420; the ground line meets the picture at y 190 (the leaves above it, the root below)
    w, h = 240, 420
    out = []
    for d in ("M120,180 Q70,120 60,20 Q110,40 126,170 Z", "M120,180 Q120,90 120,6 Q150,60 132,176 Z", "M120,180 Q170,110 196,30 Q206,110 132,184 Z"):
        out.append(o("path", GREEN, 5, d=d))
    out.append(o("path", RADISH, d="M120,160 C40,160 30,250 52,300 C70,346 104,372 120,414 C136,372 170,346 188,300 C210,250 200,160 120,160 Z"))
    out.append(ln("M70,280 q12,6 20,0 M160,300 q12,6 20,0 M110,350 q8,4 16,0", RADISH_S, 4))
    out.append(eyes(120, 230, 52, "closed", 10))
    out.append(cheeks(120, 250, 90, 11))
    out.append(mouth(120, 262, "flat", 0.7))
    out.append(hl("M70,210 Q80,186 104,178", 7, 0.6))
    return svg(w, h, *out)


def ground():
    w, h = 1080, 700
    out = [bgs("rect", SOIL, SOIL_S, 5, x=-10, y=20, width=w + 20, height=h)]
    out.append(bgs("path", GRASS, GRASS_S, d="M-10,0 L1090,0 L1090,40 Q1040,60 990,40 Q940,62 880,40 Q820,60 760,40 Q700,62 640,40 Q580,60 520,40 Q460,62 400,40 Q340,60 280,40 Q220,62 160,40 Q100,60 40,40 Q10,56 -10,40 Z"))
    for x, y, r in ((140, 200, 16), (380, 320, 12), (640, 180, 18), (860, 420, 14), (260, 520, 18), (980, 240, 10), (560, 600, 14)):
        out.append(bgs("ellipse", "#C8A27A", "#9C7750", 4, cx=x, cy=y, rx=r * 1.4, ry=r))
    out.append(ln("M720,300 q20,-14 40,0 q20,14 40,0", "#FF9DB0", 10))
    return svg(w, h, *out)


def icon_baluobo():
    return icon("#FFE3EA", (radish(), 0.36, 57, 28), extra=bgs("rect", SOIL, SOIL_S, 4, x=30, y=96, width=140, height=56, rx=20))


# ---------------------------------------------------------------------------------------------
# The magic show (MoShuShi): a stage, its curtain, the magician and the audience seen from behind
# ---------------------------------------------------------------------------------------------

CURTAIN, CURTAIN_S = "#D63A4A", "#B22A3A"
THEATRE, THEATRE_S = "#5A2E4D", "#47223C"
CAPE, CAPE_S = "#3A3F8F", "#2C3070"
HAIRS = ["#6B4226", "#3A2E4D", "#E8B04A", "#A0522D", "#6B4226", "#C98B55"]


def theatre_bg():
    w, h = 1080, 1400
    out = [f("rect", THEATRE, x=0, y=0, width=w, height=h)]
    # the stage's back wall, dark blue with stars (the magician stands in front of it)
    out.append(bgs("rect", NIGHTSKY, NIGHTSKY_S, 6, x=120, y=240, width=840, height=540))
    for x, y in ((220, 320), (400, 280), (620, 340), (850, 300), (300, 560), (780, 520), (540, 460)):
        out.append(f("polygon", "#8C8BD8", points=star(x, y, 14)))
    # the gold frame of the stage and its valance, the side curtains
    out.append(bgs("rect", GOLD, GOLD_S, 6, x=90, y=200, width=900, height=60, rx=12))
    for x in (60, 900):
        out.append(bgs("path", CURTAIN, CURTAIN_S, 5, d="M%d,200 L%d,200 L%d,800 Q%d,760 %d,800 Z" % (x, x + 120, x + 120, x + 60, x)))
    # the stage floor (its front edge at level y -80) and the hall in front of it
    out.append(bgs("rect", WOOD, WOOD_S, 6, x=60, y=760, width=960, height=90))
    out.append(bgs("rect", "#8E5F3A", "#74492A", 5, x=60, y=846, width=960, height=60))
    out.append(f("rect", "#3F2036", x=0, y=906, width=w, height=500))
    return svg(w, h, *out)


def curtain():
    w, h = 840, 470
    out = [bgs("rect", CURTAIN, CURTAIN_S, 5, x=0, y=0, width=w, height=h)]
    for x in range(70, 840, 70):
        out.append(ln("M%d,0 Q%d,240 %d,470" % (x, x - 14, x), CURTAIN_S, 8))
    out.append(ln("M30,0 L30,470", "#E86070", 8, 0.6))
    return svg(w, h, *out)


def curtain_hem():
    w, h = 860, 64
    out = [o("rect", GOLD, 5, x=4, y=6, width=852, height=28, rx=12)]
    for x in range(20, 850, 30):
        out.append(o("path", GOLD_S, 3, d="M%d,32 L%d,32 L%d,58 Z" % (x - 9, x + 9, x)))
    return svg(w, h, *out)


def magician(pose):
    if pose == "tada":
        w, h = 340, 380
        arms = [limb(130, 190, 40, 120, CAPE, 26, 5), limb(210, 190, 300, 120, CAPE, 26, 5),
                o("circle", WHITE, 4, cx=36, cy=114, r=16), o("circle", WHITE, 4, cx=304, cy=114, r=16),
                limb(310, 110, 330, 60, INK, 8, 3), f("circle", WHITE, cx=331, cy=56, r=6)]
        cx = 170
        face = [eyes(cx, 118, 34, r=8), cheeks(cx, 136, 76, 10), mouth(cx, 144, "grin", 0.8)]
        sparkles = [f("polygon", GOLD, points=star(40, 60, 20)), f("polygon", GOLD, points=star(290, 30, 16))]
    else:
        w, h = 280, 380
        cx = 140
        arms = [limb(100, 190, 80, 290, CAPE, 26, 5), limb(180, 190, 230, 240, CAPE, 26, 5),
                o("circle", WHITE, 4, cx=80, cy=296, r=16), o("circle", WHITE, 4, cx=234, cy=236, r=16),
                limb(240, 232, 270, 190, INK, 8, 3), f("circle", WHITE, cx=272, cy=186, r=6)]
        face = [eyes(cx, 118, 34, r=8), cheeks(cx, 136, 76, 10), mouth(cx, 144, "smile", 0.8)]
        sparkles = []
    out = [o("path", CAPE_S, d="M%d,170 L%d,360 L%d,360 L%d,170 Z" % (cx - 70, cx - 110, cx + 110, cx + 70)),
           limb(cx - 26, 290, cx - 30, 366, INK, 22, 4), limb(cx + 26, 290, cx + 30, 366, INK, 22, 4),
           o("path", WHITE, d="M%d,170 L%d,300 L%d,300 L%d,170 Z" % (cx - 44, cx - 56, cx + 56, cx + 44)),
           o("path", RED, 4, d="M%d,176 L%d,196 L%d,176 Z" % (cx - 16, cx, cx + 16))]
    out += arms
    out += [o("circle", SKIN, cx=cx, cy=120, r=50),
            o("rect", INK, 5, x=cx - 46, y=14, width=92, height=62, rx=8), o("rect", RED, 4, x=cx - 46, y=58, width=92, height=14),
            o("rect", INK, 5, x=cx - 74, y=70, width=148, height=16, rx=8),
            ln("M%d,146 q16,10 32,0" % (cx - 16), INK, 4)]
    out += face + sparkles
    return svg(w, h, *out)


def audience(mood):
    """Heads seen from behind in two rows; surprised, their hair stands on end; cheering, arms go up."""
    w, h = 1080, 440
    out = [f("rect", "#3F2036", x=0, y=0, width=w, height=h)]
    for row, (y, r, xs) in enumerate(((150, 70, range(120, 1080, 210)), (300, 84, range(20, 1100, 230)))):
        for i, x in enumerate(xs):
            hair = HAIRS[(i + row) % len(HAIRS)]
            if mood == "cheer":
                out.append(limb(x - r * 0.6, y + 40, x - r * 1.1, y - r * 1.2, SKIN, 20, 4))
                out.append(limb(x + r * 0.6, y + 40, x + r * 1.1, y - r * 1.2, SKIN, 20, 4))
            out.append(o("ellipse", "#6C4B7A", cx=x, cy=y + r * 1.4, rx=r * 1.25, ry=r * 0.9))
            out.append(o("circle", hair, cx=x, cy=y, r=r))
            if mood == "surprised":
                for dx in (-r * 0.5, 0, r * 0.5):
                    out.append(ln("M%s,%s l%s,-%s" % (n(x + dx), n(y - r + 4), n(dx * 0.3), n(r * 0.45)), INK, 5))
            out.append(o("ellipse", SKIN, 4, cx=x - r, cy=y + 6, rx=12, ry=18))
            out.append(o("ellipse", SKIN, 4, cx=x + r, cy=y + 6, rx=12, ry=18))
    return svg(w, h, *out)


def question_mark_big():
    return svg(90, 130, o("path", GOLD, 5, d="M20,44 Q20,8 46,8 Q76,8 76,40 Q76,62 56,72 L54,86 L36,86 L36,64 Q56,56 56,40 Q56,28 46,28 Q38,28 38,44 Z"),
               o("circle", GOLD, 5, cx=45, cy=110, r=12))


def exclamation_mark():
    return svg(50, 130, o("path", "#FF5252", 5, d="M12,10 L38,10 L32,88 L18,88 Z"), o("circle", "#FF5252", 5, cx=25, cy=110, r=12))


def icon_moshushi():
    return icon("#FFD6DC", (magician("tada"), 0.4, 32, 36), (question_mark_big(), 0.4, 140, 40))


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
    "Picnic/bg": meadow_bg,
    "Picnic/kaolu": lambda: grill(False),
    "Picnic/kaolu2": lambda: grill(True),
    "Picnic/chaihuo": firewood,
    "Picnic/chaishu": wood_block,
    "Picnic/huoxing": lambda: ember(False),
    "Picnic/zhaohuo": lambda: ember(True),
    "Picnic/zhuqian": skewer,
    "Picnic/yan": picnic_smoke,
    "Picnic/tiaoliao1": lambda: sauce(RED, WHITE),
    "Picnic/tiaoliao2": lambda: sauce("#6B3A2A", RED),
    "PengCi/bg": street_bg,
    "PengCi/qiche": car,
    "PengCi/luntai": tyre,
    "PengCi/lunzi": loose_wheel,
    "PengCi/laonainai": lambda: granny(False),
    "PengCi/laonainai_dao": lambda: granny(True),
    "PengCi/qipao": talk_bubble,
    "PengCi/banshou": wrench,
    "PengCi/shexiangtou": lambda: dash_camera(True),
    "PengCi/shexiangtou2": lambda: dash_camera(False),
    "PengCi/qian": money,
    "PengCi/gou": puppy,
    "BaLuoBo/bg": farm_bg,
    "BaLuoBo/luobo": radish,
    "BaLuoBo/tudi": ground,
    "MoShuShi/bg": theatre_bg,
    "MoShuShi/mubu": curtain,
    "MoShuShi/mubu_bian": curtain_hem,
    "MoShuShi/moshushi": lambda: magician("bow"),
    "MoShuShi/moshushi2": lambda: magician("tada"),
    "MoShuShi/guanzhong": lambda: audience("calm"),
    "MoShuShi/guanzhong2": lambda: audience("surprised"),
    "MoShuShi/guanzhong3": lambda: audience("cheer"),
    "MoShuShi/wenhao": question_mark_big,
    "MoShuShi/gantanhao": exclamation_mark,
}

ICONS = {
    140: icon_dapanji,
    141: icon_duyao,
    142: icon_picnic,
    143: icon_pengci,
    144: icon_baluobo,
    145: icon_moshushi,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

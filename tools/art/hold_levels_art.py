#!/usr/bin/env python3
"""Draws the pictures of the explorer, weightlifter, coins, fan, photo and holiday rub levels
(assets/Art/Levels/<Level>/) and their level icons.

Run from anywhere:  python3 tools/art/hold_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

from palette import *  # noqa: F401,F403
from place_levels_art import (bgs, cheeks, el, eyes, f, hl, icon, limb, ln, mouth, o, room_bg, star, svg, write_all)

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


# ---------------------------------------------------------------------------------------------
# The weightlifter (JuZhong): two fingers push the barbell up
# ---------------------------------------------------------------------------------------------

def gym_bg():
    out = room_bg("#E3EEF8", "#C4D6E8", "#D3E3F2")
    out += [bgs("rect", "#3E9E7A", "#2F8063", 5, x=140, y=980, width=800, height=260, rx=20),
            bgs("rect", "#4DB08A", "#2F8063", 4, x=170, y=1000, width=740, height=60, rx=14),
            bgs("rect", WHITE, "#C4D6E8", 4, x=360, y=160, width=360, height=200, rx=24),
            bgs("circle", GOLD, GOLD_S, 4, cx=540, cy=250, r=60),
            bgs("polygon", WHITE, GOLD_S, 3, points=star(540, 252, 40))]
    return svg(1080, 1400, *out)


def lifter(pose):
    # 600 x 700; pose 0 the barbell at his chest, 1 straining (a little higher, sweat), 2 overhead.
    bar_y = (300, 260, 70)[pose]
    out = []
    # legs wide, knees bent less as he rises
    knee = 520 if pose < 2 else 540
    out += [limb(260, 470, 200, knee, SKIN, 44), limb(200, knee, 214, 640, SKIN, 44),
            limb(340, 470, 400, knee, SKIN, 44), limb(400, knee, 386, 640, SKIN, 44),
            o("ellipse", "#E8534A", cx=200, cy=656, rx=50, ry=20), o("ellipse", "#E8534A", cx=400, cy=656, rx=50, ry=20),
            o("rect", "#3A8FD9", x=226, y=430, width=148, height=76, rx=22),
            o("path", "#5BB8FF", d="M230,300 Q300,282 370,300 L380,450 Q300,466 220,450 Z"),
            hl("M244,320 L238,400", 8, 0.45)]
    if pose == 2:
        arms = [limb(240, 310, 170, 200, SKIN, 40), limb(170, 200, 176, bar_y + 14, SKIN, 40),
                limb(360, 310, 430, 200, SKIN, 40), limb(430, 200, 424, bar_y + 14, SKIN, 40)]
    else:
        arms = [limb(240, 320, 186, 360, SKIN, 40), limb(186, 360, 200, bar_y + 10, SKIN, 40),
                limb(360, 320, 414, 360, SKIN, 40), limb(414, 360, 400, bar_y + 10, SKIN, 40)]
    head_y = 220 if pose < 2 else 220
    head = [o("circle", SKIN, cx=300, cy=head_y, r=70),
            o("path", "#3B2A20", d="M232,206 Q240,140 300,146 Q360,140 368,206 Q340,180 300,178 Q260,180 232,206 Z"),
            eyes(300, head_y + 6, 46, "closed" if pose == 1 else "open", 9),
            cheeks(300, head_y + 32, 96, 12),
            mouth(300, head_y + 40, ("flat", "wavy", "grin")[pose], 0.9)]
    if pose == 1:
        head += [o("path", SKY, 4, d="M376,170 Q388,190 380,200 Q368,202 368,190 Q370,182 376,170 Z"),
                 o("path", SKY, 4, d="M222,190 Q232,206 226,214 Q216,216 216,206 Q218,198 222,190 Z")]
    bar = [o("rect", STEEL, x=40, y=bar_y - 8, width=520, height=16, rx=8),
           o("rect", INK, 4, x=58, y=bar_y - 70, width=44, height=140, rx=12),
           o("rect", INK, 4, x=498, y=bar_y - 70, width=44, height=140, rx=12),
           o("rect", "#E8534A", 4, x=96, y=bar_y - 56, width=30, height=112, rx=10),
           o("rect", "#E8534A", 4, x=474, y=bar_y - 56, width=30, height=112, rx=10),
           hl("M70,%d L70,%d" % (bar_y - 50, bar_y - 20), 6, 0.4)]
    if pose == 2:
        out += head + arms + bar
    else:
        out += arms + head + bar
    return svg(600, 700, *out)


def icon_lifter():
    return icon("#D3E3F2", (lifter(2), 0.24, 28, 22))


# ---------------------------------------------------------------------------------------------
# The star's photo (MengLuPaiZhao): the camera shows her upside down until the phone is turned over
# ---------------------------------------------------------------------------------------------

BLONDE, BLONDE_S = "#FFE08A", "#E8C060"
DRESS, DRESS_S = "#FFFFFF", "#DCD8E8"


def studio_bg():
    w, h = 1080, 1400
    out = [f("rect", "#5A4F7A", x=0, y=0, width=w, height=h),
           f("rect", "#6B5F8E", x=0, y=0, width=w, height=900),
           bgs("path", "#E8534A", "#C53F37", 5, d="M-10,-10 L200,-10 Q160,450 220,910 L-10,910 Z"),
           bgs("path", "#E8534A", "#C53F37", 5, d="M1090,-10 L880,-10 Q920,450 860,910 L1090,910 Z"),
           bgs("rect", WOOD, WOOD_S, 5, x=-10, y=900, width=w + 20, height=510)]
    for x in (120, 960):
        out += [bgs("rect", "#4A4458", "#3A3448", 4, x=x - 8, y=980, width=16, height=300),
                bgs("path", "#4A4458", "#3A3448", 4, d="M%d,1280 L%d,1340 M%d,1280 L%d,1340" % (x, x - 60, x, x + 60)),
                bgs("rect", "#4A4458", "#3A3448", 4, x=x - 60, y=930, width=120, height=70, rx=14),
                f("ellipse", BULB, cx=x, cy=965, rx=40, ry=22, opacity=0.9)]
    return svg(w, h, *out)


def star_lady():
    # 300 x 460, drawn upright; the photo frames place it.
    out = [limb(130, 380, 126, 440, SKIN, 22), limb(170, 380, 176, 440, SKIN, 22),
           o("ellipse", RED, cx=120, cy=448, rx=24, ry=10), o("ellipse", RED, cx=182, cy=448, rx=24, ry=10),
           o("path", DRESS, d="M110,200 Q150,190 190,200 L250,390 Q150,420 50,390 Z"),
           ln("M96,330 Q150,352 204,330", DRESS_S, 4),
           limb(112, 214, 60, 300, SKIN, 20), limb(188, 214, 236, 150, SKIN, 20),
           o("circle", SKIN, cx=150, cy=130, r=60),
           o("path", BLONDE, d="M88,132 C70,60 120,50 150,56 C190,50 232,70 212,136 C200,110 186,98 166,92 C150,112 120,120 88,132 Z"),
           o("circle", BLONDE, cx=92, cy=120, r=22), o("circle", BLONDE, cx=208, cy=124, r=22),
           eyes(150, 134, 40, r=7), cheeks(150, 156, 80, 10),
           o("path", RED, 3, d="M138,168 Q150,178 162,168 Q150,162 138,168 Z"),
           f("circle", INK, cx=172, cy=160, r=3)]
    return svg(300, 460, *out)


def camera_frame(upright):
    # 640 x 820: the phone held up to take the photo, its screen (560 x 700) showing the star.
    lady = star_lady()
    inner_lady = lady.split("\n", 1)[1].rsplit("</svg>", 1)[0]
    if upright:
        placed = '<g transform="translate(170,160) scale(1)">\n%s</g>' % inner_lady
        extra = [o("polygon", BULB, 4, points=star(120, 150, 36)), o("polygon", BULB, 4, points=star(520, 220, 28)),
                 o("polygon", WHITE, 4, points=star(500, 620, 24))]
    else:
        placed = '<g transform="translate(470,620) rotate(180)">\n%s</g>' % inner_lady
        extra = []
    out = [f("rect", "#2A2438", x=24, y=36, width=592, height=784, rx=60),
           o("rect", "#4A4458", x=20, y=20, width=600, height=780, rx=60),
           f("rect", "#CFE6F5", x=40, y=60, width=560, height=700, rx=20),
           f("rect", "#B1CFE3", x=40, y=560, width=560, height=200),
           placed] + extra + [
           ln("M80,100 L80,150 L130,150 M560,100 L560,150 L510,150 M80,720 L80,670 L130,670 M560,720 L560,670 L510,670", WHITE, 5),
           o("circle", RED, 4, cx=320, cy=780, r=14),
           f("rect", "#2A2438", x=270, y=30, width=100, height=14, rx=7)]
    return svg(640, 820, *out)


def icon_photo():
    return icon("#E6DDF5", (camera_frame(False), 0.13, 14, 46), (camera_frame(True), 0.13, 104, 46),
                extra=ln("M80,168 Q100,184 120,168", INK, 5))



# ---------------------------------------------------------------------------------------------
# The two coins (JianQian): held at once they fly into the wallet
# ---------------------------------------------------------------------------------------------

PAVE, PAVE_S = "#D9D2C5", "#BDB4A4"


def pavement_bg():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h),
           bgs("rect", "#F2C7A0", "#D9A97E", 5, x=60, y=80, width=420, height=560, rx=10),
           bgs("rect", "#E9B78C", "#D9A97E", 5, x=600, y=160, width=420, height=480, rx=10)]
    for x0, y0, cols, rows in ((100, 130, 3, 4), (640, 210, 3, 3)):
        for i in range(cols):
            for j in range(rows):
                out.append(bgs("rect", SKY, SKY_S, 4, x=x0 + i * 130, y=y0 + j * 125, width=90, height=90, rx=10))
    out.append(bgs("rect", PAVE, PAVE_S, 5, x=-10, y=640, width=w + 20, height=780))
    for y in (760, 900, 1060, 1240):
        out.append(ln("M0,%d L1080,%d" % (y, y), PAVE_S, 4))
    for i, y in enumerate((640, 760, 900, 1060, 1240)):
        nxt = (760, 900, 1060, 1240, 1400)[i]
        for x in range(90 + (i % 2) * 90, w, 180):
            out.append(ln("M%d,%d L%d,%d" % (x, y, x, nxt), PAVE_S, 4))
    return svg(w, h, *out)


def coin():
    out = [f("circle", GOLD_S, cx=70, cy=76, r=60), o("circle", GOLD, cx=70, cy=68, r=60),
           el("circle", cx=70, cy=68, r=42, fill="none", stroke=GOLD_S, stroke_width=6),
           o("polygon", "#FFE08A", 4, points=star(70, 70, 26)),
           hl("M36,44 Q46,30 62,26", 7, 0.6)]
    return svg(140, 140, *out)


def wallet():
    out = [f("rect", "#8E5A34", x=20, y=50, width=220, height=150, rx=26),
           o("rect", "#A86D40", x=20, y=40, width=220, height=150, rx=26),
           o("path", "#8E5A34", d="M20,80 Q130,130 240,80 L240,60 Q240,40 220,40 L40,40 Q20,40 20,60 Z"),
           o("circle", GOLD, 4, cx=130, cy=104, r=12),
           hl("M40,150 L40,170", 6, 0.4)]
    return svg(260, 210, *out)


def shoe():
    out = [o("path", "#4A4458", d="M20,150 L20,60 Q20,30 60,30 L110,30 Q130,90 180,100 Q240,110 240,150 Z"),
           f("rect", WHITE, x=20, y=140, width=220, height=20, rx=8),
           el("rect", x=20, y=140, width=220, height=20, rx=8, fill="none", stroke=INK, stroke_width=6),
           ln("M80,60 L100,80 M70,80 L96,96", WHITE, 5),
           hl("M36,60 L36,110", 6, 0.4)]
    return svg(260, 180, *out)


def grab_hand():
    out = [o("rect", "#5BB8FF", x=60, y=180, width=100, height=60, rx=16),
           o("path", SKIN, d="M50,190 L50,110 Q50,96 64,96 L64,40 Q64,24 80,24 Q96,24 96,40 L96,96 L100,30 Q100,14 116,14 Q132,14 132,30 L130,96 L140,44 Q142,28 158,30 Q172,34 170,50 L164,120 L180,90 Q190,76 204,84 Q214,94 206,110 L170,190 Z"),
           ln("M96,96 L96,120 M130,96 L130,120", SKIN_S, 4)]
    return svg(220, 250, *out)


def icon_coins():
    return icon("#FFF1C9", (coin(), 0.62, 20, 70), (coin(), 0.62, 100, 70), (grab_hand(), 0.34, 70, 10))


# ---------------------------------------------------------------------------------------------
# The candle and the fan (FengShan): rub the blades to blow the candle out
# ---------------------------------------------------------------------------------------------

def fan_room_bg():
    out = room_bg("#FFF0DC", "#EBD3B4", "#F8E4C8")
    out += [bgs("rect", WOOD, WOOD_S, 5, x=40, y=820, width=1000, height=60, rx=18),
            bgs("rect", WOOD_S, "#8E5A34", 4, x=90, y=880, width=40, height=420, rx=10),
            bgs("rect", WOOD_S, "#8E5A34", 4, x=950, y=880, width=40, height=420, rx=10),
            bgs("rect", "#3A3982", "#2E2D6A", 5, x=380, y=120, width=320, height=260, rx=16),
            f("circle", BULB, cx=600, cy=190, r=34), f("circle", "#3A3982", cx=614, cy=180, r=30),
            f("circle", WHITE, cx=450, cy=180, r=5), f("circle", WHITE, cx=520, cy=300, r=4), f("circle", WHITE, cx=650, cy=320, r=5)]
    return svg(1080, 1400, *out)


def fan_body():
    # 400 x 600: the stand, the motor and the guard ring; the hub of the blades at (200, 200).
    out = [f("ellipse", GREY_S, cx=200, cy=580, rx=150, ry=22),
           o("path", BLUE, d="M60,560 Q60,520 110,520 L290,520 Q340,520 340,560 Z"),
           o("rect", BLUE, x=180, y=300, width=40, height=230, rx=14),
           hl("M192,320 L192,500", 6, 0.45),
           el("circle", cx=200, cy=200, r=176, fill="none", stroke=INK, stroke_width=14),
           el("circle", cx=200, cy=200, r=176, fill="none", stroke=SILVER, stroke_width=6),
           o("circle", BLUE_S, cx=200, cy=200, r=44)]
    return svg(400, 600, *out)


def fan_blades():
    out = []
    for a in (0, 120, 240):
        out.append('<g transform="rotate(%d 170 170)">' % a)
        out.append(o("path", SKY, d="M170,170 C130,120 120,40 170,22 C220,40 210,120 170,170 Z"))
        out.append(hl("M160,60 Q156,90 164,120", 6, 0.5))
        out.append("</g>")
    out.append(o("circle", BLUE, cx=170, cy=170, r=30))
    out.append(f("circle", WHITE, cx=162, cy=162, r=8, opacity=0.6))
    return svg(340, 340, *out)


def fan_button():
    out = [f("circle", BLUE_S, cx=60, cy=68, r=52), o("circle", BLUE, cx=60, cy=60, r=52),
           ln("M30,48 Q60,36 82,48 M30,64 Q56,56 90,66 M34,80 Q58,74 76,82", WHITE, 7)]
    return svg(120, 130, *out)


def candle(out_):
    # 120 x 380: the candle on its saucer; the wick top at (60, 120). Blown out: a curl of smoke above it.
    out = [o("ellipse", GOLD, cx=60, cy=356, rx=56, ry=18),
           o("rect", WAX, x=26, y=130, width=68, height=226, rx=14),
           o("path", WAX_S, 4, d="M26,150 Q40,170 46,150 Q56,190 66,150 Q80,176 94,150 L94,140 L26,140 Z"),
           hl("M40,180 L40,320", 7, 0.5),
           ln("M60,130 L60,112", INK, 6)]
    if out_:
        out += [ln("M60,108 C40,90 78,70 58,50 C40,32 74,18 62,4", GREY, 8, 0.8)]
    return svg(120, 380, *out)


def flame():
    # 80 x 130, its base (the wick) at the bottom centre.
    out = [o("path", FLAME, 5, d="M40,126 C8,120 6,80 22,58 C30,44 36,28 40,6 C48,30 56,44 62,58 C76,82 72,120 40,126 Z"),
           f("path", BULB, d="M40,118 C24,114 22,94 30,80 C34,72 38,62 40,48 C44,62 48,72 52,80 C60,96 56,114 40,118 Z")]
    return svg(80, 130, *out)


def wind_lines():
    out = [ln("M10,30 Q80,10 150,30 Q200,44 230,24", WHITE, 10, 0.8),
           ln("M30,76 Q110,56 190,76 Q220,84 240,70", WHITE, 10, 0.8),
           ln("M10,120 Q70,104 140,120", WHITE, 10, 0.8)]
    return svg(250, 140, *out)


def gauge():
    # 260 x 160: a half dial, its pivot at (130, 140); calm on the left (green), strong on the right (red).
    out = [f("path", CREAM_S, d="M10,146 A120,120 0 0 1 250,146 Z"),
           o("path", CREAM, d="M10,140 A120,120 0 0 1 250,140 Z"),
           ln("M34,130 A96,96 0 0 1 82,56", GREEN, 14),
           ln("M92,50 A96,96 0 0 1 168,50", GOLD, 14),
           ln("M178,56 A96,96 0 0 1 226,130", RED, 14),
           o("circle", INK, 4, cx=130, cy=140, r=10)]
    return svg(260, 160, *out)


def needle():
    out = [o("path", RED, 4, d="M8,100 L12,8 L16,100 Z")]
    return svg(24, 104, *out)


def icon_fan():
    return icon("#FFF0DC", (fan_blades(), 0.34, 22, 40), (candle(False), 0.34, 130, 60), (flame(), 0.34, 137, 42))


# ---------------------------------------------------------------------------------------------
# Make a wish (51XuYuan): rub five stars alight, the meteors stream down, the wish comes true
# ---------------------------------------------------------------------------------------------

NIGHT, NIGHT_S = "#2E2D6A", "#23225A"


def wish_bg():
    w, h = 1080, 1400
    out = [f("rect", NIGHT, x=0, y=0, width=w, height=h),
           f("rect", "#3A3982", x=0, y=560, width=w, height=400, opacity=0.6),
           bgs("circle", "#FFF3C4", "#E8D9A0", 4, cx=900, cy=140, r=56),
           f("circle", NIGHT, cx=924, cy=124, r=50)]
    for x, y, r in ((80, 90, 4), (260, 60, 3), (470, 130, 3), (700, 70, 4), (1010, 300, 3), (60, 420, 3),
                    (980, 560, 4), (300, 700, 3), (760, 760, 3), (520, 620, 2), (160, 820, 3)):
        out.append(f("circle", WHITE, cx=x, cy=y, r=r, opacity=0.8))
    out += [bgs("path", "#3E9E7A", "#2F8063", 5, d="M-10,1020 Q300,900 620,980 Q860,1040 1090,960 L1090,1410 L-10,1410 Z"),
            bgs("path", "#4DB08A", "#2F8063", 4, d="M-10,1160 Q420,1060 1090,1140 L1090,1410 L-10,1410 Z")]
    return svg(w, h, *out)


def wish_star():
    out = [o("polygon", GOLD, 5, points=star(60, 62, 54, 24)),
           f("polygon", "#FFE08A", points=star(56, 58, 30, 14)),
           hl("M40,40 L50,34", 5, 0.7)]
    return svg(120, 120, *out)


def star_tail():
    # 220 x 70: a streak of light trailing to the upper right of its star (the star sits at its left end).
    out = [f("path", WHITE, d="M10,56 Q110,30 214,6 Q120,50 16,66 Z", opacity=0.9),
           f("path", "#FFF3C4", d="M14,58 Q100,40 170,22 Q100,50 18,62 Z")]
    return svg(220, 70, *out)


def meteor(col, col_s):
    out = [f("path", col, d="M70,100 Q170,50 250,8 Q180,70 84,124 Z", opacity=0.6),
           o("circle", col, 5, cx=60, cy=110, r=32),
           f("circle", col_s, cx=70, cy=118, r=10), f("circle", col_s, cx=48, cy=100, r=7),
           hl("M46,92 Q52,86 60,86", 5, 0.6)]
    return svg(260, 150, *out)


def wisher(granted):
    # 300 x 460: a child on the hill, hands clasped making a wish; granted: holding a big gift, beaming.
    out = [limb(126, 380, 122, 440, "#3A8FD9", 26), limb(174, 380, 178, 440, "#3A8FD9", 26),
           o("ellipse", RED, cx=116, cy=448, rx=28, ry=12), o("ellipse", RED, cx=184, cy=448, rx=28, ry=12),
           o("path", PINK, d="M96,220 Q150,204 204,220 L220,390 Q150,406 80,390 Z"),
           hl("M108,236 L102,300", 7, 0.45)]
    if granted:
        out += [limb(100, 240, 60, 170, SKIN, 22), limb(200, 240, 240, 170, SKIN, 22),
                f("rect", RED_S, x=46, y=70, width=208, height=120, rx=14),
                o("rect", RED, x=46, y=60, width=208, height=120, rx=14),
                o("rect", GOLD, 4, x=136, y=60, width=28, height=120),
                o("path", GOLD, 4, d="M150,60 Q110,10 96,40 Q100,62 150,60 Q190,10 204,40 Q200,62 150,60 Z")]
        face = [eyes(150, 150 + 60, 44, "closed", 9), mouth(150, 178 + 60, "grin", 0.9)]
        head_y = 210
        out += [o("circle", SKIN, cx=150, cy=head_y, r=62)]
        out += [o("path", "#6B4226", d="M88,206 Q92,140 150,142 Q208,140 212,206 Q190,176 150,172 Q110,176 88,206 Z")]
        out += face + [cheeks(150, head_y + 26, 84, 11)]
        out += [o("polygon", GOLD, 4, points=star(40, 40, 22)), o("polygon", GOLD, 4, points=star(262, 110, 18))]
    else:
        out += [limb(104, 240, 130, 290, SKIN, 22), limb(196, 240, 170, 290, SKIN, 22),
                o("circle", SKIN, cx=150, cy=286, r=22),
                o("circle", SKIN, cx=150, cy=140, r=62),
                o("path", "#6B4226", d="M88,136 Q92,70 150,72 Q208,70 212,136 Q190,106 150,102 Q110,106 88,136 Z"),
                eyes(150, 142, 44, "closed", 9), cheeks(150, 166, 84, 11), mouth(150, 176, "smile", 0.7)]
    return svg(300, 460, *out)


def icon_wish():
    return icon("#3A3982", (wish_star(), 0.5, 30, 40), (wish_star(), 0.36, 120, 30), (wish_star(), 0.3, 100, 100),
                (meteor(SKY, SKY_S), 0.45, 40, 120))


PAPER, PAPER_S = "#FFFDF4", "#E8E0C8"

PICTURES = {
    "GeLunBu/bg": shore_bg,
    "GeLunBu/gelunbu1": lambda: explorer(False),
    "GeLunBu/gelunbu2": lambda: explorer(True),
    "GeLunBu/paizi": shore_sign,
    "GeLunBu/chuan": ship,
    "GeLunBu/ditu": sea_map,
    "51XuYuan/bg": wish_bg,
    "51XuYuan/xing": wish_star,
    "51XuYuan/xingwei": star_tail,
    "51XuYuan/liuxing1": lambda: meteor(SKY, SKY_S),
    "51XuYuan/liuxing2": lambda: meteor(PINK, PINK_S),
    "51XuYuan/liuxing3": lambda: meteor(GOLD, GOLD_S),
    "51XuYuan/51xuyuan": lambda: wisher(False),
    "51XuYuan/51xuyuanhuosheng": lambda: wisher(True),
    "FengShan/bg": fan_room_bg,
    "FengShan/fengshan": fan_body,
    "FengShan/shanye": fan_blades,
    "FengShan/anniu": fan_button,
    "FengShan/lazhu": lambda: candle(False),
    "FengShan/lazhumie": lambda: candle(True),
    "FengShan/huoyan": flame,
    "FengShan/fengli": wind_lines,
    "FengShan/biaopan": gauge,
    "FengShan/zhen": needle,
    "JianQian/bg": pavement_bg,
    "JianQian/qian": coin,
    "JianQian/qianbao": wallet,
    "JianQian/xiezi": shoe,
    "JianQian/shou": grab_hand,
    "JuZhong/bg": gym_bg,
    "JuZhong/juzhong1": lambda: lifter(0),
    "JuZhong/juzhong2": lambda: lifter(1),
    "JuZhong/juzhong3": lambda: lifter(2),
    "MengLuPaiZhao/bg": studio_bg,
    "MengLuPaiZhao/paizhao": lambda: camera_frame(False),
    "MengLuPaiZhao/menglupaizhao": lambda: camera_frame(True),
}

ICONS = {
    240: icon_explorer,
    241: icon_lifter,
    242: icon_coins,
    243: icon_photo,
    244: icon_fan,
    245: icon_wish,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

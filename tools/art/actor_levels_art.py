#!/usr/bin/env python3
"""Draws the pictures of the actor levels listed in PICTURES below (assets/Art/Levels/<Level>/) and their icons.

Run from anywhere:  python3 tools/art/actor_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. The style is the one of
assets/Art/README.md; coordinates are picture pixels, y down.
"""

import os

from palette import *  # noqa: F401,F403
from place_levels_art import OUT, ROOT, bgs, cheeks, eyes, f, heart, hl, icon, ln, o, svg

PALM, PALM_S = "#4FB56A", "#3C9455"
TRUNK, TRUNK_S = "#B8834E", "#966437"
COCONUT, COCONUT_S = "#8A5A35", "#6E4526"
SUN, SUN_S = "#FFB838", "#E5961F"
COMB, WATTLE = "#E8453C", "#D63A3A"


# ---------------------------------------------------------------------------------------------
# Make a fine view (ChuangZaoMeiJing): a coconut palm over a sleeping chicken before dawn
# ---------------------------------------------------------------------------------------------

def dawn_sky():
    w, h = 1080, 1400
    out = [f("rect", SKY, x=0, y=0, width=w, height=h)]
    for cx, cy, s in ((200, 220, 1.0), (820, 360, 0.8), (560, 120, 0.6)):
        out.append(bgs("path", WHITE, "#DDF3FF", 5,
                       d="M%s,%s q0,-50 60,-50 q20,-40 70,-20 q50,-20 70,30 q50,0 50,40 Z" % (n(cx - 120 * s), n(cy))))
    return svg(w, h, *out)


def dawn_ground():
    w, h = 1080, 420
    out = [bgs("path", "#9ADB7E", "#7FC265", 5, d="M-10,120 Q180,40 380,90 Q600,150 760,70 Q930,0 1090,60 L1090,430 L-10,430 Z"),
           bgs("path", GRASS, GRASS_S, 5, d="M-10,200 Q300,140 560,180 Q820,220 1090,160 L1090,430 L-10,430 Z")]
    for x in range(40, 1080, 120):
        out.append(ln("M%d,%d l8,-22 l8,22" % (x, 300 + (x % 3) * 30), GRASS_S, 5))
    return svg(w, h, *out)


def quad(a, b, c, t):
    return tuple((1 - t) ** 2 * a[k] + 2 * (1 - t) * t * b[k] + t * t * c[k] for k in (0, 1))


def palm():
    w, h = 520, 1100
    out = [o("path", TRUNK, d="M150,1090 Q160,620 300,300 Q330,250 350,240 L396,262 Q360,300 336,340 Q226,640 226,1090 Z")]
    for i in range(1, 11):
        t = i / 11
        l = quad((150, 1090), (160, 620), (300, 300), t)
        r = quad((226, 1090), (226, 640), (336, 340), t)
        out.append(ln("M%s,%s Q%s,%s %s,%s" % (n(l[0] + 8), n(l[1]), n((l[0] + r[0]) / 2), n((l[1] + r[1]) / 2 + 12), n(r[0] - 8), n(r[1])), TRUNK_S, 5))
    leaves = ["M372,200 Q250,120 90,190 Q240,170 372,226 Z",
              "M372,200 Q300,40 150,30 Q290,100 350,222 Z",
              "M372,200 Q430,40 508,50 Q440,110 394,222 Z",
              "M372,200 Q490,150 506,300 Q460,210 390,226 Z",
              "M372,200 Q240,230 200,360 Q280,260 366,230 Z"]
    out += [o("path", PALM, d=d) for d in leaves]
    out += [ln(d, PALM_S, 4) for d in ("M360,206 Q240,160 120,188", "M362,204 Q300,80 180,44", "M384,206 Q440,90 500,58",
                                        "M388,214 Q470,190 496,280", "M362,222 Q270,260 220,340")]
    out.append(hl("M190,170 Q240,150 290,160", 6, 0.55))
    return svg(w, h, *out)


def coconut():
    return svg(140, 140, o("circle", COCONUT, cx=70, cy=74, r=58), f("circle", COCONUT_S, cx=84, cy=92, r=30, opacity=0.6),
               f("circle", INK, cx=56, cy=60, r=6), f("circle", INK, cx=76, cy=52, r=6), f("circle", INK, cx=70, cy=74, r=6),
               ln("M70,16 l0,-10", PALM_S, 8), hl("M36,60 Q40,40 56,32", 7, 0.5))


def chicken(awake):
    w, h = 220, 220
    out = [ln("M92,182 l-6,26 M92,208 l-12,4 M92,208 l10,4", ORANGE, 6), ln("M130,182 l4,26 M134,208 l-10,4 M134,208 l12,4", ORANGE, 6),
           o("path", WHITE, d="M40,120 Q30,60 70,70 Q90,40 126,60 L150,70 Q190,90 184,140 Q176,190 110,190 Q48,190 40,120 Z"),
           o("path", "#F2EEE6", 5, d="M72,120 Q100,100 130,130 Q104,150 72,120 Z"),
           o("path", WHITE, d="M40,120 Q16,90 24,60 Q44,80 54,96 Z")]
    if awake:
        out += [o("path", COMB, 5, d="M150,34 q-4,-22 12,-22 q8,-12 20,0 q14,-4 12,16 q10,10 -2,20 Z"),
                o("circle", WHITE, cx=168, cy=64, r=34),
                o("path", GOLD, 5, d="M196,52 L218,40 L200,60 L220,72 L196,72 Z"),
                f("path", INK, d="M198,60 L212,56 L200,66 Z"),
                o("path", WATTLE, 4, d="M192,80 q6,18 -6,20 q-8,-8 0,-20 Z"),
                eyes(172, 52, 0, "open", 6), cheeks(170, 74, 0, 8)]
    else:
        out += [o("path", COMB, 5, d="M146,72 q-4,-18 10,-20 q6,-10 18,0 q12,0 10,16 Z"),
                o("ellipse", WHITE, cx=160, cy=98, rx=32, ry=28),
                o("path", GOLD, 5, d="M184,98 L204,104 L184,112 Z"),
                o("path", WATTLE, 4, d="M182,116 q6,14 -4,16 q-8,-6 4,-16 Z"),
                ln("M156,94 q8,6 16,0", INK, 5), cheeks(164, 108, 0, 8)]
    out.append(hl("M56,96 Q64,80 80,76", 6, 0.6))
    return svg(w, h, *out)


def sun():
    out = [o("circle", SUN, 6, cx=120, cy=120, r=70)]
    for i in range(12):
        out.insert(0, ln("M120,120 m0,-84 l0,-26", SUN, 14).replace('d="', 'transform="rotate(%d 120 120)" d="' % (i * 30)))
    out += [eyes(120, 110, 40, "closed", 9), cheeks(120, 130, 64, 11), ln("M106,140 q14,12 28,0", INK, 5), hl("M80,96 Q88,74 108,68", 7, 0.6)]
    return svg(240, 240, *out)


def icon_view():
    return icon("#FFE3B0", (sun(), 0.36, 104, 24), (chicken(False), 0.55, 34, 84), (coconut(), 0.45, 52, 28))


# ---------------------------------------------------------------------------------------------
# The beetles (JiaKeChong): an explorer by a pyramid in the desert, beetles crawling up at him
# ---------------------------------------------------------------------------------------------

SAND, SAND_S = "#F3D38A", "#D9B76B"
DUNE, DUNE_S = "#E8C070", "#CBA255"
STONE, STONE_S = "#E2B866", "#C39A4C"
KHAKI, KHAKI_S = "#C9B27C", "#A99361"
BEETLES = {1: ("#4FB56A", "#3C9455"), 2: ("#5BB8FF", "#3A8FD9"), 3: ("#A77BEA", "#8358C9")}


def desert_bg():
    w, h = 1080, 1400
    out = [f("rect", "#FFE9B8", x=0, y=0, width=w, height=h),
           bgs("circle", "#FFF3D0", "#F5DCA0", 5, cx=860, cy=200, r=90),
           bgs("path", DUNE, DUNE_S, 5, d="M-10,520 Q260,420 560,500 Q820,570 1090,470 L1090,1410 L-10,1410 Z"),
           bgs("path", SAND, SAND_S, 5, d="M-10,640 Q360,560 700,640 Q900,690 1090,620 L1090,1410 L-10,1410 Z")]
    for x, y in ((120, 900), (820, 1000), (380, 1220), (960, 1280), (200, 1330)):
        out.append(ln("M%d,%d q24,-14 48,0" % (x, y), SAND_S, 5))
    for x, y in ((700, 1120), (90, 1100)):
        out.append(bgs("ellipse", "#E0C27E", "#C7A865", 4, cx=x, cy=y, rx=26, ry=14))
    return svg(w, h, *out)


def pyramid():
    out = [o("polygon", STONE, points="230,12 450,312 10,312"),
           f("polygon", STONE_S, points="230,12 450,312 280,312", opacity=0.7)]
    for y in (90, 165, 240):
        half = (y - 12) * 220 / 300
        out.append(ln("M%s,%s L%s,%s" % (n(230 - half), y, n(230 + half), y), STONE_S, 4))
    out.append(o("path", "#6E4E2A", 5, d="M206,312 L206,262 Q230,238 254,262 L254,312 Z"))
    out.append(hl("M200,70 L150,140", 7, 0.5))
    return svg(460, 320, *out)


def holy_cup():
    out = [o("path", GOLD, d="M18,14 L112,14 Q112,80 65,92 Q18,80 18,14 Z"),
           o("rect", GOLD, x=56, y=90, width=18, height=30, rx=4),
           o("path", GOLD, d="M30,144 Q30,118 65,118 Q100,118 100,144 Z"),
           f("circle", RED, cx=65, cy=46, r=10), f("circle", DIAM, cx=40, cy=40, r=6), f("circle", DIAM, cx=90, cy=40, r=6),
           hl("M34,24 L36,56", 7, 0.6)]
    return svg(130, 150, *out)


def explorer():
    out = [o("rect", KHAKI_S, x=78, y=228, width=26, height=80, rx=10), o("rect", KHAKI_S, x=116, y=228, width=26, height=80, rx=10),
           o("ellipse", "#6B4226", cx=90, cy=306, rx=22, ry=10), o("ellipse", "#6B4226", cx=130, cy=306, rx=22, ry=10),
           o("path", KHAKI, d="M62,140 Q62,120 110,118 Q158,120 158,140 L164,240 L56,240 Z"),
           o("rect", "#8A5A35", x=58, y=200, width=104, height=14, rx=4),
           o("path", KHAKI, d="M62,146 Q36,180 40,214"), o("path", KHAKI, d="M158,146 Q184,180 180,214"),
           o("circle", SKIN, cx=40, cy=220, r=14), o("circle", SKIN, cx=180, cy=220, r=14),
           o("circle", SKIN, cx=110, cy=84, r=48),
           o("path", "#EFE3C2", d="M50,66 Q56,18 110,16 Q164,18 170,66 Z"),
           o("ellipse", "#EFE3C2", cx=110, cy=66, rx=74, ry=12),
           ln("M64,54 L156,54", "#B9A77A", 6),
           eyes(110, 90, 36, "open", 8), cheeks(110, 108, 64, 10),
           o("path", "#6B4226", 4, d="M92,112 Q110,104 128,112 Q110,122 92,112 Z"),
           hl("M76,136 Q84,128 96,126", 6, 0.6)]
    return svg(220, 320, *out)


def gold_coin():
    return svg(110, 110, o("circle", GOLD, cx=55, cy=58, r=46), f("circle", GOLD_S, cx=55, cy=58, r=32, opacity=0.6),
               o("path", GOLD, 4, d="M55,36 L61,50 L76,51 L65,61 L68,76 L55,68 L42,76 L45,61 L34,51 L49,50 Z"),
               hl("M26,46 Q30,30 44,22", 6, 0.7))


def beetle(colour):
    fill, shade = BEETLES[colour]
    body = [o("path", INK, 5, d="M30,42 L12,30 M30,62 L8,62 M30,82 L12,96 M70,42 L88,30 M70,62 L92,62 M70,82 L88,96"),
            o("circle", INK, 5, cx=50, cy=26, r=16),
            ln("M42,14 Q34,2 26,4 M58,14 Q66,2 74,4", INK, 4),
            o("ellipse", fill, cx=50, cy=66, rx=30, ry=40),
            ln("M50,30 L50,104", shade, 5), f("circle", shade, cx=38, cy=58, r=6), f("circle", shade, cx=62, cy=78, r=6),
            f("circle", WHITE, cx=44, cy=22, r=4), f("circle", WHITE, cx=56, cy=22, r=4),
            hl("M32,50 Q34,38 42,34", 5, 0.6)]
    # Drawn head up, then turned so the head points 110 degrees round from the x axis (as it crawls).
    return svg(100, 120, '<g transform="rotate(-20 50 60)">\n%s\n</g>' % "\n".join(body))


def splash(colour):
    fill, shade = BEETLES[colour]
    return svg(130, 120, bgs("path", fill, shade, 4, d="M64,20 Q80,40 98,26 Q96,50 120,58 Q98,70 108,96 Q84,86 70,108 Q58,86 32,100 Q40,76 10,64 Q34,52 24,28 Q46,40 64,20 Z", opacity=0.85),
               f("circle", fill, cx=112, cy=20, r=7, opacity=0.85), f("circle", fill, cx=18, cy=104, r=6, opacity=0.85))


def icon_beetles():
    return icon("#F5E0B0", (pyramid(), 0.3, 30, 96), (beetle(1), 0.55, 112, 100), (beetle(3), 0.42, 146, 54), (explorer(), 0.4, 56, 24))


PICTURES = {
    "ChuangZaoMeiJing/tiankong": dawn_sky,
    "ChuangZaoMeiJing/dimian": dawn_ground,
    "ChuangZaoMeiJing/shu": palm,
    "ChuangZaoMeiJing/yezi": coconut,
    "ChuangZaoMeiJing/ji": lambda: chicken(False),
    "ChuangZaoMeiJing/jidaming": lambda: chicken(True),
    "ChuangZaoMeiJing/taiyang": sun,
    "ChuangZaoMeiJing/aixin": heart,
    "JiaKeChong/bg": desert_bg,
    "JiaKeChong/jinzita": pyramid,
    "JiaKeChong/shengbei": holy_cup,
    "JiaKeChong/tanxianjia": explorer,
    "JiaKeChong/jinbi": gold_coin,
    "JiaKeChong/jiachong1": lambda: beetle(1),
    "JiaKeChong/jiachong2": lambda: beetle(2),
    "JiaKeChong/jiachong3": lambda: beetle(3),
    "JiaKeChong/si1": lambda: splash(1),
    "JiaKeChong/si2": lambda: splash(2),
    "JiaKeChong/si3": lambda: splash(3),
}

ICONS = {
    310: icon_view,
    311: icon_beetles,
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

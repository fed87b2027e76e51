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


PICTURES = {
    "ChuangZaoMeiJing/tiankong": dawn_sky,
    "ChuangZaoMeiJing/dimian": dawn_ground,
    "ChuangZaoMeiJing/shu": palm,
    "ChuangZaoMeiJing/yezi": coconut,
    "ChuangZaoMeiJing/ji": lambda: chicken(False),
    "ChuangZaoMeiJing/jidaming": lambda: chicken(True),
    "ChuangZaoMeiJing/taiyang": sun,
    "ChuangZaoMeiJing/aixin": heart,
}

ICONS = {
    310: icon_view,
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

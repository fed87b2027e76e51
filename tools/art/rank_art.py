#!/usr/bin/env python3
"""Draws the rank mascot (assets/Art/Rank/): one kid puzzle-solver who grows with the player's rank,
in three looks per rank: rankN_half (300x300 bust), rankN_head (160x160 avatar in a circle) and
rankN_body (300x480 full figure), N = 1..7 (the rows of assets/Tables/levelUp.json).

Run from anywhere:  python3 tools/art/rank_art.py

Standard library only, nothing random: running it again rewrites the same files. It refuses to run
when levelUp.json names a rank or an icon this script has no drawing for.

The figure is drawn once, in the 300x480 space of the full-body look; the bust and the avatar show
the same drawing moved and scaled, so the three looks of a rank always agree. Outlines are given in
picture pixels and divided by the look's scale, so every look keeps the 6 px ink outline of the style
note (assets/Art/README.md). Flat fills, one white highlight per big part, no gradients.
"""

import json
import math
import os
import sys
import xml.etree.ElementTree as ET

ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT_DIR = os.path.join(ROOT, "assets", "Art", "Rank")
TABLE = os.path.join(ROOT, "assets", "Tables", "levelUp.json")

# The shared palette, and the mascot's own colours (each with a shade ~15 % darker).
from palette import *  # noqa: F401,F403
HAIR, HAIR_S = "#6B4226", "#54321C"
DENIM, DENIM_S = "#5B7FD9", "#4866B8"
NAVY, NAVY_S = "#4A5FA8", "#374A8A"
NIGHT, NIGHT_S = "#4B4A9E", "#3A3982"
CHAR, CHAR_S = "#4A4458", "#38334A"

OUTLINE_PX = 6.0  # foreground outline in picture pixels, every look

# Head geometry in the body space (the other looks follow from these).
HX, HY, HR = 150.0, 148.0, 80.0
SHOULDER_L, SHOULDER_R = (100.0, 244.0), (200.0, 244.0)


def pts(p):
    return " ".join("%s,%s" % (n(x), n(y)) for x, y in p)


class Pic:
    """Collects SVG elements; `ow` is the outline width in the current drawing space."""

    def __init__(self, ow):
        self.ow = ow
        self.out = []

    def raw(self, s):
        self.out.append(s)

    def _attrs(self, a):
        return " ".join('%s="%s"' % (k.replace("_", "-"), n(v) if isinstance(v, (int, float)) else v)
                        for k, v in a.items())

    def o(self, tag, fill, **a):
        """Shape with the ink outline."""
        self.raw('<%s %s fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round" '
                 'stroke-linecap="round"/>' % (tag, self._attrs(a), fill, INK, n(self.ow)))

    def f(self, tag, fill, **a):
        """Flat shape, no outline."""
        self.raw('<%s %s fill="%s"/>' % (tag, self._attrs(a), fill))

    def ln(self, d, col, w, op=None):
        extra = ' opacity="%s"' % n(op) if op is not None else ""
        self.raw('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round" '
                 'stroke-linejoin="round"%s/>' % (d, col, n(w), extra))

    def limb(self, d, w, col):
        """A fat stroke with its own ink outline (arms, handles, the hair curl)."""
        self.ln(d, INK, w + 2 * self.ow)
        self.ln(d, col, w)

    def hl(self, d, w=7, op=0.55):
        """The one flat white highlight of a part."""
        self.ln(d, WHITE, w, op)


def qpath(p0, p1, p2):
    return "M%s,%s Q%s,%s %s,%s" % tuple(n(v) for v in (p0[0], p0[1], p1[0], p1[1], p2[0], p2[1]))


def qsplit(p0, p1, p2, t):
    """First part (0..t) of a quadratic curve, as its three points."""
    a = (p0[0] + (p1[0] - p0[0]) * t, p0[1] + (p1[1] - p0[1]) * t)
    b = (p1[0] + (p2[0] - p1[0]) * t, p1[1] + (p2[1] - p1[1]) * t)
    m = (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)
    return p0, a, m


def twinkle_d(cx, cy, r):
    """Four-point twinkle path."""
    k = r * 0.28
    return ("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % tuple(n(v) for v in (
        cx, cy - r, cx + k, cy - k, cx + r, cy, cx + k, cy + k, cx, cy + r,
        cx - k, cy + k, cx - r, cy, cx - k, cy - k, cx, cy - r)))


# ---------------------------------------------------------------------------------------------
# Ranks: outfit, face and pose of each. Arms are (shoulder, elbow control, hand) quadratic curves;
# "L" is the arm on the picture's left.

ARM_DOWN_L = (SHOULDER_L, (78, 288), (74, 326))
ARM_HIP_L = (SHOULDER_L, (50, 286), (86, 326))
ARM_HIP_R = (SHOULDER_R, (250, 286), (214, 326))

RANKS = {
    1: dict(top=GRASS, top_s=GRASS_S, sleeves="short", legs="shorts", pants=DENIM, pants_s=DENIM_S,
            shoes=RED, bg=GRASS, brows="worried", mouth="o", eyes="open",
            arm_l=(SHOULDER_L, (34, 252), (66, 180)), arm_l_front=True,
            arm_r=(SHOULDER_R, (250, 252), (238, 196))),
    2: dict(top=BLUE, top_s=BLUE_S, sleeves="short", legs="shorts", pants=WOOD, pants_s=WOOD_S,
            shoes=ORANGE, bg=BLUE, brows="normal", mouth="smile", eyes="glasses",
            arm_l=ARM_DOWN_L, arm_r=(SHOULDER_R, (244, 292), (232, 266))),
    3: dict(top=ORANGE, top_s=ORANGE_S, sleeves="long", legs="shorts", pants=NAVY, pants_s=NAVY_S,
            shoes=BLUE, bg=ORANGE, brows="up", mouth="grin", eyes="open",
            arm_l=(SHOULDER_L, (44, 250), (62, 198)), arm_r=ARM_HIP_R),
    4: dict(top=RED, top_s=RED_S, sleeves="long", legs="long", pants=CHAR, pants_s=CHAR_S,
            shoes=GOLD, bg=RED, brows="sure", mouth="smirk", eyes="open",
            arm_l=ARM_HIP_L, arm_r=(SHOULDER_R, (252, 252), (232, 204))),
    5: dict(top=PURPLE, top_s=PURPLE_S, sleeves="long", legs="long", pants=NAVY, pants_s=NAVY_S,
            shoes=CHAR, bg=PURPLE, brows="up", mouth="teeth", eyes="open",
            arm_l=(SHOULDER_L, (64, 300), (78, 300)), arm_r=(SHOULDER_R, (256, 246), (238, 190))),
    6: dict(top=NIGHT, top_s=NIGHT_S, sleeves="long", legs="long", pants=NIGHT_S, pants_s="#2E2D6B",
            shoes=GOLD, bg=DIAM, brows="sure", mouth="smile_big", eyes="wink",
            arm_l=ARM_HIP_L, arm_r=(SHOULDER_R, (254, 246), (234, 188))),
    7: dict(top=GOLD, top_s=GOLD_S, sleeves="long", legs="long", pants=CREAM, pants_s=CREAM_S,
            shoes=RED, bg=GOLD, brows="up", mouth="laugh", eyes="star",
            arm_l=ARM_HIP_L, arm_r=(SHOULDER_R, (256, 236), (236, 176))),
}


# ---------------------------------------------------------------------------------------------
# Head

def mx(x):
    return 300.0 - x


def draw_eye(p, cx, cy, kind):
    if kind == "shut":
        p.ln("M%s,%s Q%s,%s %s,%s" % (n(cx - 12), n(cy + 2), n(cx), n(cy - 12), n(cx + 12), n(cy + 2)), INK, 6)
        return
    p.f("ellipse", INK, cx=cx, cy=cy, rx=11, ry=14)
    p.f("circle", WHITE, cx=cx + 4.5, cy=cy - 6, r=4.6)
    if kind == "star":
        p.f("circle", WHITE, cx=cx - 4, cy=cy + 6, r=2.2)


def draw_face(p, r):
    eyes = r["eyes"]
    ey = HY + 10
    draw_eye(p, 122, ey, "star" if eyes == "star" else "open")
    draw_eye(p, 178, ey, "shut" if eyes == "wink" else ("star" if eyes == "star" else "open"))
    if eyes == "glasses":
        p.raw('<g fill="none" stroke="%s" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">'
              '<circle cx="122" cy="%s" r="22"/><circle cx="178" cy="%s" r="22"/>'
              '<path d="M144,%s Q150,%s 156,%s M100,%s L84,%s M200,%s L216,%s"/></g>'
              % (INK, n(ey), n(ey), n(ey - 2), n(ey - 7), n(ey - 2), n(ey - 4), n(ey - 8), n(ey - 4), n(ey - 8)))
        p.hl("M108,%s Q112,%s 118,%s" % (n(ey - 10), n(ey - 15), n(ey - 17)), 4, 0.7)
        p.hl("M164,%s Q168,%s 174,%s" % (n(ey - 10), n(ey - 15), n(ey - 17)), 4, 0.7)
    brows = {
        "normal": ("M108,130 Q120,122 134,128", 5),
        "worried": ("M108,132 Q122,128 134,120", 5),
        "up": ("M106,126 Q120,116 134,122", 5),
        "sure": ("M106,122 Q122,124 136,132", 7),
    }[r["brows"]]
    d, w = brows
    # above the glasses rims the brows sit a little higher
    if eyes == "glasses":
        p.raw('<g transform="translate(0,-8)">')
    p.ln(d, INK, w)
    p.ln(mirror_d(d), INK, w)
    if eyes == "glasses":
        p.raw("</g>")
    p.f("ellipse", BLUSH, cx=96, cy=ey + 28, rx=14, ry=8, opacity=0.75)
    p.f("ellipse", BLUSH, cx=204, cy=ey + 28, rx=14, ry=8, opacity=0.75)
    m = r["mouth"]
    my = HY + 48
    if m == "o":
        p.f("ellipse", INK, cx=150, cy=my + 2, rx=8, ry=10)
        p.f("ellipse", PINK, cx=150, cy=my + 6, rx=5, ry=4)
    elif m == "smile":
        p.ln("M134,%s Q150,%s 166,%s" % (n(my - 4), n(my + 10), n(my - 4)), INK, 6)
    elif m == "smile_big":
        p.ln("M128,%s Q150,%s 172,%s" % (n(my - 6), n(my + 12), n(my - 8)), INK, 7)
    elif m == "smirk":
        p.ln("M134,%s Q156,%s 170,%s" % (n(my), n(my + 8), n(my - 8)), INK, 7)
        p.ln("M168,%s L174,%s" % (n(my - 12), n(my - 4)), INK, 5)
    elif m in ("grin", "teeth", "laugh"):
        w = {"grin": 20, "teeth": 20, "laugh": 25}[m]
        h = {"grin": 22, "teeth": 20, "laugh": 30}[m]
        top = my - 8
        d = "M%s,%s Q150,%s %s,%s Q%s,%s 150,%s Q%s,%s %s,%s Z" % (
            n(150 - w), n(top), n(top + 4), n(150 + w), n(top),
            n(150 + w * 0.9), n(top + h), n(top + h), n(150 - w * 0.9), n(top + h), n(150 - w), n(top))
        p.f("path", INK, d=d)
        if m in ("grin", "laugh"):
            p.f("ellipse", PINK, cx=150, cy=top + h - 6, rx=w * 0.55, ry=h * 0.26)
        if m in ("teeth", "laugh"):
            p.f("path", WHITE, d="M%s,%s Q150,%s %s,%s L%s,%s Q150,%s %s,%s Z" % (
                n(150 - w + 5), n(top + 3), n(top + 6), n(150 + w - 5), n(top + 3),
                n(150 + w - 7), n(top + 9), n(top + 12), n(150 - w + 7), n(top + 9)))


def mirror_d(d):
    """Mirror a path of absolute commands written as x,y pairs about the face's middle (x = 150)."""
    res = []
    for t in d.split():
        head = ""
        while t and t[0].isalpha():
            head += t[0]
            t = t[1:]
        if "," in t:
            x, y = t.split(",")
            res.append("%s%s,%s" % (head, n(mx(float(x))), y))
        else:
            res.append(head + t)
    return " ".join(res)


def hair_cap(p):
    p.o("path", HAIR, d="M72,152 C58,76 104,56 150,56 C196,56 242,76 228,152 "
                         "C222,128 212,112 200,100 Q176,124 150,102 Q122,124 98,100 C86,114 76,132 72,152 Z")
    p.hl("M96,84 Q110,70 130,66", 6, 0.45)


def hair_curl(p):
    p.limb("M148,62 C140,36 166,22 176,36 C184,48 172,58 162,50", 11, HAIR)


def ears(p):
    for cx in (72, 228):
        p.o("circle", SKIN, cx=cx, cy=HY + 10, r=17)
        p.f("ellipse", BLUSH, cx=cx + (4 if cx < 150 else -4), cy=HY + 10, rx=6, ry=8, opacity=0.8)


def head_core(p, r):
    ears(p)
    p.o("circle", SKIN, cx=HX, cy=HY, r=HR)


def draw_head(p, rank):
    """Ears, face disc, hair and the rank's headwear, then the face."""
    r = RANKS[rank]
    head_core(p, r)
    if rank == 1:
        hair_cap(p)
        hair_curl(p)
        sprout(p)
    elif rank == 2:
        hair_cap(p)
        hair_curl(p)
    elif rank == 3:
        hair_cap(p)
        sideways_cap(p)
    elif rank == 4:
        hair_cap(p)
        hair_curl(p)
        goggles(p)
    elif rank == 5:
        hair_cap(p)
        mortarboard(p)
    elif rank == 6:
        hair_cap(p)
        wizard_hat(p)
    elif rank == 7:
        hair_cap(p)
        crown(p)
    draw_face(p, r)


def sprout(p):
    p.limb("M122,64 Q118,48 124,36", 5, GREEN_S)
    p.o("path", GRASS, d="M124,38 C110,22 94,30 96,40 C104,46 118,46 124,38 Z")
    p.o("path", GRASS, d="M124,38 C130,20 148,20 150,28 C146,38 134,42 124,38 Z")


def sideways_cap(p):
    # dome over the hair, the peak pointing to the picture's right, the curl poking out at the back
    hair_curl_back = "M92,80 C70,64 66,40 84,38 C98,38 98,54 88,56"
    p.limb(hair_curl_back, 11, HAIR)
    p.o("path", BLUE, d="M76,116 C72,70 106,50 150,50 C194,50 226,72 226,110 L262,112 "
                        "C270,114 270,126 260,128 C240,132 200,126 170,120 C136,114 100,112 76,116 Z")
    p.f("path", BLUE_S, d="M226,110 L262,112 C270,114 270,126 260,128 C240,132 212,128 190,124 Z")
    p.ln("M226,110 C212,116 196,120 178,120", INK, 5)
    p.ln("M150,52 C146,72 148,96 152,114", BLUE_S, 5)
    p.o("circle", WHITE, cx=150, cy=50, r=7)
    p.hl("M94,86 Q108,66 132,60", 7, 0.55)


def goggles(p):
    p.o("path", CHAR, d="M72,110 Q150,84 228,110 L228,124 Q150,98 72,124 Z")
    for cx in (122, 178):
        p.o("circle", SILVER, cx=cx, cy=102, r=21)
        p.o("circle", SKY, cx=cx, cy=102, r=13)
        p.hl("M%s,98 Q%s,92 %s,90" % (n(cx - 7), n(cx - 4), n(cx + 1)), 4, 0.8)
    p.ln("M143,100 Q150,96 157,100", INK, 6)


def mortarboard(p):
    p.o("path", CHAR, d="M88,104 C88,84 110,74 150,74 C190,74 212,84 212,104 Q150,92 88,104 Z")
    p.o("polygon", CHAR, points=pts([(150, 48), (246, 74), (150, 98), (54, 74)]))
    p.hl("M84,72 L140,56", 5, 0.35)
    p.o("circle", GOLD, cx=150, cy=73, r=6)
    p.ln("M150,73 Q196,70 220,82 L222,108", INK, 10)
    p.ln("M150,73 Q196,70 220,82 L222,108", GOLD, 4)
    p.o("path", GOLD, d="M214,106 L230,106 L234,132 L210,132 Z")


def wizard_hat(p):
    p.o("path", NIGHT, d="M86,96 C96,70 112,40 140,26 C160,16 190,14 214,30 C196,30 180,40 176,56 "
                         "C184,72 202,88 214,96 Z")
    p.o("ellipse", NIGHT_S, cx=150, cy=100, rx=86, ry=16)
    p.f("path", NIGHT_S, d="M140,26 C160,16 190,14 214,30 C196,30 180,40 176,56 C170,44 160,32 140,26 Z")
    p.o("path", GOLD, d="M91,86 Q150,72 209,86 L213,96 Q150,82 87,96 Z")
    p.o("polygon", GOLD, points=pts(star_pts(134, 58, 12, 5.4)))
    p.o("polygon", GOLD, points=pts(star_pts(214, 30, 9, 4)))
    p.f("circle", BULB, cx=164, cy=74, r=3)
    p.f("circle", BULB, cx=108, cy=78, r=2.5)
    p.hl("M104,80 Q114,58 130,40", 6, 0.4)


def crown(p):
    base = 100
    pk = [(86, base), (82, 44), (112, 72), (150, 30), (188, 72), (218, 44), (214, base)]
    d = "M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Q150,%s %s,%s Z" % (
        n(pk[0][0]), n(pk[0][1]), n(pk[1][0]), n(pk[1][1]), n(pk[2][0]), n(pk[2][1]),
        n(pk[3][0]), n(pk[3][1]), n(pk[4][0]), n(pk[4][1]), n(pk[5][0]), n(pk[5][1]),
        n(pk[6][0]), n(pk[6][1]), n(base - 12), n(pk[0][0]), n(pk[0][1]))
    for (x, y) in (pk[1], pk[3], pk[5]):
        p.o("circle", GOLD, cx=x, cy=y - 4, r=8)
    p.o("path", GOLD, d=d)
    p.f("path", GOLD_S, d="M86,100 Q150,88 214,100 L213,88 Q150,76 87,88 Z")
    p.o("path", GOLD, d="M86,100 Q150,88 214,100 L213,88 Q150,76 87,88 Z")
    p.o("circle", RED, cx=150, cy=66, r=10)
    p.o("circle", DIAM, cx=108, cy=82, r=6)
    p.o("circle", DIAM, cx=192, cy=82, r=6)
    p.hl("M94,58 L98,80", 5, 0.6)
    p.f("circle", WHITE, cx=147, cy=62, r=3, opacity=0.8)


# ---------------------------------------------------------------------------------------------
# Body

def draw_cape_back(p):
    p.o("path", RED, d="M96,232 C70,300 52,380 44,440 Q150,462 256,440 C248,380 230,300 204,232 Z")
    p.f("path", RED_S, d="M60,398 Q150,416 240,398 C244,414 252,428 256,440 Q150,462 44,440 C48,428 54,414 60,398 Z")
    p.raw('<path d="M96,232 C70,300 52,380 44,440 Q150,462 256,440 C248,380 230,300 204,232" fill="none" '
          'stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"/>' % (INK, n(p.ow)))


def draw_legs(p, r):
    shoes = r["shoes"]
    if r["legs"] == "shorts":
        for x in (106, 166):
            p.o("rect", SKIN, x=x, y=360, width=28, height=82, rx=10)
            p.o("rect", WHITE, x=x - 1, y=418, width=30, height=18, rx=6)
    else:
        for x in (104, 164):
            p.o("rect", r["pants"], x=x, y=346, width=32, height=98, rx=12)
    for cx in (114, 186):
        p.o("path", shoes, d="M%s,452 C%s,430 %s,430 %s,446 C%s,462 %s,466 %s,452 Z" % (
            n(cx - 28), n(cx - 20), n(cx + 20), n(cx + 30), n(cx + 30), n(cx - 26), n(cx - 28)))
        p.ln("M%s,456 L%s,456" % (n(cx - 24), n(cx + 26)), WHITE, 4, 0.9)
        p.hl("M%s,440 Q%s,436 %s,437" % (n(cx - 14), n(cx - 8), n(cx - 2)), 4, 0.6)
    # hips / shorts
    p.o("path", r["pants"], d="M84,326 L216,326 L222,372 Q190,380 158,374 L150,356 L142,374 Q110,380 78,372 Z")


TORSO = "M104,228 Q150,216 196,228 Q214,236 216,262 L220,338 Q150,352 80,338 L84,262 Q86,236 104,228 Z"


def draw_torso(p, rank):
    r = RANKS[rank]
    p.o("path", r["top"], d=TORSO)
    p.f("path", r["top_s"], d="M82,318 Q150,330 218,318 L220,338 Q150,352 80,338 Z")
    p.raw('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>'
          % (TORSO, INK, n(p.ow)))
    p.hl("M96,262 L94,300", 8, 0.4)
    if rank == 1:
        # a round collar and a little leaf on the chest
        p.ln("M126,226 Q150,244 174,226", GRASS_S, 6)
        p.o("path", GREEN, d="M178,278 C176,262 190,252 202,254 C204,268 192,280 178,278 Z")
        p.ln("M180,276 L194,262", GREEN_S, 3)
    elif rank == 2:
        # shirt collar and a pocket with a pencil
        p.o("path", WHITE, d="M122,226 L150,242 L136,256 Z")
        p.o("path", WHITE, d="M178,226 L150,242 L164,256 Z")
        p.ln("M150,246 L150,330", BLUE_S, 4)
        p.f("circle", WHITE, cx=150, cy=268, r=3.5)
        p.f("circle", WHITE, cx=150, cy=296, r=3.5)
        p.limb("M112,290 L112,266", 6, GOLD)
        p.o("path", BLUE_S, d="M98,282 L126,282 L126,306 Q112,312 98,306 Z")
    elif rank == 3:
        # hoodie: hood behind the neck, strings, front pocket
        p.o("path", ORANGE_S, d="M110,228 Q150,252 190,228 Q196,240 186,248 Q150,266 114,248 Q104,240 110,228 Z")
        p.ln("M134,248 L130,282", WHITE, 5)
        p.ln("M166,248 L170,282", WHITE, 5)
        p.o("path", ORANGE_S, d="M112,292 L188,292 L196,330 Q150,338 104,330 Z")
    elif rank == 4:
        # jacket: zip, collar, badge
        p.ln("M150,238 L150,340", RED_S, 6)
        p.ln("M150,238 L150,340", SILVER, 2)
        p.o("path", RED_S, d="M116,226 L150,244 L128,262 L108,236 Z")
        p.o("path", RED_S, d="M184,226 L150,244 L172,262 L192,236 Z")
        p.o("circle", GOLD, cx=184, cy=286, r=13)
        p.f("polygon", WHITE, points=pts(star_pts(184, 286, 8, 3.6)))
    elif rank == 5:
        # sweater with a white collar and a bow tie, diamond pattern
        bow_tie(p)
        for (x, y) in ((126, 290), (174, 290), (150, 306)):
            p.f("polygon", PURPLE_S, points=pts([(x, y - 10), (x + 8, y), (x, y + 10), (x - 8, y)]))
    elif rank == 6:
        # star robe with a gold hem and a lilac collar
        p.o("path", DIAM, d="M112,226 Q150,254 188,226 Q194,236 186,246 Q150,270 114,246 Q106,236 112,226 Z")
        p.ln("M150,258 L150,336", GOLD, 5)
        for (x, y, s) in ((118, 286, 8), (182, 300, 7), (130, 322, 5), (176, 266, 5)):
            p.f("polygon", GOLD, points=pts(star_pts(x, y, s, s * 0.45)))
    elif rank == 7:
        # royal tunic: red sash, gold belt with a gem
        p.o("path", RED, d="M104,232 L124,228 L202,320 L184,330 Z")
        p.o("rect", CHAR, x=82, y=312, width=136, height=18, rx=6)
        p.o("rect", GOLD, x=136, y=308, width=28, height=26, rx=6)
        p.f("circle", DIAM, cx=150, cy=321, r=5)


def bow_tie(p):
    p.o("path", WHITE, d="M118,226 Q150,248 182,226 L176,242 Q150,256 124,242 Z")
    p.o("path", RED, d="M150,248 L128,236 L128,262 Z")
    p.o("path", RED, d="M150,248 L172,236 L172,262 Z")
    p.o("circle", RED_S, cx=150, cy=249, r=6)


def fur_collar(p):
    p.o("path", WHITE, d="M86,240 C88,216 120,214 150,222 C180,214 212,216 214,240 "
                         "C200,256 176,256 150,250 C124,256 100,256 86,240 Z")
    for (x, y) in ((104, 238), (128, 244), (172, 244), (196, 238)):
        p.f("path", INK, d="M%s,%s L%s,%s L%s,%s Z" % (n(x - 3), n(y - 3), n(x + 3), n(y - 3), n(x), n(y + 5)))


def hand(p, at):
    p.o("circle", SKIN, cx=at[0], cy=at[1], r=17)


def cuff(p, r, arm):
    """A darker cuff just above the hand on long sleeves."""
    if r["sleeves"] != "long":
        return
    p0, p1, p2 = arm
    # direction at the end of the curve
    dx, dy = p2[0] - p1[0], p2[1] - p1[1]
    ln_ = math.hypot(dx, dy) or 1.0
    ux, uy = dx / ln_, dy / ln_
    cx, cy = p2[0] - ux * 20, p2[1] - uy * 20
    p.limb("M%s,%s L%s,%s" % (n(cx - ux * 5), n(cy - uy * 5), n(cx + ux * 3), n(cy + uy * 3)), 30, r["top_s"])


def full_arm(p, r, arm):
    p0, p1, p2 = arm
    d = qpath(p0, p1, p2)
    if r["sleeves"] == "short":
        p.limb(d, 24, SKIN)
        a, b, c = qsplit(p0, p1, p2, 0.4)
        p.limb(qpath(a, b, c), 32, r["top"])
    else:
        p.limb(d, 28, r["top"])
        cuff(p, r, arm)
    hand(p, p2)


# ---------------------------------------------------------------------------------------------
# Props (held in the picture's right hand unless noted)

def balloon(p, hand_at):
    bx, by = 246, 80
    p.ln("M%s,%s C%s,%s %s,%s %s,%s" % (n(hand_at[0]), n(hand_at[1]), n(hand_at[0] + 16), n(hand_at[1] - 30),
                                          n(bx - 14), n(by + 60), n(bx), n(by + 40)), INK, 3)
    p.o("path", PINK, d="M%s,%s L%s,%s L%s,%s Z" % (n(bx), n(by + 34), n(bx - 8), n(by + 46), n(bx + 8), n(by + 46)))
    p.o("ellipse", PINK, cx=bx, cy=by, rx=36, ry=40)
    # question mark
    p.ln("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s" % (
        n(bx - 12), n(by - 12), n(bx - 12), n(by - 30), n(bx + 14), n(by - 30), n(bx + 13), n(by - 12),
        n(bx + 12), n(by - 2), n(bx), n(by), n(bx), n(by + 12)), WHITE, 9)
    p.f("circle", WHITE, cx=bx, cy=by + 25, r=5.5)
    p.hl("M%s,%s Q%s,%s %s,%s" % (n(bx - 26), n(by - 6), n(bx - 26), n(by - 24), n(bx - 14), n(by - 32)), 6, 0.6)


def magnifier(p, hand_at):
    lx, ly = 258, 210
    p.limb("M%s,%s L%s,%s" % (n(hand_at[0] - 4), n(hand_at[1] + 14), n(lx - 16), n(ly + 24)), 12, WOOD)
    p.o("circle", SILVER, cx=lx, cy=ly, r=32)
    p.o("circle", SKY, cx=lx, cy=ly, r=23)
    p.hl("M%s,%s Q%s,%s %s,%s" % (n(lx - 14), n(ly - 2), n(lx - 13), n(ly - 13), n(lx - 3), n(ly - 15)), 5, 0.85)


def pencil(p, hand_at):
    # a big pencil held up, point at the top
    hx, hy = hand_at
    p.raw('<g transform="rotate(-8 %s %s)">' % (n(hx), n(hy)))
    top, bot = hy - 96, hy + 40
    w = 22
    p.o("path", SKIN, d="M%s,%s L%s,%s L%s,%s Z" % (n(hx - w / 2), n(top + 24), n(hx), n(top - 6), n(hx + w / 2), n(top + 24)))
    p.f("path", INK, d="M%s,%s L%s,%s L%s,%s Z" % (n(hx - 4), n(top + 3), n(hx), n(top - 6), n(hx + 4), n(top + 3)))
    p.o("rect", GOLD, x=hx - w / 2, y=top + 24, width=w, height=bot - top - 44, rx=2)
    p.f("rect", GOLD_S, x=hx + 2, y=top + 26, width=w / 2 - 4, height=bot - top - 48)
    p.o("rect", SILVER, x=hx - w / 2, y=bot - 20, width=w, height=10, rx=2)
    p.o("rect", PINK, x=hx - w / 2, y=bot - 10, width=w, height=14, rx=6)
    p.raw("</g>")


def key(p, hand_at):
    hx, hy = hand_at
    p.raw('<g transform="rotate(20 %s %s)">' % (n(hx), n(hy)))
    # held round the shaft: the bow above the fist, the bit below it
    p.o("path", GOLD, d="M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Z" % (
        n(hx + 4), n(hy + 28), n(hx + 24), n(hy + 28), n(hx + 24), n(hy + 38), n(hx + 16), n(hy + 38),
        n(hx + 16), n(hy + 46), n(hx + 4), n(hy + 46)))
    p.o("rect", GOLD, x=hx - 6, y=hy - 60, width=12, height=112, rx=5)
    p.o("circle", GOLD, cx=hx, cy=hy - 76, r=24)
    p.o("circle", CREAM, cx=hx, cy=hy - 76, r=9)
    p.f("rect", GOLD, x=hx - 3, y=hy - 56, width=6, height=20)
    p.hl("M%s,%s Q%s,%s %s,%s" % (n(hx - 16), n(hy - 72), n(hx - 15), n(hy - 88), n(hx - 4), n(hy - 92)), 5, 0.7)
    p.raw("</g>")


def book(p, hand_at):
    hx, hy = hand_at
    cx, cy = hx - 10, hy - 14
    p.raw('<g transform="rotate(-12 %s %s)">' % (n(cx), n(cy)))
    p.o("path", RED, d="M%s,%s L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        n(cx - 50), n(cy - 28), n(cx - 50), n(cy + 30), n(cx - 24), n(cy + 22), n(cx), n(cy + 34),
        n(cx + 24), n(cy + 22), n(cx + 50), n(cy + 30), n(cx + 50), n(cy - 28),
        n(cx + 24), n(cy - 36), n(cx), n(cy - 24), n(cx - 24), n(cy - 36), n(cx - 50), n(cy - 28)))
    p.o("path", CREAM, d="M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        n(cx - 44), n(cy - 30), n(cx - 44), n(cy + 22), n(cx - 22), n(cy + 14), n(cx), n(cy + 26),
        n(cx), n(cy - 26), n(cx - 22), n(cy - 40), n(cx - 44), n(cy - 30)))
    p.o("path", CREAM, d="M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        n(cx + 44), n(cy - 30), n(cx + 44), n(cy + 22), n(cx + 22), n(cy + 14), n(cx), n(cy + 26),
        n(cx), n(cy - 26), n(cx + 22), n(cy - 40), n(cx + 44), n(cy - 30)))
    for k in range(3):
        y = cy - 20 + k * 12
        p.ln("M%s,%s Q%s,%s %s,%s" % (n(cx - 36), n(y), n(cx - 20), n(y - 8), n(cx - 8), n(y + 2)), CREAM_S, 3.5)
        p.ln("M%s,%s Q%s,%s %s,%s" % (n(cx + 8), n(y + 2), n(cx + 20), n(y - 8), n(cx + 36), n(y)), CREAM_S, 3.5)
    p.raw("</g>")


def finger_up(p, hand_at):
    hx, hy = hand_at
    p.limb("M%s,%s L%s,%s" % (n(hx + 2), n(hy - 8), n(hx + 4), n(hy - 30)), 11, SKIN)
    p.o("circle", SKIN, cx=hx, cy=hy, r=17)
    p.ln("M%s,%s L%s,%s" % (n(hx + 2), n(hy - 12), n(hx + 3), n(hy - 22)), SKIN, 11)


def brainwaves(p):
    """Wavy lines floating off the head: the brainwaves of the title."""
    for (x, y, col) in ((26, 128, PINK), (34, 104, PURPLE), (246, 124, PINK)):
        p.ln("M%s,%s q7,-9 14,0 t14,0 t14,0" % (n(x), n(y)), col, 5, 0.9)


def wand(p, hand_at):
    hx, hy = hand_at
    tx, ty = hx + 22, hy - 78
    p.limb("M%s,%s L%s,%s" % (n(hx - 4), n(hy + 14), n(tx), n(ty)), 8, CHAR)
    p.ln("M%s,%s L%s,%s" % (n(hx - 2), n(hy + 4), n(hx + 1), n(hy - 8)), WHITE, 8)
    p.o("polygon", GOLD, points=pts(star_pts(tx, ty - 4, 28, 13, a0=-80)))
    p.hl("M%s,%s L%s,%s" % (n(tx - 6), n(ty - 16), n(tx - 2), n(ty - 24)), 4, 0.7)
    sparkles(p, [(tx - 40, ty - 16, 10), (tx + 10, ty - 52, 8), (tx + 4, ty + 34, 7)], GOLD)


def sparkles(p, items, col):
    for (x, y, r) in items:
        p.raw('<path d="%s" fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>'
              % (twinkle_d(x, y, r + 3), col, INK, n(p.ow * 0.67)))


def bulb(p, hand_at):
    hx, hy = hand_at
    s = 1.0
    bx, by = hx + 2, hy - 36 * s - 6
    # the glow: two pale discs (no gradients in this art)
    p.f("circle", BULB, cx=bx, cy=by - 10, r=54, opacity=0.22)
    p.f("circle", BULB, cx=bx, cy=by - 10, r=40, opacity=0.35)
    p.raw('<g transform="translate(%s,%s) scale(%s)">' % (n(bx), n(by), n(s)))
    ow = p.ow / s
    rays = []
    for a in (-150, -115, -65, -30):
        ca, sa = math.cos(math.radians(a)), math.sin(math.radians(a))
        rays.append("M%s,%s L%s,%s" % (n(ca * 40), n(-10 + sa * 40), n(ca * 52), n(-10 + sa * 52)))
    for d in rays:
        p.ln(d, INK, 7 + 2 * ow)
    glass = "M-24,-10 A26,26 0 1 1 24,-10 C24,2 14,8 12,18 L-12,18 C-14,8 -24,2 -24,-10 Z"
    p.raw('<path d="%s" fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round"/>' % (glass, BULB, INK, n(ow)))
    p.raw('<rect x="-13" y="18" width="26" height="18" rx="5" fill="%s" stroke="%s" stroke-width="%s" '
          'stroke-linejoin="round"/>' % (SILVER, INK, n(ow)))
    for d in rays:
        p.ln(d, BULB, 7)
    p.ln("M-12,27 L12,27", INK, 3.5)
    p.ln("M-12,-16 A13,13 0 0 1 -2,-28", WHITE, 6, 0.85)
    p.raw("</g>")


# ---------------------------------------------------------------------------------------------
# The figure

def draw_figure(p, rank):
    r = RANKS[rank]
    if rank == 7:
        draw_cape_back(p)
    draw_legs(p, r)
    if not r.get("arm_l_front"):
        full_arm(p, r, r["arm_l"])
    full_arm(p, r, r["arm_r"])
    draw_torso(p, rank)
    if rank == 7:
        fur_collar(p)
    draw_head(p, rank)
    # front layer
    if r.get("arm_l_front"):
        full_arm(p, r, r["arm_l"])
    draw_props(p, rank)


def draw_props(p, rank):
    r = RANKS[rank]
    hl, hr = r["arm_l"][2], r["arm_r"][2]
    if rank == 1:
        balloon(p, hr)
        hand(p, hr)
        sweat(p)
    elif rank == 2:
        magnifier(p, hr)
        hand(p, hr)
    elif rank == 3:
        pencil(p, hl)
        hand(p, hl)
        sparkles(p, [(34, 118, 9), (262, 186, 8)], GOLD)
    elif rank == 4:
        key(p, hr)
        hand(p, hr)
    elif rank == 5:
        book(p, hl)
        hand(p, hl)
        finger_up(p, hr)
        brainwaves(p)
    elif rank == 6:
        wand(p, hr)
        hand(p, hr)
    elif rank == 7:
        bulb(p, hr)
        hand(p, hr)
        sparkles(p, [(36, 96, 10), (54, 186, 7), (264, 236, 8)], GOLD)


def sweat(p):
    p.o("path", SKY, d="M86,90 C80,102 78,108 84,112 C90,116 96,110 94,102 C92,98 88,94 86,90 Z")


# ---------------------------------------------------------------------------------------------
# Looks

def svg_doc(w, h, body):
    return ('<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">\n%s\n</svg>\n'
            % (w, h, w, h, "\n".join(body)))


def look_body(rank):
    p = Pic(OUTLINE_PX)
    draw_figure(p, rank)
    return svg_doc(300, 480, p.out)


HALF_SCALE = 1.0
HALF_DY = -10.0


def look_half(rank):
    p = Pic(OUTLINE_PX / HALF_SCALE)
    p.raw('<g transform="translate(%s,%s) scale(%s)">' % (n(150 - 150 * HALF_SCALE), n(HALF_DY), n(HALF_SCALE)))
    draw_figure(p, rank)
    p.raw("</g>")
    return svg_doc(300, 300, p.out)


AV_C, AV_R = 80.0, 72.0
AV_SCALE = 0.62
AV_HEAD_Y = 86.0
AV_SHOULDER_Y = 134.0  # where the shoulders meet the circle


def look_head(rank):
    """The avatar: a tinted disc, the shoulders cut by the disc's edge, the ring, then the head on
    top, so a tall hat or crown may overlap the ring instead of being cut by it."""
    r = RANKS[rank]
    p = Pic(OUTLINE_PX)
    p.f("circle", light(r["bg"], 0.6), cx=AV_C, cy=AV_C, r=AV_R)
    p.hl("M%s,%s A%s,%s 0 0 1 %s,%s" % (n(AV_C - 58), n(AV_C - 18), n(AV_R - 12), n(AV_R - 12),
                                         n(AV_C - 22), n(AV_C - 56)), 6, 0.6)
    yb = AV_SHOULDER_Y
    xo = math.sqrt(AV_R ** 2 - (yb - AV_C) ** 2)
    p.o("path", r["top"], d="M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s A%s,%s 0 0 1 %s,%s Z" % (
        n(AV_C - xo), n(yb), n(AV_C - xo + 6), n(yb - 22), n(AV_C - 34), n(yb - 30), n(AV_C), n(yb - 30),
        n(AV_C + 34), n(yb - 30), n(AV_C + xo - 6), n(yb - 22), n(AV_C + xo), n(yb),
        n(AV_R), n(AV_R), n(AV_C - xo), n(yb)))
    p.raw('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="%s"/>'
          % (n(AV_C), n(AV_C), n(AV_R), INK, n(OUTLINE_PX)))
    s = AV_SCALE
    hp = Pic(OUTLINE_PX / s)
    hp.raw('<g transform="translate(%s,%s) scale(%s)">' % (n(AV_C - HX * s), n(AV_HEAD_Y - HY * s), n(s)))
    draw_head(hp, rank)
    hp.raw("</g>")
    if rank in (5, 7):
        # the collar sits a little higher than on the body so that it stays inside the ring
        cp = Pic(OUTLINE_PX / s)
        cp.raw('<g transform="translate(%s,%s) scale(%s)">' % (n(AV_C - HX * s), n(AV_HEAD_Y - (HY + 12) * s), n(s)))
        (fur_collar if rank == 7 else bow_tie)(cp)
        cp.raw("</g>")
        p.out[-1:-1] = cp.out  # under the ring
    p.out.extend(hp.out)
    return svg_doc(160, 160, p.out)


def light(c, t):
    c = c.lstrip("#")
    r, g, b = int(c[0:2], 16), int(c[2:4], 16), int(c[4:6], 16)
    return "#%02X%02X%02X" % tuple(round(v + (255 - v) * t) for v in (r, g, b))


# ---------------------------------------------------------------------------------------------

def check(text, name):
    root = ET.fromstring(text)
    allowed = {"svg", "g", "path", "rect", "circle", "ellipse", "polygon"}
    for el in root.iter():
        tag = el.tag.split("}")[-1]
        if tag not in allowed:
            sys.exit("rank_art: %s uses <%s>" % (name, tag))
        for k, v in el.attrib.items():
            if k in ("fill", "stroke") and v != "none" and not (len(v) == 7 and v.startswith("#")):
                sys.exit("rank_art: %s has colour %r" % (name, v))


def main():
    with open(TABLE, encoding="utf-8") as f:
        rows = json.load(f)
    os.makedirs(OUT_DIR, exist_ok=True)
    written = 0
    for row in rows:
        rank = int(row["level"])
        if rank not in RANKS:
            sys.exit("rank_art: no drawing for rank %d (%s)" % (rank, TABLE))
        for field, look in (("halfIcon", look_half), ("headIcon", look_head), ("bodyIcon", look_body)):
            name = row[field]
            expected = "Rank/rank%d_%s" % (rank, field[:-4])  # the art name, under assets/Art/Rank
            if name != expected:
                sys.exit("rank_art: %s of rank %d is %r, this script draws %r" % (field, rank, name, expected))
            text = look(rank)
            check(text, name)
            with open(os.path.join(OUT_DIR, name.split("/")[-1] + ".svg"), "w", encoding="utf-8", newline="\n") as out:
                out.write(text)
            written += 1
    print("rank_art: wrote %d files" % written)


if __name__ == "__main__":
    main()

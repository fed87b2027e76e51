#!/usr/bin/env python3
"""Draws the pictures of the necklace-thief, golden-wedding, sleeper and lost-painting levels (assets/Art/Levels/<Level>/)
and their level icons.

Run from anywhere:  python3 tools/art/staging_levels_art.py

Standard library only, nothing random: running it again rewrites the same files. It draws with the shapes
of place_levels_art.py (the style of assets/Art/README.md). Coordinates are picture pixels, y down; a point
(x, y) of a level (y up, origin at the centre of the 1080 x 1400 play area) is (540 + x, 700 - y) on a background.
"""

from palette import *  # noqa: F401,F403
from place_levels_art import (HAIR, bgs, cheeks, el, eyes, f, hl, icon, limb, ln, mouth,
                              o, room_bg, star, svg, write_all)

COAT, COAT_S = "#9C7A4E", "#7E5F38"
CHECK = "#B8946A"
SUIT = "#4A4458"


# ---------------------------------------------------------------------------------------------
# The necklace thief (FuErMoSi): pipe and hat on the detective, then the culprit
# ---------------------------------------------------------------------------------------------

def detective_room_bg():
    out = room_bg("#F5E6D0", "#E0C9A8", "#EEDCC0")
    # a window with curtains between the cabinets, a rug, and the trail of crumbs on the floor
    out += [
        bgs("rect", SKY, SKY_S, 6, x=430, y=140, width=220, height=220, rx=12),
        bgs("path", "#FFFFFF", "#D6EEF9", 3, d="M460,300 q20,-34 56,-22 q24,-30 60,-8 q30,4 28,30 z"),
        ln("M540,140 L540,360 M430,250 L650,250", WOOD_S, 6),
        bgs("path", "#E8534A", "#C53F37", 4, d="M400,120 L470,120 Q450,260 470,390 L400,390 Z"),
        bgs("path", "#E8534A", "#C53F37", 4, d="M680,120 L610,120 Q630,260 610,390 L680,390 Z"),
        bgs("rect", WOOD, WOOD_S, 4, x=380, y=104, width=320, height=20, rx=10),
        bgs("ellipse", "#B9A3D9", "#9A84BE", cx=540, cy=1180, rx=470, ry=110),
        bgs("ellipse", "#CDBAE8", "#9A84BE", 3, cx=540, cy=1180, rx=400, ry=84),
    ]
    return svg(1080, 1400, *out)


def detective(thinking):
    # 320 x 540; he looks to the left. His mouth is at (150, 172): the pipe's stem tip lands there; the hat
    # covers his head down to y 112.
    out = [
        limb(128, 440, 122, 510, "#5A4A3A", 30), limb(196, 440, 204, 510, "#5A4A3A", 30),
        o("ellipse", "#3B2A20", cx=112, cy=520, rx=40, ry=16), o("ellipse", "#3B2A20", cx=212, cy=520, rx=36, ry=16),
        # the long coat with a short cape over the shoulders
        o("path", COAT, d="M96,214 Q170,196 246,214 L270,452 Q170,470 72,452 Z"),
        ln("M170,230 L170,452", COAT_S, 5),
        f("circle", COAT_S, cx=184, cy=300, r=6), f("circle", COAT_S, cx=184, cy=350, r=6),
        o("path", CHECK, d="M82,226 Q170,186 262,226 L276,300 Q170,330 66,300 Z"),
        ln("M100,250 L240,250 M92,276 L250,276", COAT_S, 4),
        hl("M96,240 Q110,232 130,230", 7, 0.45),
    ]
    if thinking:
        # the magnifying glass raised, one eye narrowed, a sly smile
        out += [
            limb(86, 250, 56, 330, COAT, 30), o("circle", SKIN, cx=58, cy=332, r=18),
            limb(58, 332, 36, 264, WOOD, 10),
            o("circle", "#D6F2FF", cx=36, cy=242, r=30), hl("M24,232 Q30,224 40,222", 5, 0.8),
            limb(254, 250, 276, 380, COAT, 30), o("circle", SKIN, cx=276, cy=390, r=18),
        ]
    else:
        out += [
            limb(86, 250, 70, 390, COAT, 30), o("circle", SKIN, cx=70, cy=400, r=18),
            limb(254, 250, 276, 380, COAT, 30), o("circle", SKIN, cx=276, cy=390, r=18),
            limb(70, 400, 86, 470, WOOD, 10), o("circle", "#D6F2FF", cx=92, cy=490, r=26),
        ]
    out += [
        o("circle", SKIN, cx=175, cy=120, r=92),
        o("ellipse", SKIN, cx=84, cy=140, rx=16, ry=20),
        o("path", HAIR, d="M86,96 C90,40 140,24 184,26 C236,28 270,64 266,118 C246,96 226,84 200,80 C170,92 120,90 86,96 Z"),
        o("ellipse", SKIN, 5, cx=262, cy=132, rx=16, ry=22),
    ]
    if thinking:
        out += [ln("M120,130 Q132,124 144,130", INK, 5), f("ellipse", INK, cx=188, cy=132, rx=9, ry=12),
                f("circle", WHITE, cx=192, cy=126, r=4), ln("M170,112 Q188,102 206,110", INK, 5),
                cheeks(160, 158, 96, 11), ln("M138,176 Q160,186 178,170", INK, 5)]
    else:
        out += [eyes(158, 132, 58, r=9), ln("M118,108 Q130,100 142,106 M176,102 Q188,94 200,100", INK, 5),
                cheeks(160, 160, 96, 11), mouth(156, 176, "flat", 0.9),
                o("path", "#A8E2FF", 4, d="M238,92 Q250,110 242,120 Q230,122 230,110 Q232,102 238,92 Z")]
    return svg(320, 540, *out)


def suspect(kind):
    """220 x 400, standing, facing the viewer."""
    out = []
    if kind == "butler":
        out += [limb(90, 300, 86, 370, SUIT, 24), limb(130, 300, 134, 370, SUIT, 24),
                o("ellipse", INK, cx=82, cy=380, rx=26, ry=12), o("ellipse", INK, cx=138, cy=380, rx=26, ry=12),
                limb(56, 196, 40, 280, SUIT, 22), o("circle", WHITE, 4, cx=40, cy=288, r=16),
                limb(164, 196, 182, 250, SUIT, 22), o("circle", WHITE, 4, cx=186, cy=252, r=16),
                o("ellipse", SILVER, cx=194, cy=236, rx=44, ry=10),
                o("path", SUIT, d="M56,184 Q110,170 164,184 L172,310 L110,300 L48,310 Z"),
                o("path", WHITE, 4, d="M92,184 L110,240 L128,184 Z"),
                o("path", "#D63A3A", 4, d="M96,190 L110,198 L124,190 L124,204 L110,198 L96,204 Z"),
                o("circle", SKIN, cx=110, cy=110, r=64),
                o("path", GREY, d="M48,112 Q44,76 62,70 L64,112 Z"), o("path", GREY, d="M172,112 Q176,76 158,70 L156,112 Z"),
                hl("M84,64 Q100,54 118,54", 7, 0.6),
                eyes(110, 112, 44, r=8), cheeks(110, 136, 84, 10),
                o("path", GREY, 4, d="M80,144 Q96,132 110,142 Q124,132 140,144 Q124,150 110,146 Q96,150 80,144 Z")]
    elif kind == "lady":
        out += [limb(96, 320, 94, 370, SKIN, 18), limb(124, 320, 126, 370, SKIN, 18),
                o("ellipse", "#E04C80", cx=90, cy=378, rx=22, ry=10), o("ellipse", "#E04C80", cx=130, cy=378, rx=22, ry=10),
                limb(62, 196, 44, 260, SKIN, 18), limb(158, 196, 176, 256, SKIN, 18),
                o("path", PURPLE, d="M70,180 Q110,168 150,180 L190,330 Q110,346 30,330 Z"),
                ln("M60,290 Q110,302 160,290", PURPLE_S, 5),
                o("path", PINK, 4, d="M172,258 L214,210 Q220,240 206,262 Q190,276 172,258 Z"),
                o("path", "#E0761A", d="M40,120 C28,40 80,26 110,28 C150,26 196,44 180,124 C196,160 176,190 160,176 L60,176 C40,190 24,160 40,120 Z"),
                o("circle", SKIN, cx=110, cy=112, r=58),
                o("path", "#E0761A", d="M54,100 C60,60 96,48 112,52 C140,50 168,66 166,100 C150,84 128,80 110,80 C90,84 70,90 54,100 Z"),
                eyes(110, 116, 42, r=8), ln("M82,98 l-6,-6 M138,98 l6,-6", INK, 4), cheeks(110, 138, 80, 10),
                o("path", "#FF5252", 4, d="M98,150 Q110,160 122,150 Q110,146 98,150 Z")]
    else:  # the boy, innocent or given away
        given_away = kind == "culprit"
        out += [limb(92, 300, 88, 370, "#3A8FD9", 24), limb(128, 300, 132, 370, "#3A8FD9", 24),
                o("ellipse", "#FF5252", cx=84, cy=380, rx=26, ry=12), o("ellipse", "#FF5252", cx=136, cy=380, rx=26, ry=12)]
        out += [limb(60, 196, 70, 270, "#FFC83D", 22), limb(160, 196, 150, 270, "#FFC83D", 22),
                o("path", GOLD, d="M58,182 Q110,170 162,182 L170,306 Q110,318 50,306 Z")]
        for y in (214, 246, 278):
            out.append(ln("M58,%d Q110,%d 164,%d" % (y, y + 8, y), "#FF9A2E", 8))
        out += [hl("M66,196 L62,240", 7, 0.4),
                o("circle", SKIN, cx=110, cy=110, r=66),
                o("path", "#3B2A20", d="M46,102 C40,50 84,36 112,38 C150,36 184,54 176,104 C160,86 146,78 130,74 C118,88 90,94 46,102 Z"),
                cheeks(110, 140, 86, 11)]
        if given_away:
            out += [eyes(110, 116, 46, "wide", 8), ln("M78,92 l16,8 M142,92 l-16,8", INK, 5),
                    mouth(110, 150, "wavy", 0.8),
                    # the pearl necklace hangs out of his pocket, down over his shirt
                    o("rect", "#FF9A2E", 4, x=106, y=200, width=70, height=40, rx=8),
                    ln("M116,232 Q104,284 140,300 Q176,284 166,232", INK, 20),
                    *[o("circle", WHITE, 3, cx=x, cy=y, r=9) for x, y in ((116, 236), (112, 254), (116, 272), (126, 288), (140, 296), (154, 288), (164, 272), (166, 254))],
                    o("polygon", PINK, 4, points="140,294 150,306 140,320 130,306"),
                    o("path", "#A8E2FF", 4, d="M172,70 Q186,90 178,102 Q164,104 164,90 Q166,80 172,70 Z"),
                    o("path", "#A8E2FF", 4, d="M40,84 Q52,100 46,110 Q34,112 34,100 Q36,92 40,84 Z")]
        else:
            out += [ln("M84,118 Q94,108 104,118 M116,118 Q126,108 136,118", INK, 5), mouth(110, 146, "smile")]
    return svg(220, 400, *out)


def deerstalker():
    """The hat upright, 220 x 130: the crown on top, a peak at each side of the brim."""
    return [
        o("path", COAT, d="M10,112 Q40,96 70,100 L150,100 Q180,96 210,112 Q180,126 150,120 L70,120 Q40,126 10,112 Z"),
        o("path", CHECK, d="M34,104 C34,40 70,10 110,10 C150,10 186,40 186,104 Z"),
        ln("M60,40 L60,102 M110,12 L110,102 M160,40 L160,102", COAT_S, 4),
        ln("M40,70 L180,70", COAT_S, 4),
        o("circle", COAT, 4, cx=110, cy=12, r=9),
        hl("M58,52 Q70,32 92,24", 7, 0.5),
    ]


def detective_hat():
    # drawn lying on its side, crown to the left: turned -90 degrees on his head it stands upright
    return svg(130, 220, '<g transform="translate(0,220) rotate(-90)">\n%s\n</g>' % "\n".join(deerstalker()))


def detective_pipe():
    # the stem's tip at (110, 105), the bowl up at the left
    out = [
        ln("M60,62 Q84,96 110,105", INK, 22), ln("M60,62 Q84,96 110,105", "#3B2A20", 10),
        o("path", WOOD, d="M18,26 L66,26 L62,66 Q42,84 22,66 Z"),
        o("ellipse", "#5A3A22", 4, cx=42, cy=26, rx=24, ry=8),
        hl("M28,38 L28,58", 6, 0.5),
    ]
    return svg(120, 120, *out)


def wardrobe(open_):
    # 280 x 340 closed; open it is 400 wide, the doors swung out to both sides and a shelf inside
    if not open_:
        out = [
            o("rect", WOOD, x=10, y=10, width=260, height=320, rx=18),
            ln("M140,22 L140,318", WOOD_S, 6),
            o("rect", "#D9A26A", 4, x=28, y=30, width=96, height=280, rx=10), o("rect", "#D9A26A", 4, x=156, y=30, width=96, height=280, rx=10),
            o("circle", GOLD, 4, cx=122, cy=170, r=10), o("circle", GOLD, 4, cx=158, cy=170, r=10),
            hl("M40,46 L40,120", 7, 0.5),
        ]
        return svg(280, 340, *out)
    out = [
        o("path", "#D9A26A", d="M70,14 L10,40 L10,300 L70,326 Z"), o("path", "#D9A26A", d="M330,14 L390,40 L390,300 L330,326 Z"),
        o("circle", GOLD, 4, cx=22, cy=170, r=8), o("circle", GOLD, 4, cx=378, cy=170, r=8),
        o("rect", WOOD, x=70, y=10, width=260, height=320, rx=18),
        o("rect", "#5A3A22", 4, x=86, y=26, width=228, height=288, rx=10),
        ln("M96,70 L304,70", SILVER, 6),
        o("path", WOOD_S, 4, d="M90,232 L310,232 L310,248 L90,248 Z"),
        o("path", "#7FA0D9", 4, d="M120,72 L150,72 L160,150 L110,150 Z"), o("path", "#FF9DB0", 4, d="M250,72 L280,72 L290,140 L240,140 Z"),
    ]
    return svg(400, 340, *out)


def cupboard(open_):
    # 260 x 260 closed: a wall cupboard; open it is 370 wide, its door swung to the right
    if not open_:
        out = [o("rect", WOOD, x=10, y=10, width=240, height=240, rx=18),
               o("rect", "#D9A26A", 4, x=30, y=30, width=200, height=200, rx=12),
               o("circle", GOLD, 4, cx=206, cy=130, r=11), hl("M44,46 L44,110", 7, 0.5)]
        return svg(260, 260, *out)
    out = [o("rect", WOOD, x=65, y=10, width=240, height=240, rx=18),
           o("rect", "#5A3A22", 4, x=83, y=28, width=204, height=204, rx=10),
           o("path", WOOD_S, 4, d="M86,176 L284,176 L284,192 L86,192 Z"),
           o("path", "#D9A26A", d="M305,16 L360,40 L360,222 L305,244 Z"), o("circle", GOLD, 4, cx=348, cy=130, r=8),
           o("rect", "#E8534A", 4, x=100, y=120, width=40, height=56, rx=8), o("rect", "#FFE066", 4, x=236, y=130, width=34, height=46, rx=8)]
    return svg(370, 260, *out)


def necklace_stand():
    # 460 x 220: the stand of the stolen necklace: a velvet neck-and-shoulders bust with nothing on it,
    # its glass cover lifted off beside it
    out = [
        o("rect", WOOD, x=120, y=170, width=220, height=40, rx=12),
        o("path", "#5A3A7A", d="M200,40 L260,40 L262,92 Q320,110 336,172 L124,172 Q140,110 198,92 Z"),
        el("path", d="M200,100 Q230,150 260,100", fill="none", stroke="#B8A0D8", stroke_width=5, stroke_dasharray="4 10", stroke_linecap="round"),
        el("path", d="M340,40 Q336,10 390,10 Q444,10 440,40 L440,110 L340,110 Z", fill=SKY, opacity=0.35, stroke=INK, stroke_width=5),
        hl("M356,40 L356,90", 6, 0.7),
        o("rect", SILVER, 4, x=330, y=108, width=120, height=16, rx=6),
        hl("M210,56 L210,84", 6, 0.4),
    ]
    return svg(460, 220, *out)


def icon_detective():
    hat = svg(220, 130, *deerstalker())
    glass = svg(120, 120, limb(84, 84, 112, 112, WOOD, 12), o("circle", "#D6F2FF", cx=56, cy=56, r=42), hl("M34,40 Q42,28 56,24", 6, 0.8))
    return icon("#F5E6D0", (hat, 0.62, 32, 38), (glass, 0.72, 88, 92))


# ---------------------------------------------------------------------------------------------
# The golden wedding gift (JinHunLiWu): the three photos into the parents' photo
# ---------------------------------------------------------------------------------------------

def wedding_room_bg():
    out = [f("rect", "#FBE3D6", x=0, y=0, width=1080, height=1400)]
    for x in range(40, 1080, 110):
        for y in range(60, 980, 110):
            out.append(f("circle", "#F5CDBA", cx=x + (55 if (y // 110) % 2 else 0), cy=y, r=8, opacity=0.8))
    # bunting across the top and a hook for the photo
    out.append(ln("M0,70 Q540,170 1080,70", "#D9A27C", 4))
    cols = ["#FF6FA0", GOLD, "#5BB8FF", "#7FD16B"]
    for i in range(11):
        x = 50 + i * 98
        y = 70 + 100 * (1 - ((x - 540) / 540.0) ** 2) * 0.98
        out.append(bgs("polygon", cols[i % 4], "#C9A06A", 3, points="%d,%d %d,%d %d,%d" % (x - 30, y - 4, x + 30, y - 4, x, y + 56)))
    out.append(ln("M540,200 L400,250 M540,200 L680,250", "#A56B3C", 4))
    out.append(bgs("circle", GOLD, GOLD_S, 3, cx=540, cy=200, r=10))
    # the sideboard from y 980 (level -280), a vase of flowers on it
    out.append(bgs("rect", WOOD, WOOD_S, 5, x=30, y=980, width=1020, height=60, rx=16))
    out.append(bgs("rect", "#B47A48", WOOD_S, 5, x=60, y=1036, width=960, height=380, rx=10))
    for x in (80, 560):
        out.append(bgs("rect", "#C98B55", WOOD_S, 4, x=x, y=1070, width=440, height=290, rx=14))
        out.append(bgs("circle", GOLD, GOLD_S, 3, cx=x + 220, cy=1110, r=10))
    out.append(bgs("path", "#5BB8FF", "#3A8FD9", 4, d="M880,980 Q860,920 880,880 L940,880 Q960,920 940,980 Z"))
    for dx, col in ((-40, "#FF6FA0"), (0, "#FFE066"), (40, "#FF5252")):
        out.append(ln("M910,880 L%d,800" % (910 + dx), "#5DB04F", 6))
        out.append(bgs("circle", col, "#C9A06A", 3, cx=910 + dx, cy=790, r=24))
    return svg(1080, 1400, *out)


def old_couple():
    """The grandparents side by side, 200 x 240 around (0, 0) at their feet's middle top-left."""
    out = []
    # grandpa (left): dark red jacket, grey hair, glasses
    out += [o("path", "#C53F37", d="M12,150 Q50,130 94,150 L100,240 L6,240 Z"),
            o("path", WHITE, 4, d="M40,140 L53,176 L66,140 Z"), o("path", GOLD, 4, d="M46,146 L53,152 L60,146 L60,158 L53,152 L46,158 Z"),
            o("circle", SKIN, cx=53, cy=96, r=46),
            o("path", "#E8E4EE", d="M10,90 Q8,46 40,44 L40,62 Q22,70 20,96 Z"), o("path", "#E8E4EE", d="M96,90 Q98,46 66,44 L66,62 Q84,70 86,96 Z"),
            eyes(53, 98, 34, "closed", 7),
            el("circle", cx=36, cy=98, r=14, fill="none", stroke=INK, stroke_width=4), el("circle", cx=70, cy=98, r=14, fill="none", stroke=INK, stroke_width=4),
            cheeks(53, 116, 62, 8), mouth(53, 124, "smile", 0.7)]
    # grandma (right): gold dress, grey bun
    out += [o("path", GOLD, d="M108,150 Q148,130 192,150 L200,240 L100,240 Z"),
            o("circle", "#E8E4EE", cx=150, cy=44, r=20),
            o("circle", SKIN, cx=150, cy=96, r=44),
            o("path", "#E8E4EE", d="M106,96 Q104,52 150,50 Q196,52 194,96 Q176,70 150,70 Q124,70 106,96 Z"),
            eyes(150, 100, 32, "closed", 7), cheeks(150, 116, 60, 8), mouth(150, 124, "smile", 0.7),
            o("circle", "#FF6FA0", 4, cx=124, cy=62, r=9)]
    return out


def parents_photo():
    # 560 x 440: the gold frame; inside, the couple in the middle and room at both sides and in front
    out = [
        o("rect", GOLD, x=6, y=6, width=548, height=428, rx=26),
        o("rect", GOLD_S, 4, x=30, y=30, width=500, height=380, rx=12),
        o("rect", "#FFE9EF", 4, x=40, y=40, width=480, height=360, rx=8),
        f("path", "#FFC1D3", d="M280,330 C130,240 170,110 280,170 C390,110 430,240 280,330 Z"),
        f("rect", "#F5D2DC", x=42, y=320, width=476, height=78),
    ]
    out.append('<g transform="translate(180,158)">\n%s\n</g>' % "\n".join(old_couple()))
    for x, y in ((24, 24), (536, 24), (24, 416), (536, 416)):
        out.append(o("circle", "#FFE066", 4, cx=x, cy=y, r=14))
    out.append(hl("M40,22 L160,22", 7, 0.6))
    return svg(560, 440, *out)


def family_member(kind):
    """A standing figure, (w, h, shapes): 'son' 150 x 250, 'daughter' 150 x 250, 'kid' 120 x 160."""
    if kind == "son":
        return 150, 250, [
            limb(58, 180, 56, 236, SUIT, 22), limb(92, 180, 94, 236, SUIT, 22),
            o("ellipse", INK, cx=52, cy=242, rx=20, ry=8), o("ellipse", INK, cx=98, cy=242, rx=20, ry=8),
            limb(36, 112, 22, 170, "#5BB8FF", 18), limb(114, 112, 128, 170, "#5BB8FF", 18),
            o("path", "#5BB8FF", d="M32,100 Q75,88 118,100 L122,190 L28,190 Z"),
            o("circle", SKIN, cx=75, cy=58, r=42),
            o("path", "#3B2A20", d="M34,52 C32,18 60,12 78,14 C104,12 120,28 116,54 C100,40 84,34 70,34 C60,42 48,48 34,52 Z"),
            eyes(75, 62, 30, r=6), cheeks(75, 80, 56, 8), mouth(75, 86, "grin", 0.7)]
    if kind == "daughter":
        return 150, 250, [
            limb(62, 196, 60, 236, SKIN, 14), limb(88, 196, 90, 236, SKIN, 14),
            o("ellipse", "#FF6FA0", cx=58, cy=242, rx=16, ry=7), o("ellipse", "#FF6FA0", cx=92, cy=242, rx=16, ry=7),
            limb(42, 110, 26, 164, SKIN, 14), limb(108, 110, 124, 164, SKIN, 14),
            o("path", "#7FD16B", d="M44,98 Q75,88 106,98 L128,204 L22,204 Z"),
            o("path", HAIR, d="M30,60 C24,14 60,6 76,8 C100,6 130,18 120,64 C128,96 118,110 106,100 L44,100 C32,110 22,96 30,60 Z"),
            o("circle", SKIN, cx=75, cy=58, r=38),
            o("path", HAIR, d="M38,54 C42,26 64,18 78,20 C96,18 114,32 112,54 C100,42 84,38 74,38 C62,42 50,48 38,54 Z"),
            eyes(75, 62, 28, r=6), cheeks(75, 78, 54, 8), mouth(75, 84, "smile", 0.7)]
    return 120, 160, [
        limb(48, 118, 46, 150, "#FF9A2E", 14), limb(72, 118, 74, 150, "#FF9A2E", 14),
        limb(30, 84, 14, 50, SKIN, 12), limb(90, 84, 106, 50, SKIN, 12),
        o("path", "#FFC83D", d="M30,78 Q60,70 90,78 L94,126 L26,126 Z"),
        o("circle", SKIN, cx=60, cy=46, r=34),
        o("path", "#3B2A20", d="M40,20 Q60,6 80,20 Q66,18 60,26 Q54,18 40,20 Z"),
        eyes(60, 48, 24, r=6), cheeks(60, 62, 46, 7), mouth(60, 66, "o", 0.6)]


def family_final(kind):
    w, h, shapes = family_member(kind)
    return svg(w, h, *shapes)


def polaroid(kind, backdrop):
    # 200 x 240: a white print with the person in it, a wide bottom margin
    w, h, shapes = family_member(kind)
    sc = 150.0 / h if kind != "kid" else 1.0
    out = [f("rect", "#D9D2C3", x=10, y=16, width=184, height=220, rx=8),
           o("rect", WHITE, 4, x=6, y=6, width=186, height=222, rx=8),
           f("rect", backdrop, x=20, y=20, width=158, height=158)]
    gx = 20 + (158 - w * sc) / 2
    gy = 20 + 158 - h * sc
    out.append('<g transform="translate(%s,%s) scale(%s)">\n%s\n</g>' % (n(gx), n(gy), n(sc), "\n".join(shapes)))
    out.append(el("rect", x=20, y=20, width=158, height=158, fill="none", stroke="#E0D8C8", stroke_width=3))
    out.append(hl("M30,196 L110,196", 5, 0.0))
    return svg(200, 240, *out)


def red_envelope():
    out = [o("rect", "#E8342E", x=10, y=10, width=130, height=180, rx=14),
           o("path", "#C52620", d="M10,60 Q75,110 140,60 L140,34 Q140,10 116,10 L34,10 Q10,10 10,34 Z"),
           o("circle", GOLD, 5, cx=75, cy=86, r=24), o("rect", GOLD_S, 3, x=66, y=78, width=18, height=16, rx=3),
           hl("M26,120 L26,170", 7, 0.4)]
    return svg(150, 200, *out)


def icon_wedding():
    heart = svg(120, 110, o("path", "#FF6FA0", d="M60,100 C10,66 4,28 30,16 C46,8 58,20 60,30 C62,20 74,8 90,16 C116,28 110,66 60,100 Z"),
                hl("M26,36 Q30,24 42,22", 6, 0.7))
    return icon("#FFE0C4", (parents_photo(), 0.26, 27, 50), (heart, 0.5, 118, 118), (polaroid("kid", SKY), 0.3, 120, 24, 12))


# ---------------------------------------------------------------------------------------------
# Wake the sleeper (JiaoXingPangHu): the smell of the food, not shoes, socks or water
# ---------------------------------------------------------------------------------------------

PJ, PJ_S = "#8FC8F0", "#6FA8D4"


def sleeper_room_bg():
    out = room_bg("#E3F0D8", "#C5DDB4", "#D6E9C6")
    out += [
        # the morning sun in the window, the clock that says he is late
        bgs("rect", SKY, SKY_S, 6, x=120, y=120, width=260, height=240, rx=14),
        bgs("circle", "#FFE066", GOLD, 4, cx=300, cy=200, r=40),
        ln("M250,120 L250,360 M120,240 L380,240", WOOD_S, 6),
        bgs("circle", CREAM, "#C5DDB4", 6, cx=820, cy=230, r=80),
        ln("M820,230 L820,178 M820,230 L862,250", "#8F9BB3", 8),
        # the sofa he sleeps on (left), the counter under the microwave (right)
        bgs("rect", "#E07A52", "#C25E3A", 5, x=-20, y=600, width=640, height=120, rx=40),
        bgs("rect", "#FF9A6E", "#C25E3A", 5, x=-20, y=700, width=660, height=150, rx=30),
        bgs("rect", "#E07A52", "#C25E3A", 5, x=560, y=640, width=90, height=210, rx=30),
        bgs("rect", WOOD_S, "#8A5630", 4, x=40, y=850, width=30, height=40, rx=6),
        bgs("rect", WOOD_S, "#8A5630", 4, x=560, y=850, width=30, height=40, rx=6),
        bgs("rect", "#F5F0E6", "#D8CDB8", 5, x=680, y=658, width=380, height=36, rx=10),
        bgs("rect", "#E6DCCA", "#D8CDB8", 5, x=700, y=692, width=340, height=170, rx=8),
        bgs("rect", "#D8CDB8", "#C7BAA0", 3, x=720, y=712, width=140, height=130, rx=6),
        bgs("rect", "#D8CDB8", "#C7BAA0", 3, x=880, y=712, width=140, height=130, rx=6),
        bgs("ellipse", "#BFD9F0", "#9CBCD8", cx=300, cy=1230, rx=420, ry=90),
    ]
    return svg(1080, 1400, *out)


def sleeper_body():
    # 560 x 320, lying on his back, feet to the left, his head goes on the pillow at (470, 100)
    out = [
        o("ellipse", WHITE, cx=470, cy=150, rx=90, ry=46),
        limb(60, 236, 190, 226, PJ, 56), limb(60, 186, 190, 196, PJ, 56),
        o("ellipse", SKIN, cx=42, cy=250, rx=26, ry=20), o("ellipse", SKIN, cx=42, cy=180, rx=26, ry=20),
        o("path", PJ, d="M170,140 Q300,40 420,120 Q440,200 410,268 Q300,300 170,270 Z"),
        f("circle", WHITE, cx=250, cy=170, r=10, opacity=0.6), f("circle", WHITE, cx=330, cy=130, r=10, opacity=0.6),
        f("circle", WHITE, cx=300, cy=230, r=10, opacity=0.6), f("circle", WHITE, cx=380, cy=200, r=10, opacity=0.6),
        limb(400, 250, 300, 290, PJ, 40), o("circle", SKIN, cx=290, cy=292, r=22),
        limb(380, 110, 330, 60, PJ, 40), o("circle", SKIN, cx=322, cy=52, r=22),
        hl("M220,120 Q270,84 330,80", 8, 0.45),
    ]
    return svg(560, 320, *out)


def sleeper_face(awake):
    # 200 x 200; his nose at (141, 87)
    out = [
        o("circle", SKIN, cx=100, cy=104, r=86),
        o("path", "#3B2A20", d="M20,90 C18,30 70,14 104,16 C150,14 186,40 182,84 C160,64 130,54 104,54 C76,58 46,70 20,90 Z"),
        o("ellipse", SKIN, 4, cx=141, cy=92, rx=14, ry=11),
        cheeks(96, 128, 110, 14),
    ]
    if awake:
        out += [eyes(90, 100, 66, "wide", 10), ln("M44,70 Q58,58 72,66 M108,66 Q122,58 136,70", INK, 5),
                o("path", "#FF6F7D", 4, d="M62,142 Q96,186 130,142 Z"),
                o("path", "#A8E2FF", 4, d="M66,150 Q60,170 66,180 Q74,170 70,152 Z"),
                o("polygon", GOLD, 4, points=star(176, 28, 16)), o("polygon", GOLD, 4, points=star(22, 36, 12))]
    else:
        out += [eyes(90, 104, 66, "closed", 12),
                o("ellipse", "#FF6F7D", 4, cx=96, cy=150, rx=16, ry=10),
                o("path", "#A8E2FF", 4, d="M108,154 Q104,172 110,180 Q118,172 112,156 Z"),
                el("circle", cx=160, cy=108, r=14, fill="#D6F2FF", stroke=INK, stroke_width=3, opacity=0.85)]
    return svg(200, 200, *out)


def microwave():
    # 320 x 220: body with the door's opening on the left (the door at (130, 110), 230 x 180) and the panel
    out = [
        o("rect", "#E6E8EF", x=6, y=6, width=308, height=208, rx=22),
        o("rect", "#FFE9A8", 4, x=22, y=24, width=218, height=172, rx=10),
        f("rect", "#FFD36B", x=26, y=150, width=210, height=42, opacity=0.6),
        o("rect", "#C9CDD8", 4, x=252, y=24, width=50, height=172, rx=10),
        o("rect", "#3A2E4D", 3, x=260, y=36, width=34, height=24, rx=4),
        o("circle", WHITE, 4, cx=277, cy=96, r=12), o("circle", WHITE, 4, cx=277, cy=132, r=12),
        o("rect", "#FF5252", 3, x=262, y=160, width=30, height=20, rx=6),
        hl("M24,16 L120,16", 6, 0.6),
    ]
    return svg(320, 220, *out)


def microwave_door(open_):
    if open_:
        # seen edge-on, swung out to the left of the body
        out = [o("path", "#D9DCE6", d="M70,10 L14,30 L14,178 L70,196 Z"), f("path", "#4A4458", d="M60,40 L26,52 L26,156 L60,166 Z", opacity=0.6)]
        return svg(80, 200, *out)
    out = [o("rect", "#D9DCE6", x=6, y=6, width=218, height=168, rx=12),
           o("rect", "#4A4458", 4, x=26, y=26, width=178, height=128, rx=10),
           hl("M40,44 L90,44", 6, 0.5), o("rect", "#B8B3C7", 4, x=196, y=60, width=16, height=60, rx=6)]
    return svg(230, 180, *out)


def roast_food():
    out = [o("ellipse", WHITE, cx=90, cy=80, rx=84, ry=24),
           o("path", "#D97A2E", d="M34,74 Q36,28 90,24 Q144,28 146,74 Z"),
           o("rect", CREAM, 4, x=138, y=40, width=34, height=14, rx=7), o("rect", CREAM, 4, x=8, y=40, width=34, height=14, rx=7),
           hl("M56,44 Q76,32 100,32", 7, 0.6)]
    return svg(180, 110, *out)


def food_smell():
    out = []
    for x in (40, 75, 110):
        d = "M%d,160 q-22,-26 0,-52 q22,-26 0,-52 q-16,-20 0,-44" % x
        out += [ln(d, INK, 16), ln(d, "#FFE9A8", 8)]
    out += [o("polygon", GOLD, 4, points=star(130, 30, 14)), o("polygon", GOLD, 4, points=star(22, 60, 10))]
    return svg(150, 170, *out)


def slipper():
    out = [o("path", "#FF9DB0", d="M10,62 Q10,30 50,30 L100,30 Q140,34 140,62 Q140,80 110,80 L30,80 Q10,80 10,62 Z"),
           o("path", "#FF6FA0", d="M70,60 Q70,14 110,14 Q140,18 140,56 Z"),
           f("circle", WHITE, cx=110, cy=34, r=8, opacity=0.7), hl("M24,48 L54,42", 6, 0.5)]
    return svg(150, 90, *out)


def smelly_sock():
    out = [o("path", "#F5F0E6", d="M30,10 L70,10 L70,84 Q70,104 96,108 Q104,130 80,130 L40,130 Q20,128 24,100 L30,80 Z"),
           ln("M30,30 L70,30 M30,46 L70,46", "#FF5252", 6),
           o("ellipse", "#C9B48C", 3, cx=82, cy=118, rx=12, ry=8)]
    for x, y in ((86, 14), (100, 40)):
        out.append(ln("M%d,%d q8,-6 0,-12 q-8,-6 0,-12" % (x, y + 24), "#7FD16B", 5))
    return svg(110, 140, *out)


def wash_basin():
    out = [o("path", "#5BB8FF", d="M10,34 L210,34 L186,110 L34,110 Z"),
           o("ellipse", "#5BB8FF", cx=110, cy=34, rx=100, ry=22),
           o("ellipse", "#BDEBFF", 4, cx=110, cy=36, rx=84, ry=14),
           hl("M36,60 L50,96", 6, 0.5)]
    return svg(220, 120, *out)


def basin_pouring():
    # 260 x 260: the basin tipped over him, water falling out of it
    out = ['<g transform="translate(0,40) rotate(150 130 70)">',
           o("path", "#5BB8FF", d="M30,44 L230,44 L206,120 L54,120 Z"),
           o("ellipse", "#5BB8FF", cx=130, cy=44, rx=100, ry=22), '</g>']
    for x, w in ((90, 26), (130, 34), (172, 24)):
        out += [ln("M%d,140 q-10,50 0,110" % x, "#86CFF5", w + 8), ln("M%d,140 q-10,50 0,110" % x, "#BDEBFF", w)]
    for x, y in ((60, 200), (210, 220), (100, 246), (180, 250)):
        out.append(o("circle", "#BDEBFF", 3, cx=x, cy=y, r=8))
    return svg(260, 260, *out)


def sleep_bubble():
    out = [o("path", WHITE, d="M60,30 Q120,6 240,14 Q380,6 430,40 Q474,70 456,120 Q470,170 410,186 Q300,204 220,192 Q120,204 66,180 Q10,160 24,110 Q8,60 60,30 Z"),
           o("circle", WHITE, 4, cx=70, cy=200, r=12), o("circle", WHITE, 4, cx=40, cy=214, r=7)]
    return svg(480, 220, *out)


def icon_sleeper():
    return icon("#E3F0D8", (sleeper_face(False), 0.62, 20, 60), (food_smell(), 0.6, 116, 34), (roast_food(), 0.42, 110, 124))


# ---------------------------------------------------------------------------------------------
# The lost painting (DiuShiMingHua): book, key, door, screwdriver, four screws, the painting
# ---------------------------------------------------------------------------------------------

def half_white(colour):
    """The colour halfway to white."""
    rgb = [int(colour[k:k + 2], 16) for k in (1, 3, 5)]
    return "#%02X%02X%02X" % tuple((c + 255) // 2 for c in rgb)


def study_bg():
    w, h = 1080, 1400
    out = [f("rect", "#E9E0F2", x=0, y=0, width=w, height=h)]
    for x in range(0, w, 90):
        out.append(f("rect", "#DED2EC", x=x, y=0, width=30, height=1050, opacity=0.7))
    out.append(bgs("rect", WOOD, WOOD_S, x=-10, y=1050, width=w + 20, height=370))
    for y in (1150, 1280):
        out.append(ln("M0,%d L1080,%d" % (y, y), WOOD_S, 4))
    out.append(bgs("rect", CREAM, "#C9C0E3", x=-10, y=1024, width=w + 20, height=34))
    # the bookshelf, its books, and a gap on the second shelf where the crooked book stands
    out.append(bgs("rect", "#A56B3C", "#8A5630", 6, x=20, y=190, width=360, height=850, rx=14))
    out.append(bgs("rect", "#7E4F2C", "#6A4024", 4, x=40, y=210, width=320, height=810, rx=8))
    cols = ["#E8534A", "#5BB8FF", GOLD, "#7FD16B", PURPLE, "#FF9A2E", "#FF6FA0"]
    for row, y in enumerate((300, 470, 640, 810, 980)):
        out.append(bgs("rect", WOOD, WOOD_S, 4, x=40, y=y, width=320, height=22, rx=4))
        x, i = 52, row
        while x < 340:
            bw = 28 + (i * 7) % 20
            bh = 100 + (i * 13) % 40
            if row == 1 and 160 < x + bw and x < 260:
                x = 260
                continue
            if x + bw > 350:
                break
            out.append(bgs("rect", cols[i % len(cols)], "#5A3A22", 3, x=x, y=y - bh, width=bw, height=bh, rx=4))
            # the spine's band mixed by hand: dozens of lines with their own opacity are slow to rasterise
            out.append(ln("M%d,%d L%d,%d" % (x + 6, y - bh + 16, x + bw - 6, y - bh + 16), half_white(cols[i % len(cols)]), 3))
            x += bw + 4
            i += 1
    # the small door in the wall behind the first board (its keyhole at (406, 870))
    out += [bgs("rect", "#8A5630", "#6A4024", 6, x=380, y=710, width=200, height=280, rx=12),
            bgs("rect", "#B47A48", "#8A5630", 4, x=396, y=726, width=168, height=248, rx=8),
            bgs("circle", GOLD, GOLD_S, 3, cx=406, cy=862, r=10), bgs("rect", "#3A2E4D", "#3A2E4D", 1, x=402, y=862, width=8, height=22, rx=3)]
    # a hook and a faint outline where the painting hangs, a ceiling lamp
    out += [ln("M790,250 L660,290 M790,250 L920,290", "#8F86AD", 4), bgs("circle", GOLD, GOLD_S, 3, cx=790, cy=250, r=9),
            ln("M540,0 L540,60", "#8F86AD", 4), bgs("path", "#FFE066", GOLD_S, 4, d="M490,110 Q540,40 590,110 Z")]
    return svg(w, h, *out)


def crooked_book(out_):
    if out_:
        out = [o("rect", "#E8534A", x=10, y=10, width=90, height=150, rx=8),
               o("rect", "#C53F37", 4, x=10, y=10, width=18, height=150, rx=6),
               o("polygon", GOLD, 4, points=star(62, 70, 22)),
               hl("M40,24 L84,24", 6, 0.5)]
        return svg(110, 170, *out)
    out = [o("rect", "#E8534A", x=10, y=6, width=50, height=138, rx=6),
           ln("M18,30 L52,30 M18,120 L52,120", GOLD, 5), hl("M22,44 L22,100", 6, 0.5)]
    return svg(70, 150, *out)


def board(w, h, vertical):
    out = [f("rect", "#8A5630", x=8, y=14, width=w - 12, height=h - 18, rx=10)]
    if vertical:
        k = 4
        pw = (w - 16) / k
        for i in range(k):
            out.append(o("rect", "#C98B55" if i % 2 else "#BD7F4B", 5, x=8 + i * pw, y=6, width=pw, height=h - 16, rx=8))
            out.append(ln("M%s,%s l0,60" % (n(8 + i * pw + pw / 2), n(40 + i * 30)), WOOD_S, 4))
    else:
        k = 4
        ph = (h - 16) / k
        for i in range(k):
            out.append(o("rect", "#C98B55" if i % 2 else "#BD7F4B", 5, x=6, y=8 + i * ph, width=w - 16, height=ph, rx=8))
            out.append(ln("M%d,%s l70,0" % (60 + i * 70, n(8 + i * ph + ph / 2)), WOOD_S, 4))
    out.append(hl("M24,24 L90,24", 7, 0.45))
    return svg(w, h, *out)


def open_hatch():
    # 300 x 300: the dark niche (where the door was, x 0..200) and the door swung open to the right
    out = [o("rect", "#4A3A5A", x=6, y=14, width=188, height=272, rx=10),
           f("rect", "#3A2E4D", x=18, y=26, width=164, height=40, opacity=0.6),
           o("path", "#B47A48", d="M196,10 L292,40 L292,262 L196,292 Z"),
           o("circle", GOLD, 4, cx=272, cy=150, r=9)]
    return svg(300, 300, *out)


def screwdriver():
    out = [o("rect", SILVER, 5, x=34, y=110, width=12, height=130, rx=4),
           o("path", SILVER_S, 4, d="M34,236 L46,236 L42,254 L38,254 Z"),
           o("rect", "#FF5252", x=14, y=10, width=52, height=110, rx=20),
           ln("M28,30 L28,100 M52,30 L52,100", "#D63A3A", 5),
           hl("M22,22 L22,60", 6, 0.6)]
    return svg(80, 260, *out)


def screw():
    out = [o("circle", SILVER, 4, cx=28, cy=28, r=22), ln("M16,28 L40,28 M28,16 L28,40", SILVER_S, 5), hl("M18,18 L22,14", 4, 0.8)]
    return svg(56, 56, *out)


def lost_painting():
    # 380 x 300: a gold frame, a smiling cat in a blue coat before a green hill and a sunset sky
    out = [o("rect", GOLD, x=6, y=6, width=368, height=288, rx=18),
           o("rect", GOLD_S, 4, x=26, y=26, width=328, height=248, rx=8),
           f("rect", "#FFC79E", x=32, y=32, width=316, height=236),
           f("path", "#7FD16B", d="M32,220 Q120,170 200,200 Q280,226 348,190 L348,268 L32,268 Z"),
           f("circle", "#FF9A6E", cx=300, cy=80, r=28),
           o("path", "#3A8FD9", d="M120,268 Q130,190 190,184 Q250,190 260,268 Z"),
           o("circle", "#F5E0A8", cx=190, cy=140, r=52),
           o("polygon", "#F5E0A8", points="146,112 150,70 178,96"), o("polygon", "#F5E0A8", points="234,112 230,70 202,96"),
           eyes(190, 138, 40, "closed", 9), mouth(190, 160, "smile", 0.8),
           ln("M140,150 l-24,-4 M140,160 l-24,4 M240,150 l24,-4 M240,160 l24,4", INK, 3),
           o("circle", "#FFE066", 4, cx=20, cy=20, r=12), o("circle", "#FFE066", 4, cx=360, cy=20, r=12),
           o("circle", "#FFE066", 4, cx=20, cy=280, r=12), o("circle", "#FFE066", 4, cx=360, cy=280, r=12)]
    return svg(380, 300, *out)


def gold_key():
    out = [o("circle", GOLD, cx=32, cy=35, r=24), f("circle", "#FFF3B0", cx=32, cy=35, r=10),
           o("rect", GOLD, 5, x=52, y=29, width=70, height=14, rx=6),
           o("rect", GOLD, 4, x=96, y=40, width=10, height=18, rx=3), o("rect", GOLD, 4, x=110, y=40, width=10, height=14, rx=3),
           hl("M20,24 L28,18", 5, 0.7)]
    return svg(130, 70, *out)


def rug():
    out = [o("rect", "#D63A3A", x=20, y=14, width=340, height=142, rx=16),
           o("rect", "#FF8A7A", 4, x=44, y=34, width=292, height=102, rx=10),
           o("polygon", GOLD, 4, points="190,48 240,85 190,122 140,85")]
    for x in range(30, 360, 22):
        out.append(ln("M%d,10 l0,-8 M%d,160 l0,8" % (x, x), GOLD_S, 4))
    return svg(380, 170, *out)


def flowerpot():
    out = [ln("M100,170 Q80,110 60,60", "#5DB04F", 10), ln("M100,170 Q120,100 150,50", "#5DB04F", 10), ln("M100,170 L100,40", "#5DB04F", 10),
           o("ellipse", "#7FD16B", cx=60, cy=60, rx=34, ry=20), o("ellipse", "#7FD16B", cx=150, cy=50, rx=34, ry=20),
           o("circle", "#FF6FA0", cx=100, cy=40, r=26), f("circle", "#FFE066", cx=100, cy=40, r=10),
           o("path", "#E07A52", d="M40,170 L160,170 L144,270 L56,270 Z"),
           o("rect", "#C25E3A", 5, x=30, y=160, width=140, height=30, rx=10),
           hl("M56,204 L64,250", 6, 0.4)]
    return svg(200, 280, *out)


def icon_painting():
    return icon("#E9E0F2", (lost_painting(), 0.4, 24, 50), (screwdriver(), 0.5, 120, 60, 30), (gold_key(), 0.5, 96, 140))


PICTURES = {
    "FuErMoSi/bg": detective_room_bg,
    "FuErMoSi/juese0": lambda: detective(False),
    "FuErMoSi/juese1": lambda: detective(True),
    "FuErMoSi/xianyi1": lambda: suspect("butler"),
    "FuErMoSi/xianyi2": lambda: suspect("lady"),
    "FuErMoSi/xianyi3": lambda: suspect("boy"),
    "FuErMoSi/juese6": lambda: suspect("culprit"),
    "FuErMoSi/maozi": detective_hat,
    "FuErMoSi/yanzui": detective_pipe,
    "FuErMoSi/guizi1": lambda: wardrobe(False),
    "FuErMoSi/guizi1_open": lambda: wardrobe(True),
    "FuErMoSi/guizi2": lambda: cupboard(False),
    "FuErMoSi/guizi2_open": lambda: cupboard(True),
    "FuErMoSi/zhuozi": necklace_stand,
    "JinHunLiWu/bg": wedding_room_bg,
    "JinHunLiWu/fumu": parents_photo,
    "JinHunLiWu/zhaopian1": lambda: polaroid("son", SKY),
    "JinHunLiWu/zhaopian2": lambda: polaroid("daughter", "#D6F2C8"),
    "JinHunLiWu/zhaopian3": lambda: polaroid("kid", "#FFE9C7"),
    "JinHunLiWu/final1": lambda: family_final("son"),
    "JinHunLiWu/final2": lambda: family_final("daughter"),
    "JinHunLiWu/final3": lambda: family_final("kid"),
    "JinHunLiWu/hongbao": red_envelope,
    "JiaoXingPangHu/bg": sleeper_room_bg,
    "JiaoXingPangHu/panghu": sleeper_body,
    "JiaoXingPangHu/lian1": lambda: sleeper_face(False),
    "JiaoXingPangHu/lian2": lambda: sleeper_face(True),
    "JiaoXingPangHu/weibolu": microwave,
    "JiaoXingPangHu/men_guan": lambda: microwave_door(False),
    "JiaoXingPangHu/men_kai": lambda: microwave_door(True),
    "JiaoXingPangHu/meishi": roast_food,
    "JiaoXingPangHu/yan": food_smell,
    "JiaoXingPangHu/tuoxie": slipper,
    "JiaoXingPangHu/chouwazi": smelly_sock,
    "JiaoXingPangHu/lianpen": wash_basin,
    "JiaoXingPangHu/lianpen2": basin_pouring,
    "JiaoXingPangHu/qipao": sleep_bubble,
    "DiuShiMingHua/bg": study_bg,
    "DiuShiMingHua/shu": lambda: crooked_book(False),
    "DiuShiMingHua/shu2": lambda: crooked_book(True),
    "DiuShiMingHua/muban1": lambda: board(260, 340, True),
    "DiuShiMingHua/muban2": lambda: board(420, 340, False),
    "DiuShiMingHua/men_kai": open_hatch,
    "DiuShiMingHua/luosidao": screwdriver,
    "DiuShiMingHua/luosi": screw,
    "DiuShiMingHua/hua": lost_painting,
    "DiuShiMingHua/yaoshi": gold_key,
    "DiuShiMingHua/ditan": rug,
    "DiuShiMingHua/huapen": flowerpot,
}

ICONS = {
    110: icon_detective,
    111: icon_wedding,
    129: icon_sleeper,
    130: icon_painting,
}


def main():
    write_all(PICTURES, ICONS)


if __name__ == "__main__":
    main()

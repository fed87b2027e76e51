#!/usr/bin/env python3
"""Draws the art of the reward panels: the item offer frames, the lucky wheel, the weekly sign-in
with its tasks, and the online and offline gifts (assets/Art/Resort/ and assets/Art/Reward/).

Run from anywhere:  python3 tools/art/reward_art.py [--only NAME_PREFIX]

It draws with the shapes, picture class and item recipes of resort_art.py (standard library only,
nothing random, so a second run rewrites the same files) and follows assets/Art/README.md.
"""

import math
import sys

import resort_art as ra
from resort_art import (Pic, arcp, circ, crect, ell, line, n, poly, rect, save, seg, shade, light, sparkle,
                        star, draw_bulb, draw_chest, coin_shapes, coin_face, wide_button, round_button)
from palette import *  # noqa: F401,F403


# ---------------------------------------------------------------------------------------------
# Offer panel frames ("uiputong" common, "uixiyou" rare)

def offer_frame(rare):
    """600x600 card with a coloured band; the item picture sits in the light disc at (300, 190)."""
    band, band_s = (PURPLE, PURPLE_S) if rare else (BLUE, BLUE_S)
    p = Pic(600, 600)
    p.ol([rect(14, 30, 572, 556, band_s, 56)])
    p.ol([rect(14, 14, 572, 556, band, 56)])
    p.fl([rect(38, 38, 524, 508, CREAM, 40)])
    p.fl([circ(300, 190, 118, light(band, 0.75)), circ(300, 190, 96, WHITE, op=0.7)])
    for a in range(0, 360, 30):
        x0, y0 = 300 + 124 * math.cos(math.radians(a)), 190 + 124 * math.sin(math.radians(a))
        x1, y1 = 300 + 146 * math.cos(math.radians(a)), 190 + 146 * math.sin(math.radians(a))
        p.fl([seg(x0, y0, x1, y1, light(band, 0.45), 8)])
    p.hl([(60, 34), (150, 34)], w=8)
    if rare:
        for x, y, s in ((70, 70, 22), (530, 70, 22), (70, 520, 16), (530, 520, 16)):
            p.ol([star(x, y, s, GOLD)], w=4)
    else:
        for x, y in ((70, 70), (530, 70), (70, 520), (530, 520)):
            p.ol([circ(x, y, 10, light(band, 0.4))], w=4)
    return p


def quality_tag(rare):
    """150x150 round rosette for the two-line quality tag label."""
    band, band_s = (PURPLE, PURPLE_S) if rare else (BLUE, BLUE_S)
    p = Pic(150, 150)
    p.ol([poly(ra.star_pts(75, 75, 66, 56, k=12), band_s)], w=4)
    p.ol([circ(75, 72, 52, band)], w=4)
    p.hl([(48, 44), (62, 34)], w=6)
    return p


# ---------------------------------------------------------------------------------------------
# Resort items' speech bubble

def speech_bubble():
    """300x150 white bubble, tail at the bottom middle (tip at 150,146); the line goes on x 24..276, y 16..104."""
    p = Pic(300, 150)
    p.fl([rect(10, 16, 280, 100, INK, 46, op=0.2)])
    p.ol([rect(10, 8, 280, 100, WHITE, 46), poly([(128, 100), (172, 100), (150, 140)], WHITE)], w=5)
    p.hl([(44, 26), (90, 22)], w=7, op=0.9)
    return p


def main(argv):
    if "--only" in argv:
        ra.ONLY = argv[argv.index("--only") + 1]
    save("Resort/uiputong", offer_frame(False))
    save("Resort/uixiyou", offer_frame(True))
    save("Reward/tag_common", quality_tag(False))
    save("Reward/tag_rare", quality_tag(True))
    save("Reward/qipao", speech_bubble())
    print("reward_art: wrote %d files" % len(ra.WRITTEN))


if __name__ == "__main__":
    main(sys.argv[1:])

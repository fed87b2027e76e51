#!/usr/bin/env python3
"""Draws the art of the profile, rank-up, album and shop panels (assets/Art/Rank/, assets/Art/Album/,
assets/Art/Shop/): the profile's info panel and gift row, the rank-up glow, the album's frame and
slot, and the shop's pack card with the four hint packs.

Run from anywhere:  python3 tools/art/profile_art.py [--only NAME_PREFIX]

It draws with the shapes and picture class of resort_art.py (standard library only, nothing random,
so a second run rewrites the same files) and follows assets/Art/README.md.
"""

import sys

import resort_art as ra
from resort_art import Pic, circ, line, path, rect, save, seg, sparkle, star, draw_bulb, arcp
from palette import *  # noqa: F401,F403


def info_panel():
    """560x420 profile info panel: a sky-blue card with a cream inner board for the figures."""
    p = Pic(560, 420)
    p.ol([rect(10, 24, 540, 386, BLUE_S, 46)])
    p.ol([rect(10, 10, 540, 386, BLUE, 46)])
    p.bg([rect(30, 30, 500, 346, CREAM, 32)], w=4)
    p.hl([(70, 22), (200, 22)], w=9)
    for y in (150, 236):
        p.fl([seg(60, y, 500, y, CREAM_S, 4)])
    return p


def level_disc():
    """80x80 rank number disc: purple with a gold rim, room for a white number."""
    p = Pic(80, 80)
    p.ol([circ(40, 43, 32, PURPLE_S)], w=4)
    p.ol([circ(40, 40, 32, GOLD)], w=4)
    p.fl([circ(40, 40, 25, PURPLE)])
    p.hl([(24, 28), (32, 20)], w=5)
    return p


def gift_row():
    """800x170 gift row: a white card, a round head socket on the left (centre 96, 85)."""
    p = Pic(800, 170)
    p.bg([rect(4, 14, 792, 150, CREAM_S, 36)], w=4)
    p.bg([rect(4, 4, 792, 150, WHITE, 36)], w=4)
    p.bg([circ(96, 79, 62, SKY)], w=4)
    return p


def levelup_glow():
    """600x600 rank-up glow: soft golden rays behind the full figure."""
    p = Pic(600, 600)
    c = 300
    for k in range(12):
        a0, a1 = k * 30 - 7, k * 30 + 7
        d = "M%d,%d L" % (c, c) + arcp(c, c, 290, a0, a1)[1:] + " Z"
        p.fl([path(d, GOLD, op=0.35)])
    p.fl([circ(c, c, 190, BULB, op=0.45), circ(c, c, 120, WHITE, op=0.5)])
    for x, y, s in ((110, 130, 22), (480, 170, 18), (140, 460, 16), (470, 450, 24)):
        p.fl([sparkle(x, y, s, WHITE)])
    return p


def album_frame():
    """940x1580 album: a blue book cover with a cream page and rings down the left edge."""
    p = Pic(940, 1580)
    p.ol([rect(12, 30, 916, 1538, BLUE_S, 56)])
    p.ol([rect(12, 12, 916, 1538, BLUE, 56)])
    p.bg([rect(52, 150, 836, 1360, CREAM, 36)], w=4)
    p.hl([(80, 30), (260, 30)], w=10)
    for k in range(9):
        y = 220 + k * 150
        p.ol([rect(30, y, 44, 22, SILVER, 11)], w=4)
    return p


def album_slot():
    """240x240 album slot: a light tile with a wooden shelf lip the item stands on."""
    p = Pic(240, 240)
    p.bg([rect(10, 10, 220, 210, WHITE, 34)], w=4)
    p.fl([circ(120, 108, 84, SKY, op=0.35)])
    p.ol([rect(24, 192, 192, 28, WOOD, 12)], w=4)
    p.fl([seg(40, 200, 120, 200, WHITE, 5, op=0.5)])
    return p


def album_veil():
    """240x240 veil over a slot whose item is not owned yet: a pale disc that fades the picture."""
    p = Pic(240, 240)
    p.fl([circ(120, 108, 90, CREAM, op=0.55)])
    return p


def pack_card():
    """380x440 shop pack card: a cream card with a gold ribbon for the pack's text at the bottom."""
    p = Pic(380, 440)
    p.ol([rect(12, 26, 356, 402, ORANGE_S, 40)])
    p.ol([rect(12, 12, 356, 402, CREAM, 40)])
    p.fl([circ(190, 170, 130, SKY, op=0.45)])
    p.ol([rect(36, 322, 308, 72, GOLD, 30)], w=4)
    p.hl([(60, 338), (140, 338)], w=7)
    return p


def hint_pack(count):
    """240x240 hint pack: 1 to 4 bulbs, the bigger packs in a box, with sparkles."""
    p = Pic(240, 240)
    if count >= 3:
        p.ol([rect(30, 130, 180, 90, WOOD, 18)], w=5)
        p.fl([seg(46, 150, 194, 150, WOOD_S, 5)])
    places = {1: [(120, 128, 1.5)],
              2: [(84, 132, 1.15), (156, 120, 1.15)],
              3: [(70, 118, 0.95), (170, 118, 0.95), (120, 96, 1.05)],
              4: [(60, 124, 0.85), (180, 124, 0.85), (96, 86, 0.9), (150, 80, 0.95)]}[count]
    for x, y, s in places:
        p.push("translate(%s,%s) scale(%s)" % (ra.n(x), ra.n(y), ra.n(s)))
        draw_bulb(p)
        p.pop()
    for x, y, r in ((30, 40, 14), (212, 46, 12), (214, 200, 10))[:1 + count // 2]:
        p.fl([sparkle(x, y, r, GOLD)])
    if count == 4:
        p.ol([star(120, 200, 22, GOLD)], w=4)
    return p


def main(argv):
    if "--only" in argv:
        ra.ONLY = argv[argv.index("--only") + 1]
    save("Rank/info_panel", info_panel())
    save("Rank/gift_row", gift_row())
    save("Rank/level_disc", level_disc())
    save("Rank/levelup_glow", levelup_glow())
    save("Album/frame", album_frame())
    save("Album/slot", album_slot())
    save("Album/veil", album_veil())
    save("Shop/pack_card", pack_card())
    for k, count in enumerate((1, 2, 3, 4), start=1):
        save("Shop/pack_%d" % k, hint_pack(count))
    print("wrote %d pictures" % len(ra.WRITTEN))


if __name__ == "__main__":
    main(sys.argv[1:])

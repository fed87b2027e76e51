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
from resort_art import (Pic, arcp, circ, crect, ell, line, n, path, poly, rect, save, seg, shade, light, sparkle,
                        star, draw_bulb, draw_chest, coin_shapes, coin_face, wide_button, round_button)
from palette import *  # noqa: F401,F403
from resort_art import BEIGE, BEIGE_S, TEAL, TEAL_S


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


# ---------------------------------------------------------------------------------------------
# Lucky wheel

WHEEL_COLOURS = [(ORANGE, ORANGE_S), (CREAM, CREAM_S), (BLUE, BLUE_S), (CREAM, CREAM_S),
                 (PINK, PINK_S), (CREAM, CREAM_S), (GREEN, GREEN_S), (CREAM, CREAM_S)]


def wedge(cx, cy, r, a0, a1, fill):
    """A pie slice between screen angles a0 and a1 (degrees, 0 = up, clockwise)."""
    def pt(a):
        return cx + r * math.sin(math.radians(a)), cy - r * math.cos(math.radians(a))
    x0, y0 = pt(a0)
    x1, y1 = pt(a1)
    d = "M%s,%s L%s,%s A%s,%s 0 0 1 %s,%s Z" % (n(cx), n(cy), n(x0), n(y0), n(r), n(r), n(x1), n(y1))
    return ra.path(d, fill)


def wheel_disc():
    """760x760 disc: eight 45-degree sectors, sector k (1..8) centred (k - 0.5) x 45 degrees clockwise
    from the top, so that the pointer at the top shows sector k when the disc has turned to an angle in
    ((k - 1) x 45, k x 45]; a rim with bulbs. The prize pictures are separate sprites."""
    c, r = 380, 330
    p = Pic(760, 760)
    p.ol([circ(c, c + 10, 362, GOLD_S)])
    p.ol([circ(c, c, 362, GOLD)])
    p.fl([circ(c, c, 344, ORANGE_S)])
    for k in range(8):
        col, col_s = WHEEL_COLOURS[k]
        p.fl([wedge(c, c, r, k * 45, (k + 1) * 45, col)])
        p.fl([wedge(c, c, r * 0.42, k * 45, (k + 1) * 45, light(col, 0.35) if col != CREAM else WHITE)])
    for k in range(8):
        a = math.radians(k * 45)
        p.fl([seg(c, c, c + r * math.sin(a), c - r * math.cos(a), INK, 6)])
    p.fl([line(arcp(c, c, r, 0, 359.9), INK, 6)])
    for k in range(16):
        a = math.radians(k * 22.5 + 11.25)
        x, y = c + 346 * math.sin(a), c - 346 * math.cos(a)
        p.ol([circ(x, y, 11, BULB if k % 2 == 0 else WHITE)], w=3)
    p.hl([(150, 170), (210, 118)], w=10, op=0.5)
    return p


def wheel_pointer():
    """120x160 pointer pointing down, its tip at (60, 152); hang it above the disc from its top."""
    p = Pic(120, 160)
    p.ol([path("M60,152 L20,70 A44,44 0 1 1 100,70 Z", RED)])
    p.fl([circ(60, 56, 20, WHITE), circ(60, 56, 10, RED_S)])
    p.hl([(32, 36), (44, 22)], w=6)
    return p


def wheel_cap(diamond):
    """220x220 centre button of the wheel: gold ring around a green face (free start) or a blue one
    with a diamond (the 5-diamond start); the labels go on x 40..180, y 120..180."""
    face, face_s = (DIAM, DIAM_S) if diamond else (GREEN, GREEN_S)
    p = Pic(220, 220)
    p.ol([circ(110, 118, 96, GOLD_S)])
    p.ol([circ(110, 110, 96, GOLD)])
    p.ol([circ(110, 110, 78, face)], w=4)
    p.fl([line(arcp(110, 110, 62, 200, 250), WHITE, 9, op=0.5)])
    if diamond:
        p.push("translate(110,74) scale(0.5)")
        p.ol([poly([(-40, -14), (-20, -36), (20, -36), (40, -14), (0, 38)], DIAM)], w=6)
        p.fl([poly([(-40, -14), (40, -14), (0, 38)], DIAM_S), line([(-12, -36), (0, -14), (12, -36)], WHITE, 5, op=0.7)])
        p.pop()
    else:
        p.fl([poly([(98, 52), (98, 96), (132, 74)], WHITE)])
    return p


def wheel_stop():
    """220x220 centre button while the wheel turns: gold ring, red face, white square."""
    p = Pic(220, 220)
    p.ol([circ(110, 118, 96, GOLD_S)])
    p.ol([circ(110, 110, 96, GOLD)])
    p.ol([circ(110, 110, 78, RED)], w=4)
    p.fl([rect(86, 56, 48, 48, WHITE, 10), line(arcp(110, 110, 62, 200, 250), WHITE, 9, op=0.5)])
    return p


def rare_badge():
    """64x64 purple star badge for a rare prize picture."""
    p = Pic(64, 64)
    p.ol([star(32, 34, 28, PURPLE, ri=15)], w=4)
    p.fl([circ(32, 34, 7, WHITE, op=0.8)])
    return p


def floor_prize():
    """160x160 sector picture of the floor prize: a little shop front with a striped awning and sparkles."""
    p = Pic(160, 160)
    p.ol([rect(24, 52, 112, 92, CREAM, 12), rect(16, 34, 128, 30, RED, 10)])
    p.fl([rect(24 + 16 * i, 34, 8, 30, WHITE) for i in range(8)])
    p.ol([rect(40, 80, 34, 64, SKY, 6), rect(86, 80, 36, 30, SKY, 6)], w=4)
    p.ol([star(130, 26, 14, GOLD)], w=4)
    p.fl([sparkle(26, 22, 9, GOLD), sparkle(104, 120, 7, WHITE)])
    return p


def small_card(w, h):
    """A plain cream notice card with an orange lip (the wheel's claim, pay and leave panels)."""
    p = Pic(w, h)
    p.ol([rect(10, 22, w - 20, h - 30, ORANGE_S, 52)])
    p.ol([rect(10, 10, w - 20, h - 30, CREAM, 52)])
    p.hl([(60, 34), (160, 34)], w=8)
    return p


# ---------------------------------------------------------------------------------------------
# Weekly sign-in and tasks

def day_cell(look):
    """76x96 day cell ("bar_number_got" past or signed, "bar_number_now" today, "bar_number_will" to
    come); the day number's label goes in the middle, the check mark over its lower half."""
    face, face_s = {"got": (BEIGE, BEIGE_S), "now": (ORANGE, ORANGE_S), "will": (CREAM, CREAM_S)}[look]
    p = Pic(76, 96)
    p.ol([rect(6, 12, 64, 78, face_s, 18)], w=4)
    p.ol([rect(6, 6, 64, 78, face, 18)], w=4)
    if look == "will":
        p.fl([line([(18, 20), (58, 20)], CREAM_S, 4), line([(18, 72), (58, 72)], CREAM_S, 4)])
    if look == "now":
        p.fl([sparkle(60, 16, 7, WHITE)])
    p.hl([(16, 16), (28, 14)], w=5, op=0.7)
    return p


def check_mark():
    """56x56 green check in a white ring: a signed day."""
    p = Pic(56, 56)
    p.ol([circ(28, 28, 22, GREEN)], w=4)
    p.fl([line([(17, 29), (25, 37), (40, 20)], WHITE, 7)])
    return p


def day_bubble():
    """70x64 white round bubble with a tail at the bottom middle; the script tints it by the day's state
    and the reward picture sits on it."""
    p = Pic(70, 64)
    p.ol([circ(35, 28, 24, WHITE), poly([(27, 46), (43, 46), (35, 60)], WHITE)], w=4)
    return p


def day_bar(fill):
    """574x28 track of the week (fill: the orange part, stretched to the days passed from the left)."""
    p = Pic(574, 28)
    if fill:
        p.ol([rect(4, 4, 566, 20, ORANGE, 10)], w=4)
        p.hl([(14, 9), (60, 9)], w=4, op=0.6)
    else:
        p.bg([rect(4, 4, 566, 20, CREAM_S, 10)], w=4)
    return p


def week_chest(opened):
    """The week chest: closed "3" (150x122), open "3_1" (150x196, the light rising over it); the box sits
    at the same place at the bottom of both."""
    w, h = (150, 196) if opened else (150, 122)
    p = Pic(w, h)
    p.push("translate(75,%s) scale(0.96)" % n(h - 58))
    draw_chest(p, 3, opened)
    p.pop()
    if opened:
        p.fl([sparkle(24, 20, 10, GOLD), sparkle(126, 30, 8, WHITE), sparkle(75, 8, 7, GOLD)])
    return p


def task_picture(kind):
    """90x90 task pictures: the level target (a flag on steps), the video (a camera and a bulb), the rating (stars)."""
    p = Pic(90, 90)
    if kind == "level":
        p.ol([rect(10, 62, 70, 18, WOOD, 5), rect(26, 46, 54, 18, WOOD, 5)], w=4)
        p.ol([seg(62, 46, 62, 12, INK, 4), poly([(62, 12), (82, 19), (62, 27)], RED)], w=3)
    elif kind == "video":
        p.ol([rect(8, 36, 52, 40, PINK, 10), poly([(60, 56), (82, 42), (82, 70)], PINK)], w=4)
        p.push("translate(58,26) scale(0.32)")
        draw_bulb(p)
        p.pop()
    else:
        for x, y, r in ((24, 50, 16), (66, 50, 16), (45, 34, 20)):
            p.ol([star(x, y, r, GOLD)], w=4)
        p.fl([ra.heart(45, 72, 10, PINK)])
    return p


def task_row():
    """760x116 cream row of a task, picture on the left, button on the right."""
    p = Pic(760, 116)
    p.bg([rect(4, 10, 752, 100, CREAM_S, 30)], w=4)
    p.bg([rect(4, 4, 752, 100, WHITE, 30)], w=4)
    return p


def done_stamp():
    """200x84 green 'done' stamp with a check (the label goes beside the check)."""
    p = Pic(200, 84)
    p.ol([rect(8, 8, 184, 66, GREEN_S, 33)], w=4)
    p.fl([rect(18, 16, 164, 50, GREEN, 25), line([(34, 42), (44, 52), (62, 30)], WHITE, 7)])
    return p


# ---------------------------------------------------------------------------------------------
# Online and offline gifts

def online_button():
    """160x160 round teal button with a clock face at the top: the online gift; the gift's picture sits
    in the middle, the countdown label under it."""
    p = Pic(160, 160)
    p.ol([circ(80, 88, 66, TEAL_S)])
    p.ol([circ(80, 80, 66, TEAL)])
    p.fl([line(arcp(80, 80, 52, 200, 250), WHITE, 8, op=0.5)])
    p.ol([circ(124, 34, 22, WHITE)], w=4)
    p.fl([line([(124, 22), (124, 34), (134, 38)], INK, 4)])
    return p


def online_glow():
    """220x220 gold rays behind the online button when its gift is ready (no outline)."""
    p = Pic(220, 220)
    for k in range(12):
        a0 = k * 30 - 7
        p.fl([wedge(110, 110, 108, a0, a0 + 14, GOLD)])
    p.fl([circ(110, 110, 70, BULB, op=0.7)])
    return p


def online_chest(icon):
    """100x100 small chest of the online chain: silver "1", gold "2", crystal "3"."""
    p = Pic(100, 100)
    p.push("translate(50,56) scale(0.64)")
    draw_chest(p, icon, False)
    p.pop()
    return p


def online_bar(fill):
    """140x24 progress bar under the online button (fill: the green part, filled from the left)."""
    p = Pic(140, 24)
    if fill:
        p.ol([rect(4, 4, 132, 16, GREEN, 8)], w=3)
    else:
        p.ol([rect(4, 4, 132, 16, CREAM_S, 8)], w=3)
    return p


def main(argv):
    if "--only" in argv:
        ra.ONLY = argv[argv.index("--only") + 1]
    save("Resort/uiputong", offer_frame(False))
    save("Resort/uixiyou", offer_frame(True))
    save("Reward/tag_common", quality_tag(False))
    save("Reward/tag_rare", quality_tag(True))
    save("Reward/qipao", speech_bubble())
    save("Reward/wheel_disc", wheel_disc())
    save("Reward/wheel_pointer", wheel_pointer())
    save("Reward/wheel_start_free", wheel_cap(False))
    save("Reward/wheel_start_diamond", wheel_cap(True))
    save("Reward/wheel_stop", wheel_stop())
    save("Reward/badge_rare", rare_badge())
    save("Reward/wheel_floor", floor_prize())
    save("Reward/notice_card", small_card(760, 520))
    for look in ("got", "now", "will"):
        save("Reward/bar_number_" + look, day_cell(look))
    save("Reward/check", check_mark())
    save("Reward/day_bubble", day_bubble())
    save("Reward/day_bar", day_bar(False))
    save("Reward/day_bar_fill", day_bar(True))
    save("Reward/3", week_chest(False))
    save("Reward/3_1", week_chest(True))
    for kind in ("level", "video", "rate"):
        save("Reward/task_" + kind, task_picture(kind))
    save("Reward/task_row", task_row())
    save("Reward/task_done", done_stamp())
    save("Reward/online_btn", online_button())
    save("Reward/online_glow", online_glow())
    for icon in (1, 2, 3):
        save("Reward/online_chest_%d" % icon, online_chest(icon))
    save("Reward/online_bar", online_bar(False))
    save("Reward/online_bar_fill", online_bar(True))
    print("reward_art: wrote %d files" % len(ra.WRITTEN))


if __name__ == "__main__":
    main(sys.argv[1:])

"""The art palette of assets/Art/README.md, shared by the art generators (each colour with its shade)."""

INK = "#3A2E4D"
WHITE = "#FFFFFF"
CREAM, CREAM_S = "#FFF5E1", "#F0DEC0"
SKIN, SKIN_S = "#FFD6B0", "#F0B48C"
BLUSH = "#FF9DB0"
SKY, SKY_S = "#A8E2FF", "#86CFF5"
GRASS, GRASS_S = "#7FD16B", "#5DB04F"
WOOD, WOOD_S = "#C98B55", "#A56B3C"
ORANGE, ORANGE_S = "#FF9A2E", "#E0761A"
BLUE, BLUE_S = "#5BB8FF", "#3A8FD9"
PINK, PINK_S = "#FF6FA0", "#E04C80"
GREEN, GREEN_S = "#3CC569", "#279E4F"
RED, RED_S = "#FF5252", "#D63A3A"
GOLD, GOLD_S = "#FFC83D", "#E5A21F"
DIAM, DIAM_S = "#55D2FF", "#2A8FD4"
GREY, GREY_S = "#B8B3C7", "#948EA6"
BULB = "#FFE066"
PURPLE, PURPLE_S = "#A77BEA", "#8358C9"
SILVER, SILVER_S = "#D9DEE8", "#AEB6C6"


# ---- number text and star outlines, shared by the generators ----

import math as _math


def n(v):
    """Compact number text for SVG attributes: at most two decimals, no trailing zeros; text passes through."""
    if isinstance(v, str):
        return v
    v = round(float(v), 2)
    if v == int(v):
        return str(int(v))
    return ("%.2f" % v).rstrip("0").rstrip(".")


def star_pts(cx, cy, ro, ri, k=5, a0=-90.0):
    """The 2k corners of a star around (cx, cy): outer radius ro, inner ri, the first tip at angle a0."""
    out = []
    for i in range(2 * k):
        r = ro if i % 2 == 0 else ri
        a = _math.radians(a0 + i * 180.0 / k)
        out.append((cx + r * _math.cos(a), cy + r * _math.sin(a)))
    return out

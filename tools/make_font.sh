#!/usr/bin/env bash
# Builds assets/Fonts/GameFont.ttf: a cut-down WenQuanYi Micro Hei holding the characters the game can
# show. raylib cannot open the .ttc that Debian ships, and the whole face is ~5 MB of glyphs we never
# draw, so we extract the first face and keep only ASCII, common punctuation, the 3,755 level-1 hanzi of
# GB2312 and every other character that the texts under assets/ use right now. Rerun it after adding
# texts that need a rarer character (the font coverage test names them).
#
#   bash tools/make_font.sh
set -euo pipefail
cd "$(dirname "$0")/.."

TTC=/usr/share/fonts/truetype/wqy/wqy-microhei.ttc
OUT_DIR=assets/Fonts
OUT=$OUT_DIR/GameFont.ttf
LICENCE=$OUT_DIR/LICENSE-wqy-microhei.txt

# Debian's fontTools lives in the system interpreter, which may not be the first python3 on PATH.
find_python() {
  local py
  for py in python3 /usr/bin/python3; do
    if command -v "$py" >/dev/null 2>&1 && "$py" -c 'import fontTools.subset' >/dev/null 2>&1; then
      echo "$py"; return 0
    fi
  done
  return 1
}

need=()
[ -f "$TTC" ] || need+=(fonts-wqy-microhei)
find_python >/dev/null || need+=(fonttools)
if [ ${#need[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ]; then SUDO=""; else SUDO="sudo"; fi
  echo "installing: ${need[*]}"
  $SUDO apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq --no-install-recommends "${need[@]}"
fi
PY=$(find_python) || { echo "make_font: fontTools is still not importable after installing fonttools" >&2; exit 1; }
[ -f "$TTC" ] || { echo "make_font: $TTC is missing after installing fonts-wqy-microhei" >&2; exit 1; }

mkdir -p "$OUT_DIR"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# 1. The first face of the collection as a plain TTF. Keep its timestamp so reruns give the same bytes.
"$PY" - "$TTC" "$work/face0.ttf" <<'PY'
import sys
from fontTools.ttLib import TTCollection
collection = TTCollection(sys.argv[1])
face = collection.fonts[0]
face.recalcTimestamp = False
face.save(sys.argv[2])
PY

# 2. The characters to keep, one hex codepoint a line.
"$PY" - "assets" "$work/codepoints.txt" <<'PY'
import os, sys

assets, out = sys.argv[1], sys.argv[2]
keep = set(range(0x20, 0x7F))                                   # printable ASCII
keep |= {ord(c) for c in "×·…“”‘’"}                              # punctuation shared with Latin texts
keep |= set(range(0x3000, 0x3040))                              # CJK symbols and punctuation
keep |= set(range(0xFF01, 0xFF5F))                              # full-width forms

level1 = set()
for row in range(0xB0, 0xD8):
    for cell in range(0xA1, 0xFF):
        if row == 0xD7 and cell > 0xF9:                         # the last row stops short
            continue
        level1.add(ord(bytes([row, cell]).decode("gb2312")))
if len(level1) != 3755:
    sys.exit(f"make_font: expected 3755 level-1 hanzi, got {len(level1)}")
keep |= level1

# Every non-ASCII character of the game's own texts. The font folder is skipped: its licence and notes
# are not shown in the game, and scanning them would make the result depend on the previous run.
found = set()
fonts_dir = os.path.normpath(os.path.join(assets, "Fonts"))
if os.path.isdir(assets):
    for root, dirs, files in os.walk(assets):
        dirs.sort()
        if os.path.normpath(root) == fonts_dir:
            dirs[:] = []
            continue
        for name in sorted(files):
            if os.path.splitext(name)[1].lower() not in (".json", ".svg", ".md", ".txt"):
                continue
            path = os.path.join(root, name)
            try:
                with open(path, encoding="utf-8-sig") as f:
                    text = f.read()
            except UnicodeDecodeError as e:
                sys.exit(f"make_font: {path} is not UTF-8: {e}")
            for ch in text:
                cp = ord(ch)
                if cp > 0x7E and not ch.isspace() and cp >= 0xA0:
                    found.add(cp)
extra = found - keep
keep |= found
if extra:
    print(f"from assets: {len(extra)} characters beyond the base set: {''.join(sorted(map(chr, extra)))}")

with open(out, "w") as f:
    for cp in sorted(keep):
        f.write(f"U+{cp:04X}\n")
print(f"requested codepoints: {len(keep)}")
PY

# 3. Cut the face down. raylib's rasteriser ignores hinting, so its instructions are dropped;
# desubroutinize only matters for CFF outlines but keeps the options right should the source change.
# raylib draws glyph by glyph without shaping or kerning, so the layout tables go too. The glyph count
# stays well above the character count: many hanzi are composites that keep their component glyphs.
if command -v pyftsubset >/dev/null 2>&1; then SUBSET=(pyftsubset); else SUBSET=("$PY" -m fontTools.subset); fi
"${SUBSET[@]}" "$work/face0.ttf" \
  --unicodes-file="$work/codepoints.txt" \
  --output-file="$work/GameFont.ttf" \
  --no-hinting \
  --desubroutinize \
  --notdef-outline \
  --layout-features='' \
  --drop-tables+=FFTM,GSUB,GPOS,GDEF \
  --name-IDs='*' \
  --name-languages='*'
mv "$work/GameFont.ttf" "$OUT"

# 4. Which requested characters the face itself lacks, so nobody takes the request list as the truth.
"$PY" - "$OUT" "$work/codepoints.txt" <<'PY'
import sys
from fontTools.ttLib import TTFont
font = TTFont(sys.argv[1])
cmap = font.getBestCmap()
wanted = [int(line.strip()[2:], 16) for line in open(sys.argv[2]) if line.strip()]
absent = [cp for cp in wanted if cp not in cmap]
print(f"{sys.argv[1]}: {len(font.getGlyphOrder())} glyphs, {len(cmap)} characters mapped")
if absent:
    print(f"not in the source face ({len(absent)}): " + " ".join(f"U+{cp:04X}" for cp in absent))
PY

# 5. The licence travels with the font.
{
  echo "GameFont.ttf is a cut-down subset of WenQuanYi Micro Hei 0.2.0-beta (文泉驿微米黑),"
  echo "the first face of wqy-microhei.ttc from Debian's fonts-wqy-microhei package. It was reduced"
  echo "with fontTools' pyftsubset to the characters the game uses, with hinting removed; the glyph"
  echo "outlines are otherwise unaltered. The font is dual-licensed (Apache-2.0, or GPL-3+ with a font"
  echo "exception); this project uses and redistributes it under the Apache License, Version 2.0."
  echo
  echo "Copyright notice (from the package's copyright file)"
  echo "===================================================="
  echo
  sed -n '/^Upstream-Name:/p; /^Files: \*$/,/^License:/p' /usr/share/doc/fonts-wqy-microhei/copyright \
    | sed 's/^ \.$//; s/^ //'
  echo
  echo "Apache License, Version 2.0"
  echo "==========================="
  echo
  if [ -f /usr/share/common-licenses/Apache-2.0 ]; then
    cat /usr/share/common-licenses/Apache-2.0
  else
    sed -n '/^License: Apache-2.0$/,/^License:/{/^License: Apache-2.0$/d; /^License:/d; p}' \
      /usr/share/doc/fonts-wqy-microhei/copyright | sed 's/^ \.$//; s/^ //'
  fi
} > "$LICENCE"

echo "wrote $OUT ($(stat -c %s "$OUT") bytes) and $LICENCE"

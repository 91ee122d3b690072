#!/usr/bin/env python3
"""Cuts the embedded font from Noto Sans CJK. Needs Debian's fonts-noto-cjk and python3-fonttools.

usage: cut-font.py [path to NotoSansCJK-Regular.ttc]
"""

import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
SIMPLIFIED_CHINESE_FACE = 2
OUTPUT = Path(__file__).with_name("NotoSansSC-Subset.otf")


def gb2312(rows):
    """The characters in the given rows of the GB 2312 table."""
    cells = (bytes([0xA0 + row, 0xA0 + cell]) for row in rows for cell in range(1, 95))
    return "".join(cell.decode("gb2312", "ignore") for cell in cells)


ASCII = "".join(map(chr, range(0x20, 0x7F)))
PUNCTUATION_AND_SYMBOLS = gb2312([1, 3]) + "−×·…—–•©®µ²³♥♡▶◀✓①②③④⑤⑥⑦⑧⑨\u00a0"
COMMON_CHARACTERS = gb2312(range(16, 56))

font = TTFont(sys.argv[1] if len(sys.argv) > 1 else COLLECTION, fontNumber=SIMPLIFIED_CHINESE_FACE, recalcTimestamp=False)
options = subset.Options(layout_features=[], hinting=False, notdef_outline=True, name_IDs=["*"])
options.drop_tables += ["BASE", "GPOS", "GSUB", "VORG", "vhea", "vmtx"]
subsetter = subset.Subsetter(options)
subsetter.populate(text=ASCII + PUNCTUATION_AND_SYMBOLS + COMMON_CHARACTERS)
subsetter.subset(font)
font.save(OUTPUT)

#!/usr/bin/python3
"""Helpers for cutting the shipped fonts.

  fontset.py charset TEXTFILE...   print the code points to keep, one per line,
                                   in the form pyftsubset --unicodes-file reads
  fontset.py face-index TTC FAMILY print the index of the face named FAMILY
  fontset.py copyright FONT        print the font's copyright notice
"""
import sys
import unicodedata

# Symbols the screens use for stars, bullets, arrows and ticks.
GAME_SYMBOLS = "★☆●○■□▲△←→↑↓✓✔✗×"

RANGES = [
    (0x0020, 0x007E),  # ASCII
    (0x00A0, 0x00FF),  # Latin-1
    (0x2000, 0x206F),  # general punctuation
    (0x3000, 0x303F),  # CJK symbols and punctuation
    (0xFF00, 0xFFEF),  # full-width and half-width forms
]


def decode_pair(code, encoding):
    try:
        return code.to_bytes(2, "big").decode(encoding)
    except UnicodeDecodeError:
        return None


def gb2312_hanzi():
    # Rows 0xB0-0xD7 are level 1 (3,755), 0xD8-0xF7 level 2.
    codes = (row << 8 | cell for row in range(0xB0, 0xF8) for cell in range(0xA1, 0xFF))
    return {c for c in (decode_pair(code, "gb2312") for code in codes) if c}


def big5_common():
    # 0xA440-0xC67E holds the 5,401 frequently used characters.
    return {c for c in (decode_pair(code, "big5") for code in range(0xA440, 0xC67F)) if c}


def text_characters(paths):
    found = set()
    for path in paths:
        with open(path, encoding="utf-8") as f:
            found.update(c for c in f.read() if ord(c) > 0x7F and not c.isspace())
    return found


def charset(paths):
    keep = {chr(cp) for lo, hi in RANGES for cp in range(lo, hi + 1)}
    keep |= set(GAME_SYMBOLS) | gb2312_hanzi() | big5_common() | text_characters(paths)
    for c in sorted(keep):
        shown = c if unicodedata.category(c)[0] not in "CZ" else unicodedata.name(c, "unnamed")
        print(f"U+{ord(c):04X}  # {shown}")


def face_index(ttc, family):
    from fontTools.ttLib import TTCollection

    for index, face in enumerate(TTCollection(ttc, lazy=True)):
        if face["name"].getDebugName(1) == family:
            print(index)
            return
    sys.exit(f"{ttc}: no face named '{family}'")


def copyright_notice(path):
    from fontTools.ttLib import TTFont

    print(TTFont(path, lazy=True)["name"].getDebugName(0))


def main(args):
    if len(args) >= 1 and args[0] == "charset":
        charset(args[1:])
    elif len(args) == 3 and args[0] == "face-index":
        face_index(args[1], args[2])
    elif len(args) == 2 and args[0] == "copyright":
        copyright_notice(args[1])
    else:
        sys.exit(__doc__)


if __name__ == "__main__":
    main(sys.argv[1:])

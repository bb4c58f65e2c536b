#!/usr/bin/env python3
"""Writes the table by which profile names are brought to one form (Unicode's NFKC) on every machine alike.

The keys of stored names are hashes of that form, so the table is part of the stored data: a new version may add
characters, never change what an earlier one did with a character that it held.

    python3 scripts/unicode-forms.py > src/Corvanta.Shared/web/unicode-forms.txt
"""
import sys
import unicodedata

HANGUL_FIRST, HANGUL_LAST = 0xAC00, 0xD7A3


def hexes(text):
    return " ".join(f"{ord(c):04X}" for c in text)


def main():
    out = sys.stdout
    out.write(f"# Unicode {unicodedata.unidata_version}: written by scripts/unicode-forms.py; do not edit by hand.\n")
    out.write("# d: a character and its full compatibility decomposition; c: a combining class other than 0;\n")
    out.write("# p: the two characters that compose, and what they compose to.\n")
    for code in range(0x110000):
        if HANGUL_FIRST <= code <= HANGUL_LAST or 0xD800 <= code <= 0xDFFF:
            continue
        char = chr(code)
        if unicodedata.category(char) == "Cn":
            continue
        decomposed = unicodedata.normalize("NFKD", char)
        if decomposed != char:
            out.write(f"d {code:04X} {hexes(decomposed)}\n")
        if unicodedata.combining(char):
            out.write(f"c {code:04X} {unicodedata.combining(char)}\n")
        canonical = unicodedata.decomposition(char)
        if canonical and not canonical.startswith("<"):
            parts = [chr(int(part, 16)) for part in canonical.split()]
            # A primary composite: a pair that canonical composition puts back together.
            if len(parts) == 2 and unicodedata.normalize("NFC", "".join(parts)) == char:
                out.write(f"p {hexes(''.join(parts))} {code:04X}\n")


main()

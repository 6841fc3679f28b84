#!/usr/bin/python3
"""Cuts the two faces in content/fonts anew. Run it when a caption gains a character.

Needs the Debian packages fonts-vollkorn, fonts-lxgw-wenkai, fontconfig, python3-fonttools and libharfbuzz-bin.
The game has no text shaper, so the choice of digits and the kerning are baked into the files.
"""
import json
import string
import subprocess
from itertools import product
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

CONTENT = Path(__file__).resolve().parents[2] / "content"

LATIN = range(0x20, 0x180)
CYRILLIC = range(0x400, 0x460)
SIGNS = "–—−‘’‚“”„…"
LINING_DIGITS = "lnum"
NO_LIGATURES = "-liga,-calt,-clig"


def installed(full_name):
    found = subprocess.check_output(["fc-list", "--format=%{file}\n", f":postscriptname={full_name}"], text=True).split("\n")
    return found[0] or exit(f"The font {full_name} is not installed.")


def shape(source, lines):
    """The glyphs of each line, with lining digits and kerning."""
    command = ["hb-shape", source, "--text-file=-", "--output-format=json", "--no-glyph-names",
               f"--features={LINING_DIGITS},{NO_LIGATURES}"]
    return [json.loads(line) for line in subprocess.check_output(command, input="\n".join(lines), text=True).splitlines()]


def bake_digits(font, source):
    for digit, [glyph] in zip(string.digits, shape(source, string.digits)):
        for table in font["cmap"].tables:
            table.cmap[ord(digit)] = font.getGlyphName(glyph["g"])


def bake_kerning(font, source, texts):
    """Keeps the pairs that the captions hold, and those that numbers can form."""
    pairs = {text[at:at + 2] for text in texts for at in range(len(text) - 1)}
    pairs |= {left + right for left, right in product(string.digits + " +-×/:.%", repeat=2)}
    drawn = font.getBestCmap()

    subtable = KernTable_format_0()
    subtable.coverage, subtable.kernTable = 1, {}
    for glyphs in shape(source, sorted(pair for pair in pairs if all(ord(character) in drawn for character in pair))):
        left, right = (font.getGlyphName(glyph["g"]) for glyph in glyphs)
        if kerning := glyphs[0]["ax"] + glyphs[1]["dx"] - font["hmtx"][left][0]:
            subtable.kernTable[left, right] = kerning

    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [subtable]


def cut(font, codes):
    options = subset.Options(hinting=False, legacy_kern=True, notdef_outline=True, name_IDs=[0, 13, 14])
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "FFTM"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=codes)
    subsetter.subset(font)


def save_as(font, family):
    """The licence forbids a changed font to keep a reserved name."""
    file_name = family.replace(" ", "")
    for name_id, name in {1: family, 2: "Regular", 3: file_name, 4: family, 6: file_name}.items():
        font["name"].setName(name, name_id, platformID=3, platEncID=1, langID=0x409)
    font.save(CONTENT / "fonts" / f"{file_name}.ttf")


def main():
    texts = [file.read_text(encoding="utf-8") for file in CONTENT.glob("captions/*.json")]

    source = installed("Vollkorn-SemiBold")
    serif = TTFont(source, recalcTimestamp=False)
    bake_digits(serif, source)
    bake_kerning(serif, source, texts)
    cut(serif, [*LATIN, *CYRILLIC, *map(ord, SIGNS)])
    save_as(serif, "Tesmarin Serif")

    brush = TTFont(installed("LXGWWenKai-Bold"), recalcTimestamp=False)
    cut(brush, {ord(character) for text in texts for character in text} - serif.getBestCmap().keys())
    save_as(brush, "Tesmarin Brush")


if __name__ == "__main__":
    main()

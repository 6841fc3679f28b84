#!/usr/bin/python3
"""Cuts the two faces in content/fonts anew. Run it when a caption gains a character.

Needs the Debian packages fonts-vollkorn, fonts-lxgw-wenkai, fontconfig, python3-fonttools and libharfbuzz-bin.
The game has no text shaper, so the choice of glyphs and the kerning are baked into the files.
"""
import json
import string
import subprocess
import sys
from itertools import product
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

CONTENT = Path(__file__).resolve().parents[2] / "content"

LATIN = range(0x20, 0x180)
CYRILLIC = range(0x400, 0x460)
SIGNS = "–—−‘’‚“”„…"
SERIF_FEATURES = "--features=lnum,-liga,-calt,-clig"  # Lining digits, and one glyph for each character.
WORD_SPACE = 0.24  # In ems. The serif's own is cut for books, and closes up on a small screen.
BRUSH_SWELL = 0.008  # In ems, on either side of a stroke: brings the brush up to the weight of the serif.
LONG_VOWEL, UPRIGHT_LONG_VOWEL = "ー", "︱"


def installed(name):
    files = subprocess.check_output(["fc-list", "--format=%{file}\n", f":postscriptname={name}"], text=True).splitlines()
    return files[0] if files else sys.exit(f"The font {name} is not installed.")


def shape(source, lines, option):
    """The glyphs of each line, and their places."""
    command = ["hb-shape", source, option, "--text-file=-", "--output-format=json", "--no-glyph-names"]
    return map(json.loads, subprocess.check_output(command, input="\n".join(lines), encoding="utf-8").splitlines())


def bake_glyphs(font, characters, shaped):
    """Makes the glyphs that the shaper chose the plain ones of these characters."""
    for character, [glyph] in zip(characters, shaped):
        for table in font["cmap"].tables:
            if table.isUnicode():
                table.cmap[ord(character)] = font.getGlyphName(glyph["g"])


def bake_kerning(font, source, texts):
    """Keeps the pairs that the captions hold, and those that numbers can form."""
    pairs = {text[at:at + 2] for text in texts for at in range(len(text) - 1)}
    pairs |= {left + right for left, right in product(string.digits + "+-×/:.%", repeat=2)}
    drawn = set(map(chr, font.getBestCmap())) - {" "}

    subtable = KernTable_format_0()
    subtable.coverage, subtable.kernTable = 1, {}
    for glyphs in shape(source, sorted(pair for pair in pairs if set(pair) <= drawn), SERIF_FEATURES):
        left, right = (font.getGlyphName(glyph["g"]) for glyph in glyphs)
        if kerning := glyphs[0]["ax"] + glyphs[1]["dx"] - font["hmtx"][left][0]:
            subtable.kernTable[left, right] = kerning

    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [subtable]


def widen_word_space(font):
    font["hmtx"][font.getBestCmap()[ord(" ")]] = round(WORD_SPACE * font["head"].unitsPerEm), 0


def embolden(font):
    """Moves every point outwards, along the line that halves its corner."""
    swell = BRUSH_SWELL * font["head"].unitsPerEm
    for name in font.getGlyphOrder():
        glyph = font["glyf"][name]
        if glyph.numberOfContours <= 0:
            continue

        points, start = [complex(*point) for point in glyph.coordinates], 0
        for end in glyph.endPtsOfContours:
            contour = points[start:end + 1]
            for at, point in enumerate(contour):
                along = direction(point - contour[at - 1]) + direction(contour[(at + 1) % len(contour)] - point)
                moved = point + 1j * direction(along) * swell
                glyph.coordinates[start + at] = round(moved.real), round(moved.imag)
            start = end + 1

        glyph.recalcBounds(font["glyf"])
        font["hmtx"][name] = font["hmtx"][name][0], glyph.xMin


def direction(vector):
    return vector / abs(vector) if vector else 0


def cut(font, codes):
    options = subset.Options(hinting=False, legacy_kern=True, notdef_outline=True, name_IDs=[0, 13, 14])
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "FFTM", "vhea", "vmtx"]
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
    bake_glyphs(serif, string.digits, shape(source, string.digits, SERIF_FEATURES))
    bake_kerning(serif, source, texts)
    widen_word_space(serif)
    cut(serif, [*LATIN, *CYRILLIC, *map(ord, SIGNS)])
    save_as(serif, "Tesmarin Serif")

    source = installed("LXGWWenKai-Bold")
    brush = TTFont(source, recalcTimestamp=False)
    bake_glyphs(brush, UPRIGHT_LONG_VOWEL, shape(source, LONG_VOWEL, "--direction=ttb"))
    cut(brush, set(map(ord, "".join(texts) + UPRIGHT_LONG_VOWEL)) - serif.getBestCmap().keys())
    embolden(brush)
    save_as(brush, "Tesmarin Brush")


if __name__ == "__main__":
    main()

#!/usr/bin/python3
"""Cuts the Chinese, Japanese and Korean fonts in content/Fonts down to what the game can need.

Each keeps its language's everyday characters, for players' names, and every character of the game's own texts and
tables. Run it again when the content check reports a missing glyph. It needs fontTools (Debian: python3-fonttools)
and npm, which fetches the full fonts unless their packages are already in the folder given.
"""

import argparse
import io
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parent.parent / "content"
PACKAGE_VERSION = "0.4.3"
SYMBOLS = "∞¥￥×…·•–—‘’“”←↑→↓★☆♥、。「」『』【】《》〜" + "".join(map(chr, range(0xFF01, 0xFF5F)))


def rows(encoding, first, last):
    """The characters in those rows of a national two-byte character set."""
    cells = (bytes([row, cell]) for row in range(first, last + 1) for cell in range(0xA1, 0xFF))
    return "".join(cell.decode(encoding, "ignore") for cell in cells)


# By region: the language whose texts the font shows, and that language's everyday characters.
FONTS = {
    "SC": ("zh-CN", rows("gb2312", 0xB0, 0xD7)),
    "JP": ("ja", rows("euc_jp", 0xA1, 0xA1) + rows("euc_jp", 0xA4, 0xA5) + rows("euc_jp", 0xB0, 0xCF)),
    "KR": ("ko", rows("euc_kr", 0xA4, 0xA4) + rows("euc_kr", 0xB0, 0xC8)),
}


def used_characters(language):
    files = [*CONTENT.glob(f"Texts/{language}.json"), *CONTENT.glob("Configs/**/*.*")]
    return "".join(file.read_text("utf-8") for file in files)


def open_package(region, folder):
    name = f"noto-sans-{region.lower()}"
    archive = folder / f"expo-google-fonts-{name}-{PACKAGE_VERSION}.tgz"
    if not archive.exists():
        subprocess.run(["npm", "pack", f"@expo-google-fonts/{name}@{PACKAGE_VERSION}"], cwd=folder, check=True)
    return tarfile.open(archive)


def write_subset(region, characters, folder):
    with open_package(region, folder) as package:
        full = package.extractfile(f"package/900Black/NotoSans{region}_900Black.ttf").read()
        licence = package.extractfile("package/LICENSE_FONT").read()

    font = TTFont(io.BytesIO(full), recalcTimestamp=False)
    subsetter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, name_IDs=["*"]))
    subsetter.populate(text=characters)
    subsetter.subset(font)
    font.save(CONTENT / "Fonts" / f"NotoSans{region}.ttf")
    (CONTENT / "Fonts" / f"NotoSans{region}-OFL.txt").write_bytes(licence)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("packages", nargs="?", type=Path, help="a folder in which to keep the fonts' packages")
    packages = parser.parse_args().packages
    with tempfile.TemporaryDirectory() as scratch:
        for region, (language, everyday) in FONTS.items():
            write_subset(region, everyday + SYMBOLS + used_characters(language), packages or Path(scratch))


if __name__ == "__main__":
    main()

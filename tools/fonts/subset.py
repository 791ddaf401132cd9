"""Font cutting for tools/fonts/subset.sh: `build` writes the shipped subsets, `seed` writes cjk-extra.txt."""
import argparse
import json
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

# Whole blocks kept per face: every language the game ships, plus the punctuation and symbols the UI uses.
LATIN = [(0x20, 0x7E), (0xA0, 0x24F), (0x2B0, 0x36F), (0x370, 0x3FF), (0x400, 0x52F), (0x1E00, 0x1EFF),
         (0x2000, 0x206F), (0x20A0, 0x20CF), (0x2100, 0x214F), (0x2190, 0x21FF), (0x2200, 0x22FF),
         (0x25A0, 0x25FF), (0x2600, 0x26FF), (0xFB00, 0xFB06)]
THAI = [(0x20, 0x20), (0xE00, 0xE7F), (0x200B, 0x200D), (0x25CC, 0x25CC)]
ARABIC = [(0x20, 0x20), (0x600, 0x6FF), (0x200C, 0x200F), (0x25CC, 0x25CC), (0xFE70, 0xFEFF)]
CJK = [(0x20, 0x20), (0x2190, 0x21FF), (0x2460, 0x24FF), (0x25A0, 0x27BF), (0x3000, 0x303F), (0x3040, 0x30FF), (0x3130, 0x318F), (0xFF00, 0xFFEF)]
CJK_FACE = "Noto Sans CJK SC Bold"  # its locl lookups carry the JP, KR, TC and HK forms


def expand(ranges):
    return {c for lo, hi in ranges for c in range(lo, hi + 1)}


def text_characters(root: pathlib.Path):
    """Every character in the game's text tables; none yet is fine."""
    chars = set()
    folder = root / "src/Quillfern.Content/resources/text"
    if not folder.is_dir():
        return chars
    def walk(node):
        if isinstance(node, str):
            chars.update(map(ord, node))
        elif isinstance(node, dict):
            for k, v in node.items():
                walk(k)
                walk(v)
        elif isinstance(node, list):
            for v in node:
                walk(v)
    for path in sorted(folder.rglob("*")):
        if not path.is_file():
            continue
        raw = path.read_text(encoding="utf-8")
        try:
            walk(json.loads(raw))
        except json.JSONDecodeError:
            chars.update(map(ord, raw))
    return {c for c in chars if c >= 0x20}


def cut(font: TTFont, wanted: set, out: pathlib.Path):
    options = subset.Options()
    options.layout_features = ["*"]  # keep kerning, Arabic joining, Thai mark stacking and CJK locl forms
    options.name_IDs = ["*"]
    options.name_languages = ["*"]
    options.notdef_outline = True
    options.glyph_names = False
    options.hinting = False  # glyphs are rasterised large and smooth; hints only cost bytes
    options.drop_tables += ["vhea", "vmtx", "VORG", "BASE", "STAT"]
    s = subset.Subsetter(options)
    cmap = font.getBestCmap()
    s.populate(unicodes=[c for c in wanted if c in cmap])
    s.subset(font)
    font.recalcTimestamp = False  # same inputs give the same bytes, so reruns leave git clean
    font.save(out)
    covered = set(cmap) & wanted
    print(f"{out.name}: {len(covered)} characters, {out.stat().st_size // 1024} KiB")
    return covered


def build(args):
    root = pathlib.Path(args.root)
    out = pathlib.Path(args.out)
    out.mkdir(parents=True, exist_ok=True)
    texts = text_characters(root)
    extra_file = pathlib.Path(__file__).with_name("cjk-extra.txt")
    extra = {ord(c) for c in extra_file.read_text(encoding="utf-8") if not c.isspace()} if extra_file.exists() else set()

    covered = set()
    cjk = next(f for f in TTCollection(args.cjk).fonts if f["name"].getDebugName(4) == CJK_FACE)
    faces = [
        (TTFont(args.nunito), expand(LATIN), texts, "Nunito-Black.ttf"),
        (TTFont(args.thai), expand(THAI), texts, "NotoSansThai-Bold.ttf"),
        (TTFont(args.arabic), expand(ARABIC), texts, "NotoSansArabic-Bold.ttf"),
        (cjk, expand(CJK), texts | extra, "NotoSansCJK-Bold.otf"),
    ]
    for font, own, more, name in faces:
        # A face keeps its own blocks; any other text character goes only to the first face that has it.
        covered |= cut(font, own | (more - covered), out / name)
    missing = sorted(c for c in texts if c not in covered and c not in (0x0A, 0x0D, 0x09))
    if missing:
        print("no shipped face covers: " + " ".join(f"U+{c:04X}" for c in missing), file=sys.stderr)
        return 1
    return 0


def seed(path):
    """Common CJK from the national character sets: GB2312 level 1, Big5 level 1, JIS X 0208 level 1, KS X 1001 Hangul."""
    chars = set()
    def table(codec, rows, cols):
        for r in rows:
            for c in cols:
                try:
                    chars.update(bytes([r, c]).decode(codec))
                except UnicodeDecodeError:
                    pass
    table("gb2312", range(0xB0, 0xD8), range(0xA1, 0xFF))        # 3,755 most used hanzi
    table("big5", range(0xA4, 0xC7), list(range(0x40, 0x7F)) + list(range(0xA1, 0xFF)))  # 5,401 frequent hanzi
    table("euc_jp", range(0xB0, 0xD0), range(0xA1, 0xFF))        # 2,965 level 1 kanji
    table("euc_kr", range(0xB0, 0xC9), range(0xA1, 0xFF))        # 2,350 Hangul syllables
    chars.update(map(chr, range(0x3041, 0x3097)))
    chars.update(map(chr, range(0x30A1, 0x30FB)))
    chars.add("\u30FC")
    chars = sorted(c for c in chars if ord(c) >= 0x3000 and c.isprintable())
    lines = ["".join(chars[i:i + 64]) for i in range(0, len(chars), 64)]
    pathlib.Path(path).write_text("\n".join(lines) + "\n", encoding="utf-8")
    print(f"{path}: {len(chars)} characters")


def main():
    p = argparse.ArgumentParser()
    sub = p.add_subparsers(dest="cmd", required=True)
    b = sub.add_parser("build")
    for name in ("root", "nunito", "thai", "arabic", "cjk", "out"):
        b.add_argument("--" + name, required=True)
    s = sub.add_parser("seed")
    s.add_argument("path")
    a = p.parse_args()
    return build(a) if a.cmd == "build" else seed(a.path)


if __name__ == "__main__":
    sys.exit(main() or 0)

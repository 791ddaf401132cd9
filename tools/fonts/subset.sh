#!/usr/bin/env bash
# Cuts the game's fonts down to the characters its texts need and writes them to
# src/Quillfern.Content/resources/Fonts/. The source fonts stay outside the repository.
#
# Needs: Debian's python3-fonttools, fonts-noto-core and fonts-noto-cjk, and the Nunito TTFs from the npm
# package @expo-google-fonts/nunito (OFL). Run from anywhere:
#
#   tools/fonts/subset.sh                      # fetches Nunito with `npm pack` into a temp folder
#   NUNITO_DIR=/path/to/package tools/fonts/subset.sh
#   tools/fonts/subset.sh --seed-cjk           # rewrites tools/fonts/cjk-extra.txt from codec tables
#
# Latin/Cyrillic, Thai and Arabic keep whole script blocks; the CJK face keeps the characters found in
# src/Quillfern.Content/resources/text/**/* plus tools/fonts/cjk-extra.txt.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
py=/usr/bin/python3
"$py" -c 'import fontTools' 2>/dev/null || py=python3

if [[ "${1:-}" == "--seed-cjk" ]]; then
  exec "$py" "$here/subset.py" seed "$here/cjk-extra.txt"
fi

nunito="${NUNITO_DIR:-}"
if [[ -z "$nunito" ]]; then
  tmp="$(mktemp -d)"
  trap 'rm -rf "$tmp"' EXIT
  (cd "$tmp" && npm pack --silent @expo-google-fonts/nunito@0.4.2 >/dev/null && tar xzf ./*.tgz)
  nunito="$tmp/package"
fi

exec "$py" "$here/subset.py" build \
  --root "$root" \
  --nunito "$nunito/900Black/Nunito_900Black.ttf" \
  --thai /usr/share/fonts/truetype/noto/NotoSansThai-Bold.ttf \
  --arabic /usr/share/fonts/truetype/noto/NotoSansArabic-Bold.ttf \
  --cjk /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc \
  --out "$root/src/Quillfern.Content/resources/Fonts"

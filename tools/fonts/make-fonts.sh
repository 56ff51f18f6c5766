#!/bin/bash
# Cuts the shipped fonts out of Debian's fonts-noto-cjk.
# Needs: apt-get install fonts-noto-cjk fonttools
# Same package versions in, byte-identical files out.
set -euo pipefail

here="$(cd "$(dirname "$0")" && pwd)"
out="$(cd "$here/../.." && pwd)/src/Game/Content/Fonts"
noto="${NOTO_CJK_DIR:-/usr/share/fonts/opentype/noto}"
copyright="${NOTO_CJK_COPYRIGHT:-/usr/share/doc/fonts-noto-cjk/copyright}"
# Debian's fontTools lives in the system python, not in whatever python3 PATH finds first.
python="${PYTHON:-/usr/bin/python3}"

# The versions the committed files were cut from.
want_noto="1:20220127+repack1-1"
want_fonttools="4.38.0"

if command -v dpkg-query > /dev/null; then
  have_noto="$(dpkg-query -W -f '${Version}' fonts-noto-cjk 2> /dev/null || true)"
  if [ "$have_noto" != "$want_noto" ]; then
    echo "warning: fonts-noto-cjk is '$have_noto', the shipped files come from $want_noto" >&2
  fi
fi
have_fonttools="$("$python" -c 'import fontTools; print(fontTools.version)')"
if [ "$have_fonttools" != "$want_fonttools" ]; then
  echo "warning: fontTools is $have_fonttools, the shipped files come from $want_fonttools" >&2
fi

"$python" "$here/fontset.py" charset "$here/extra-chars.txt" > "$here/charset.txt"
mkdir -p "$out"

for weight in Bold Regular; do
  ttc="$noto/NotoSansCJK-$weight.ttc"
  for region in SC TC; do
    index="$("$python" "$here/fontset.py" face-index "$ttc" "Noto Sans CJK $region")"
    # The renderer rasterises glyphs straight from the cmap and does no shaping, so
    # substitutions, vertical metrics and hints are dead weight; pair kerning stays.
    "$python" -m fontTools.subset "$ttc" \
      --font-number="$index" \
      --unicodes-file="$here/charset.txt" \
      --layout-features=kern \
      --drop-tables+=vhea,vmtx,VORG,BASE \
      --no-hinting \
      --name-IDs=0,1,2,3,4,5,6,7,13,14 \
      --output-file="$out/NotoSans$region-$weight.otf"
    echo "$out/NotoSans$region-$weight.otf: $(stat -c %s "$out/NotoSans$region-$weight.otf") bytes"
  done
done

{
  echo "Copyright: $("$python" "$here/fontset.py" copyright "$out/NotoSansSC-Bold.otf")"
  echo
  echo "This Font Software is licensed under the SIL Open Font License, Version 1.1."
  echo
  # The licence paragraph of the package's copyright file, undone from Debian's indented form.
  awk 'prev == "" && /^License: SIL-1.1$/ { on = 1; next }
    { prev = $0 }
    on && !/^ / { exit }
    on { sub(/^ /, ""); if ($0 == ".") $0 = ""; print }' "$copyright"
} > "$out/LICENSE-OFL.txt"

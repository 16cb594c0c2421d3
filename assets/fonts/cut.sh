#!/bin/sh
# Cuts the game's fonts down to the characters it shows. Run it after changing a Chinese, Japanese or Korean text.
# Needs npm and hb-subset (Debian: libharfbuzz-bin). Downloads are kept in $FONT_CACHE if that is set.
set -eu
cd "$(dirname "$0")"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cache=${FONT_CACHE:-$work}

# subset FAMILY VERSION WEIGHT OUTPUT SELECTION...
subset() {
  archive="$cache/expo-google-fonts-$1-$2.tgz"
  [ -f "$archive" ] || npm pack --silent --pack-destination "$cache" "@expo-google-fonts/$1@$2" >/dev/null
  tar xzOf "$archive" --wildcards "package/$3/*.ttf" >"$work/whole.ttf"
  output=$4
  shift 4
  hb-subset "$work/whole.ttf" --no-hinting --name-IDs='*' --output-file="$output" "$@"
}

# Every language is offered under its own name, whichever is in use.
printf '日本語 한국어 简体中文 繁體中文 こんにちは あそぶ、。！？' >"$work/characters"
[ ! -d ../texts ] || find ../texts -type f -exec cat {} + >>"$work/characters"

# Alphabets are small enough to keep whole.
subset nunito 0.4.2 900Black nunito.ttf --unicodes=20-24F,2B0-36F,400-52F,1E00-1EFF,2000-22FF
subset noto-sans-thai 0.4.2 800ExtraBold noto-sans-thai.ttf --unicodes=E00-E7F,25CC
for region in jp kr sc tc; do
  subset "noto-sans-$region" 0.4.3 800ExtraBold "noto-sans-$region.ttf" \
    --text-file="$work/characters" --unicodes-=0-52F,1E00-1EFF --layout-features=
done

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

# Alphabets are small enough to keep whole.
subset nunito 0.4.2 900Black nunito.ttf --unicodes=20-24F,2B0-36F,400-52F,1E00-1EFF,2000-22FF
subset noto-sans-thai 0.4.2 800ExtraBold noto-sans-thai.ttf --unicodes=E00-E7F,25CC

# The others hold one language each, and the Japanese one also all kana and its punctuation.
east_asian() {
  subset "noto-sans-$1" 0.4.3 800ExtraBold "noto-sans-$1.ttf" --text-file="../texts/$2.csv" \
    ${3:+--unicodes+=$3} --unicodes-=0-52F,1E00-1EFF --layout-features=
}
east_asian jp ja 3001-30FF
east_asian kr ko
east_asian sc zhcn
east_asian tc zhtw

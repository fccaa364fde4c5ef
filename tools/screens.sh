#!/usr/bin/env bash
# The screenshot tour: writes every screen and dialog of the game, in the tablet and the phone
# layout at the default window (1280x720) and in six interface languages, to docs/screens/, with
# the index page docs/screens/README.md. Run it again after a screen has changed on purpose: it
# replaces the stored pictures, which the window test ScreenTourWindowTests compares the game with.
#
#   tools/screens.sh            every layout and language
#   tools/screens.sh tablet de  one layout and one language, by locale (the index is written anew all the same)
#
# Needs pngquant (apt-get install -y --no-install-recommends pngquant), which keeps the stored
# pictures small, and a display: the session's own, or Xvfb, which it starts when DISPLAY is unset.
set -euo pipefail
cd "$(dirname "$0")/.."

layouts=(tablet phone)
# Languages by locale; a language's pictures go to the folder of its language code (zh_CN: zh).
languages=(en de ru th zh_CN ja)
[ $# -ge 1 ] && layouts=("$1")
[ $# -ge 2 ] && languages=("$2")

command -v pngquant >/dev/null || { echo "pngquant is missing: apt-get install -y --no-install-recommends pngquant" >&2; exit 2; }
dotnet build tools/ScreenTour -v quiet -nologo >/dev/null
tour=tools/ScreenTour/bin/Debug/net10.0/ScreenTour.dll

work=$(mktemp -d)
xvfb=""
cleanup() {
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

if [ -z "${DISPLAY:-}" ]; then
  command -v Xvfb >/dev/null || { echo "no display and no Xvfb: apt-get install -y --no-install-recommends xvfb" >&2; exit 2; }
  Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$work/display" 2>/dev/null &
  xvfb=$!
  for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
  export DISPLAY=":$(head -n1 "$work/display")"
fi

# One program per layout and language, each taking all of its shots; six at a time. A busy
# display can refuse a connection now and then: such a run is tried again, up to three times.
run_one() {
  for attempt in 1 2 3; do
    dotnet "$TOUR" --layout "$1" --language "$2" --out "$WORK/$1/${2%%_*}" > "$WORK/$1-$2.log" 2>&1 && return 0
    grep -qE "Failed to open display|does not answer" "$WORK/$1-$2.log" || break
    sleep "$attempt"
  done
  echo "the tour in $1 $2 failed:"
  grep -v "^\[info\]" "$WORK/$1-$2.log" | tail -n 20
  return 1
}
export -f run_one
for layout in "${layouts[@]}"; do
  for language in "${languages[@]}"; do
    echo "$layout $language"
  done
done | TOUR=$tour WORK=$work xargs -P 6 -L 1 bash -c 'run_one "$@"' _ \
  || { echo "tools/screens.sh: some shots failed; docs/screens/ is unchanged." >&2; exit 1; }

for layout in "${layouts[@]}"; do
  for language in "${languages[@]}"; do
    target="docs/screens/$layout/${language%%_*}"
    rm -rf "$target"
    mkdir -p "$target"
    for picture in "$work/$layout/${language%%_*}"/*.png; do
      echo "$picture $target/$(basename "$picture")"
    done
  done
done | xargs -P 8 -L 1 sh -c 'pngquant --force --quality 60-95 --speed 6 --strip --output "$2" "$1"' _

# The index: one table per layout, a row for each shot and a thumbnail for each language.
names=(English Deutsch Русский ไทย 简体中文 日本語)
all_languages=(en de ru th zh ja)
{
  echo "# Screens"
  echo
  echo "Every screen and dialog of the game in the default window (1280x720), in both layouts and six"
  echo "interface languages, as \`tools/screens.sh\` wrote them (pictures at half size; click one for"
  echo "it alone). The window test \`ScreenTourWindowTests\` compares the game with them; after a screen"
  echo "has changed on purpose, run \`tools/screens.sh\` again."
  for layout in tablet phone; do
    echo
    echo "## ${layout^} layout"
    echo
    header="| Screen |"
    rule="|---|"
    for i in "${!all_languages[@]}"; do
      header+=" ${names[$i]} |"
      rule+="---|"
    done
    echo "$header"
    echo "$rule"
    dotnet "$tour" --list | while IFS=$'\t' read -r shot title; do
      row="| $title |"
      for language in "${all_languages[@]}"; do
        row+=" [<img src=\"$layout/$language/$shot.png\" width=\"160\">]($layout/$language/$shot.png) |"
      done
      echo "$row"
    done
  done
} > docs/screens/README.md

echo "docs/screens/: $(find docs/screens -name '*.png' | wc -l) pictures, $(du -sh docs/screens | cut -f1)."

#!/usr/bin/env bash
# Rebuilds every picture in assets/pictures from tools/art/manifest.txt, plus assets/CREDITS.md.
# Needs: npm, node, rsvg-convert (librsvg2-bin); optipng is used when present.
# Manifest lines: <output path> <source> [size] [filter]; lines starting with '#' are comments.
set -euo pipefail

tools=$(cd "$(dirname "$0")" && pwd)
root=$(dirname "$tools")
cache="$tools/.cache"
emoji="$cache/node_modules/@twemoji/svg"
art="$tools/art"
out="$root/assets/pictures"
manifest="$art/manifest.txt"

for cmd in npm node rsvg-convert; do
  command -v "$cmd" >/dev/null || { echo "make-art: $cmd is missing" >&2; exit 1; }
done

mkdir -p "$cache"
if [ ! -f "$emoji/package.json" ] || ! grep -q '"version": "15.0.0"' "$emoji/package.json"; then
  npm install --prefix "$cache" --no-audit --no-fund --no-save --silent @twemoji/svg@15.0.0
fi

# Our own SVGs are drawn by code so their palette and shapes stay consistent.
node "$tools/art-gen/index.mjs" "$art"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Pictures are built in a staging folder so a bad manifest line leaves assets/pictures untouched.
stage="$work/pictures"
n=0
lineno=0
: > "$work/sources.tsv"
while IFS= read -r line || [ -n "$line" ]; do
  lineno=$((lineno + 1))
  # Only whole lines are comments: a '#' inside a line belongs to a tint colour.
  [[ $line =~ ^[[:space:]]*# ]] && continue
  read -r dest source third fourth extra <<<"$line" || true
  [ -z "${dest:-}" ] && continue
  if [ -z "${source:-}" ] || [ -n "${extra:-}" ]; then
    echo "make-art: $manifest:$lineno: expected '<output path> <source> [size] [filter]'" >&2; exit 1
  fi
  size=256x256 filter=
  if [[ -n "${third:-}" ]]; then
    if [[ $third =~ ^[0-9]+(x[0-9]+)?$ ]]; then size=$third; filter=${fourth:-}
    elif [[ -z "${fourth:-}" ]]; then filter=$third
    else echo "make-art: $manifest:$lineno: bad size '$third'" >&2; exit 1
    fi
  fi
  [[ $size == *x* ]] || size="${size}x${size}"
  w=${size%x*} h=${size#*x}
  case "$source" in
    art:*) svgfile="$art/${source#art:}.svg" ;;
    *)     svgfile="$emoji/$source.svg" ;;
  esac
  [ -f "$svgfile" ] || { echo "make-art: $manifest:$lineno: no source $svgfile" >&2; exit 1; }
  target="$stage/$dest.png"
  mkdir -p "$(dirname "$target")"
  if [ -n "$filter" ]; then
    node "$tools/art-gen/wrap-filter.mjs" "$svgfile" "$filter" "$w" "$h" > "$work/wrapped.svg"
    rsvg-convert -w "$w" -h "$h" "$work/wrapped.svg" -o "$target"
  else
    rsvg-convert -w "$w" -h "$h" "$svgfile" -o "$target"
  fi
  printf '%s\t%s\t%s\t%s\n' "$dest" "$source" "${w}x${h}" "$filter" >> "$work/sources.tsv"
  n=$((n + 1))
done < "$manifest"

if command -v optipng >/dev/null; then
  find "$stage" -name '*.png' -print0 | xargs -0 -n 16 -P "$(nproc)" optipng -quiet -o2 -strip all
fi
mkdir -p "$out"
cp -R "$stage/." "$out/"

node "$tools/art-gen/credits.mjs" "$work/sources.tsv" > "$root/assets/CREDITS.md"
echo "make-art: $n pictures in assets/pictures"

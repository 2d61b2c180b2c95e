#!/usr/bin/env bash
# Fills a published folder's licences/ from the packages that went into it, so that the notices cannot go stale.
set -euo pipefail
shopt -s nullglob nocaseglob

here=$(dirname "$0")
published=$1
# A native build keeps no list of its packages beside it; the build's own list says the same.
dependencies=${2:-$published/bandbox.deps.json}
notices=$published/licences
cache=$(dotnet nuget locals global-packages --list | tr -d '\r' | tr '\\' / | sed 's/^[^:]*: //')

# Each as its folder in the cache. The font is embedded in the program, so the program's own list leaves it out.
packages() {
  {
    sed -nE 's|.*"path": "(.*)".*|\1|p; s|.*"runtimepack\.(.*/.*)": \{.*|\1|p' "$dependencies"
    sed -nE 's|.*"(Uno\.Fonts\.Roboto)" Version="([^"]*)".*|\1/\2|p' "$here/../Directory.Packages.props"
  } | tr '[:upper:]' '[:lower:]' | sort -u
}

field() { sed -nE "s|.*<$1( [^>]*)?>([^<]*)</$1>.*|\2|p" "$cache/$package/${package%/*}.nuspec"; }

mkdir -p "$notices"
cp "$here"/licences/* "$notices"

for package in $(packages); do
  name=$(field id)
  licence=$(field license)
  holder=$(field copyright)
  own_texts=("$cache/$package"/{licen[sc]e,third-party-notices,ofl}*)
  if ((${#own_texts[@]})); then
    mkdir -p "$notices/$name"
    cp "${own_texts[@]}" "$notices/$name"
    text=$name/
  elif [[ -f $notices/$licence.txt ]]; then
    text=$licence.txt
  else
    echo "$name brings no licence text: add $here/licences/$licence.txt" >&2
    exit 1
  fi
  printf '\n%s %s\n  %s\n  %s: see %s\n' "$name" "${package#*/}" "${holder:-Copyright (c) $(field authors)}" "$licence" "$text" >>"$notices/README.txt"
done

#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual screen with software OpenGL, a hand to click in it, the decoder for promotion clips, and the system's fonts
# that names in Arabic, Devanagari, Thai and emoji are shaped and drawn with.
packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 ffmpeg
  libfontconfig1 fonts-dejavu-core fonts-noto-color-emoji fonts-lohit-deva fonts-tlwg-garuda-ttf)

install_missing_packages() {
  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
  install_missing_packages
fi

dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet build -c Release -v quiet
dotnet test -c Release --no-build "$@"

lab() { dotnet run -c Release --no-build --project tools/Lab -- "$@"; }
lab soak --matches 100 --seed 1
lab soak --journey --matches 16 --seed 1

#!/usr/bin/env bash
# Makes a folder that plays without .NET installed. Any of the systems can be built on any other: the one this machine
# runs is compiled to native code, the others are precompiled library by library.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if [[ $# != 1 || ! $1 =~ ^(linux-x64|win-x64|osx-arm64)$ ]]; then
  echo "Usage: $0 linux-x64|win-x64|osx-arm64" >&2
  exit 2
fi

# Native code can only be made for the system that makes it.
this_system() {
  case "$(uname -s)-$(uname -m)" in
    Linux-x86_64) echo linux-x64 ;;
    Darwin-arm64) echo osx-arm64 ;;
    MINGW*-x86_64 | MSYS*-x86_64 | CYGWIN*-x86_64) echo win-x64 ;;
  esac
}

folder=artifacts/publish/bandbox-$1
rm -rf "$folder"
# Precompiled libraries left by a publish with other settings would be taken as they are.
rm -rf "artifacts/obj/Desktop/release_$1/R2R"

if [[ $1 == "$(this_system)" ]]; then
  # One executable holds the game and the part of the runtime it uses: there is no compiler left to run, nor
  # descriptions of code that nothing reaches, so it starts as fast and keeps about 50 MB less resident.
  dotnet publish src/Desktop -c Release -r "$1" -o "$folder" -v quiet \
    --self-contained -p:PublishAot=true -p:ContinuousIntegrationBuild=true
  # Our assemblies' symbols mean nothing beside native code. Its own (bandbox.dbg) stay: the log names the methods, and a
  # debugger finds their lines from them.
  rm -f "$folder"/*.pdb
  dependencies=artifacts/bin/Desktop/release_$1/bandbox.deps.json
else
  # Precompiled library by library. One image with the whole runtime starts as fast, but a game keeps 12 to 20 MB more
  # of it resident than of the runtime's own precompiled libraries, of which it loads only those it uses.
  dotnet publish src/Desktop -c Release -r "$1" -o "$folder" -v quiet \
    --self-contained -p:PublishReadyToRun=true -p:ContinuousIntegrationBuild=true
  # The native libraries' debugging symbols come to 120 MB on Windows. Ours stay, for line numbers in the log.
  rm -f "$folder"/lib*.pdb
  dependencies=$folder/bandbox.deps.json
fi

packaging/notices.sh "$folder" "$dependencies"
echo "Published $folder"

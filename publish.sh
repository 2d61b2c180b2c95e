#!/usr/bin/env bash
# Makes a folder that plays without .NET installed. Any of the systems can be built on any other.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if [[ $# != 1 || ! $1 =~ ^(linux-x64|win-x64|osx-arm64)$ ]]; then
  echo "Usage: $0 linux-x64|win-x64|osx-arm64" >&2
  exit 2
fi

folder=artifacts/publish/bandbox-$1
rm -rf "$folder"
# Precompiled libraries left by a publish with other settings would be taken as they are.
rm -rf "artifacts/obj/Desktop/release_$1/R2R"

# Precompiled library by library. One image with the whole runtime starts as fast, but a game keeps 12 to 20 MB more of
# it resident than of the runtime's own precompiled libraries, of which it loads only those it uses.
dotnet publish src/Desktop -c Release -r "$1" -o "$folder" -v quiet \
  --self-contained -p:PublishReadyToRun=true -p:ContinuousIntegrationBuild=true

# The native libraries' debugging symbols come to 120 MB on Windows. Ours stay, for line numbers in the log.
rm -f "$folder"/lib*.pdb

packaging/notices.sh "$folder"
echo "Published $folder"

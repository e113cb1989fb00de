#!/usr/bin/env bash
# Installs what the game and its tests need and a fresh machine may lack. Safe to run again.
set -u
need=()
command -v dotnet >/dev/null 2>&1 || { echo "setup: the .NET 10 SDK (dotnet) is required"; exit 1; }
if command -v apt-get >/dev/null 2>&1 && [ "$(id -u)" = 0 ]; then
  for pkg in $(cat tools/apt-packages.txt 2>/dev/null); do
    dpkg -s "$pkg" >/dev/null 2>&1 || need+=("$pkg")
  done
  if [ ${#need[@]} -gt 0 ]; then
    echo "setup: installing ${need[*]}"
    (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}") >/dev/null 2>&1 \
      || echo "setup: could not install ${need[*]}; the window smoke tests will be skipped"
  fi
fi
exit 0

#!/usr/bin/env bash
# Sets up what a fresh machine lacks, builds, runs every test project and prints one
# closing line "N passed, N failed" summed over them. Exit code 0 only when nothing failed.
set -u
cd "$(dirname "$0")/.."
bash tools/setup.sh || exit 1

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
dotnet build IronColumn.slnx -c Release -nologo -v q || { echo "0 passed, 1 failed"; exit 1; }

# The campaign plays the whole game from a fresh save beside the test projects.
campaign_status="$results/campaign.status"
( dotnet src/Desktop/bin/Release/net10.0/IronColumn.dll --campaign all --data "$results/campaign-data" \
    --campaign-report "$results/campaign.csv" >"$results/campaign.log" 2>&1; echo $? >"$campaign_status" ) &
campaign_pid=$!

status=0
for proj in tests/*/*.csproj; do
  name=$(basename "$proj" .csproj)
  dotnet test "$proj" -c Release --no-build -nologo -v q \
    --logger "trx;LogFileName=$name.trx" --results-directory "$results" || status=1
done

passed=0; failed=0
wait "$campaign_pid"
if [ "$(cat "$campaign_status" 2>/dev/null)" = 0 ]; then
  passed=$((passed + 1)); tail -n 3 "$results/campaign.log"
else
  failed=$((failed + 1)); echo "campaign failed:"; grep -E "problem:|stopped|loss|unfinished" "$results/campaign.log" | tail -n 30
fi
for trx in "$results"/*.trx; do
  [ -f "$trx" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
  f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  passed=$((passed + ${p:-0})); failed=$((failed + ${f:-0}))
done
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then failed=1; fi
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ]

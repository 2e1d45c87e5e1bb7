#!/usr/bin/env bash
# Rebuilds what the localisation tables' sources make, after an edit of src/Spindrome/screens/loc/loc_*.tsv:
# the packed tables the game reads (loc_*.xtxt beside them) and the subset of the Chinese font that holds every
# character past ASCII they use (src/Spindrome/screens/fonts). Needs the .NET SDK and Debian's fonttools and
# fonts-droid-fallback (apt-get install fonttools fonts-droid-fallback).
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
loc="$root/src/Spindrome/screens/loc"
subset="$root/src/Spindrome/screens/fonts/DroidSansFallback-subset.ttf"
source_font="${CJK_SOURCE_FONT:-/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf}"

command -v pyftsubset >/dev/null || { echo "pyftsubset is missing: apt-get install fonttools" >&2; exit 1; }
[ -f "$source_font" ] || { echo "$source_font is missing: apt-get install fonts-droid-fallback" >&2; exit 1; }

# Fixed keys, one pair per table, so that packing an unchanged source gives the same file.
pack() { dotnet run --project "$root/tools/QtxtPack" -c Release -- "$loc/loc_$1.tsv" "$loc/loc_$1.xtxt" --keys "$2" "$3"; }
pack en 23 -57
pack zh -101 66

characters=$(mktemp)
trap 'rm -f "$characters"' EXIT
python3 - "$loc"/loc_*.tsv >"$characters" <<'PY'
import sys
used = set()
for name in sys.argv[1:]:
    with open(name, encoding="utf-8") as table:
        for line in table:
            used.update(c for c in line.rstrip("\n").split("\t", 1)[-1] if ord(c) > 0x7E)
print("".join(sorted(used)))
PY
pyftsubset "$source_font" --text-file="$characters" --output-file="$subset" --no-hinting
echo "$subset: $(wc -c <"$subset") bytes, $(($(wc -m <"$characters") - 1)) characters"

#!/usr/bin/env python3
"""Merge the simplified text fragments into the packaged dictionaries.

text/zh-Hans/*.json are JSON objects of key to text, one file per area of the game,
merged in file-name order. The traditional dictionary is converted from the merged
simplified one with opencc (s2t.json); text/zh-Hant-fixes.json, if present, holds
hand corrections applied after the conversion.
"""
import json, pathlib, subprocess, sys

here = pathlib.Path(__file__).resolve().parent.parent
src = here / "text" / "zh-Hans"
out_s = here / "assets" / "text" / "chstext" / "af.json"
out_t = here / "assets" / "text" / "chztext" / "af.json"

merged = {}
for f in sorted(src.glob("*.json")):
    part = json.loads(f.read_text(encoding="utf-8"))
    for k, v in part.items():
        if k in merged:
            sys.exit(f"duplicate key {k!r} in {f.name}")
        if not isinstance(v, str):
            sys.exit(f"key {k!r} in {f.name} is not a text")
        merged[k] = v

def dump(d):
    return json.dumps(d, ensure_ascii=False, indent=0).replace("\n", "\n") + "\n"

out_s.parent.mkdir(parents=True, exist_ok=True)
out_t.parent.mkdir(parents=True, exist_ok=True)
out_s.write_text(dump(merged), encoding="utf-8")

keys = list(merged.keys())
lines = "\n".join(v.replace("\n", "\u2028") for v in merged.values())
conv = subprocess.run(["opencc", "-c", "s2t.json"], input=lines, capture_output=True, text=True, check=True).stdout
conv_lines = conv.split("\n")
if conv_lines and conv_lines[-1] == "" and len(conv_lines) == len(keys) + 1:
    conv_lines = conv_lines[:-1]
if len(conv_lines) != len(keys):
    sys.exit(f"opencc returned {len(conv_lines)} lines for {len(keys)} texts")
trad = {k: v.replace("\u2028", "\n") for k, v in zip(keys, conv_lines)}
fixes = here / "text" / "zh-Hant-fixes.json"
if fixes.exists():
    for k, v in json.loads(fixes.read_text(encoding="utf-8")).items():
        if k not in trad:
            sys.exit(f"fix for unknown key {k!r}")
        trad[k] = v
out_t.write_text(dump(trad), encoding="utf-8")
print(f"{len(keys)} texts written")

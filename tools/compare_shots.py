#!/usr/bin/env python3
"""Compares the pictures of two frame-bench runs pixel by pixel (ImageMagick's compare).

A pixel counts as changed when a channel differs by more than the tolerance (default 4 %, which
absorbs texture filtering); a picture passes when at most 0.1 % of its pixels changed.

    python3 tools/compare_shots.py BEFORE_DIR AFTER_DIR [--fuzz 4%] [--diffs DIR]
"""
import argparse
import os
import subprocess
import sys


def changed_pixels(a, b, fuzz, diff):
    r = subprocess.run(["compare", "-metric", "AE", "-fuzz", fuzz, a, b, diff or "null:"],
                       capture_output=True, text=True)
    if r.returncode not in (0, 1):
        raise RuntimeError(f"compare {a} {b}: {r.stderr.strip()}")
    return int(float(r.stderr.split()[0]))


def size_of(path):
    r = subprocess.run(["identify", "-format", "%w %h", path], capture_output=True, text=True, check=True)
    w, h = r.stdout.split()
    return int(w) * int(h)


def main():
    p = argparse.ArgumentParser()
    p.add_argument("before")
    p.add_argument("after")
    p.add_argument("--fuzz", default="4%")
    p.add_argument("--diffs", help="write a difference picture per changed screen here")
    args = p.parse_args()
    names = sorted(n for n in os.listdir(args.before) if n.endswith(".png"))
    failed = 0
    for name in names:
        after = os.path.join(args.after, name)
        if not os.path.exists(after):
            print(f"{name}: missing in {args.after}")
            failed += 1
            continue
        diff = None
        if args.diffs:
            os.makedirs(args.diffs, exist_ok=True)
            diff = os.path.join(args.diffs, name)
        n = changed_pixels(os.path.join(args.before, name), after, args.fuzz, diff)
        share = n / size_of(after)
        ok = share <= 0.001
        failed += not ok
        print(f"{name}: {n} pixels changed ({share:.3%}) {'ok' if ok else 'CHANGED'}")
    print(f"{len(names) - failed} of {len(names)} pictures unchanged")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())

#!/usr/bin/env python3
"""Plays the desktop game with the real mouse pointer, as a player would, and takes screenshots.

Run it inside a virtual display of its own (it drives whatever window is called Oddmind there):

    xvfb-run -a -s "-screen 0 1280x1024x24" python3 tools/mouse_play.py STEPS -- --show-level Prefab/Levels/Level13 --lang en

Everything after "--" goes to the game (the build under src/Desktop/bin; run `dotnet build src/Desktop`
first). STEPS is a file of lines, positions in design points (the 1080x1920 screen, origin at its
centre, y up, as in touch scripts); '#' starts a comment:

    wait 1.5                 seconds
    tap -218 49              press and release there
    hold 0 -800 0.6          press, hold that many seconds, release
    drag -217 -390 -80 -40   press, move there in small steps, release
    key F12                  a key (xdotool names), held for a few frames so the game sees it
    keydown ctrl / keyup ctrl  hold a key while other steps run (Ctrl + tap pins a second finger)
    down 100 -30             press and keep the button down there
    move 300 -30             move the pressed pointer there in small steps
    move 300 -30 0.1         the same within about that many seconds (a fast stroke, as a shake)
    up                       release it
    shot /tmp/after.png      the whole virtual screen, with imagemagick's import

Two fingers, one still: "keydown ctrl", "tap X Y" (the pinned finger), "down X2 Y2", "move X3 Y3", "up",
"keyup ctrl". Two fingers pushing together: "keydown shift", "down X Y", "keyup shift", "move X2 Y2", "up"
(the second finger a tenth of the screen width right of the pointer). Device motion: "key 5" lays the phone flat screen up, "key s" shakes it (keys 1 to 6 and S,
as the project README lists them).

Needs xdotool and imagemagick (apt-get install -y xdotool imagemagick).
"""
import os
import subprocess
import sys
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
GAME = os.path.join(ROOT, "src", "Desktop", "bin", "Debug", "net10.0", "linux-x64", "Oddmind.dll")


def xdo(*args):
    return subprocess.run(["xdotool", *map(str, args)], check=True, capture_output=True, text=True).stdout


def find_window(timeout):
    end = time.time() + timeout
    while time.time() < end:
        r = subprocess.run(["xdotool", "search", "--name", "Oddmind"], capture_output=True, text=True)
        if r.returncode == 0 and r.stdout.split():
            return r.stdout.split()[0]
        time.sleep(0.2)
    sys.exit("mouse_play: no Oddmind window appeared")


def geometry(window):
    g = dict(line.split("=", 1) for line in xdo("getwindowgeometry", "--shell", window).split())
    return int(g["X"]), int(g["Y"]), int(g["WIDTH"]), int(g["HEIGHT"])


def main():
    if len(sys.argv) < 2 or "--" not in sys.argv:
        sys.exit(__doc__)
    split = sys.argv.index("--")
    steps_file, game_args = sys.argv[1], sys.argv[split + 1:]
    if not os.path.exists(GAME):
        sys.exit(f"mouse_play: no build at {GAME} (dotnet build src/Desktop)")
    game = subprocess.Popen(["dotnet", GAME, *game_args], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    try:
        window = find_window(30)
        time.sleep(1.5)  # the first frames
        x0, y0, w, h = geometry(window)
        scale = min(w / 1080, h / 1920)

        def at(x, y):
            return int(x0 + w / 2 + float(x) * scale), int(y0 + h / 2 - float(y) * scale)

        pointer = at(0, 0)
        with open(steps_file, encoding="utf-8") as f:
            for n, raw in enumerate(f, 1):
                words = raw.split("#", 1)[0].split()
                if not words:
                    continue
                if game.poll() is not None:
                    sys.exit(f"{steps_file} line {n}: the game has ended (exit code {game.returncode})")
                op, a = words[0], words[1:]
                if op == "wait":
                    time.sleep(float(a[0]))
                elif op in ("tap", "hold"):
                    xdo("mousemove", *at(a[0], a[1]))
                    time.sleep(0.1)
                    xdo("mousedown", 1)
                    time.sleep(float(a[2]) if op == "hold" else 0.15)  # a frame or more, so the game sees it
                    xdo("mouseup", 1)
                elif op == "drag":
                    (fx, fy), (tx, ty) = at(a[0], a[1]), at(a[2], a[3])
                    xdo("mousemove", fx, fy)
                    time.sleep(0.1)
                    xdo("mousedown", 1)
                    for i in range(1, 21):
                        xdo("mousemove", fx + (tx - fx) * i // 20, fy + (ty - fy) * i // 20)
                        time.sleep(0.03)
                    xdo("mouseup", 1)
                elif op == "key":
                    # A press and release between two frames of the game is never seen.
                    xdo("keydown", a[0])
                    time.sleep(0.2)
                    xdo("keyup", a[0])
                elif op in ("keydown", "keyup"):
                    xdo(op, a[0])
                elif op == "down":
                    pointer = at(a[0], a[1])
                    xdo("mousemove", *pointer)
                    time.sleep(0.1)
                    xdo("mousedown", 1)
                elif op == "move":
                    (fx, fy), (tx, ty) = pointer, at(a[0], a[1])
                    step = float(a[2]) / 20 if len(a) > 2 else 0.03
                    for i in range(1, 21):
                        xdo("mousemove", fx + (tx - fx) * i // 20, fy + (ty - fy) * i // 20)
                        time.sleep(step)
                    pointer = (tx, ty)
                elif op == "up":
                    xdo("mouseup", 1)
                elif op == "shot":
                    subprocess.run(["import", "-window", "root", a[0]], check=True)
                else:
                    sys.exit(f"{steps_file} line {n}: unknown step \"{op}\" (wait, tap, hold, drag, key, keydown, keyup, down, move, up, shot)")
                time.sleep(0.1)
    finally:
        game.terminate()
        game.wait(10)


if __name__ == "__main__":
    main()

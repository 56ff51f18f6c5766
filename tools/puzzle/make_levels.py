"""Designs the puzzle's levels: random rooms, boxes pulled away from their targets as far as they go,
a solver for the fewest moves, and an order by difficulty. Writes the level text the game reads."""

import argparse
import math
import random
import sys
from collections import deque
from multiprocessing import Pool
from pathlib import Path

from boards import DIRECTIONS, Board, replay, solve

ROWS = 7
AUTHOR = "Lawn Keepers studio"
# How many candidate rooms to try for each number of boxes.
TRIES = {2: 500, 3: 1200, 4: 1600, 5: 900}
PULL_LIMIT = 200_000


def carve_room(rng, width):
    """Interior floor cells of a room 7 rows high and `width` columns wide, walls around."""
    inner = [(r, c) for r in range(1, ROWS - 1) for c in range(1, width - 1)]
    floor = set(inner)
    # Cut corners and edges away so that rooms take varied shapes.
    for _ in range(rng.randint(0, 3)):
        h, w = rng.randint(1, 2), rng.randint(1, 3)
        r0 = 1 if rng.random() < 0.5 else ROWS - 1 - h
        c0 = 1 if rng.random() < 0.5 else width - 1 - w
        floor -= {(r, c) for r in range(r0, r0 + h) for c in range(c0, c0 + w)}
    # Pillars and short wall runs inside.
    for _ in range(rng.randint(1, 3 + width // 2)):
        r, c = rng.choice(inner)
        length = rng.randint(1, 3)
        dr, dc = rng.choice([(0, 1), (1, 0)])
        for i in range(length):
            floor.discard((r + dr * i, c + dc * i))
    floor = largest_part(floor)
    # Dead-end pockets only waste the player's steps: fill most of them.
    changed = True
    while changed:
        changed = False
        for cell in list(floor):
            open_sides = sum((cell[0] + dr, cell[1] + dc) in floor for dr, dc in DIRECTIONS.values())
            if open_sides <= 1 and rng.random() < 0.8:
                floor.discard(cell)
                changed = True
    return largest_part(floor)


def largest_part(cells):
    best, seen = set(), set()
    for start in cells:
        if start in seen:
            continue
        part, todo = {start}, [start]
        while todo:
            r, c = todo.pop()
            for dr, dc in DIRECTIONS.values():
                n = (r + dr, c + dc)
                if n in cells and n not in part:
                    part.add(n)
                    todo.append(n)
        seen |= part
        if len(part) > len(best):
            best = part
    return best


def region_key(floor, boxes, player):
    """The worker's reachable area, named by its smallest cell."""
    seen, todo = {player}, [player]
    while todo:
        r, c = todo.pop()
        for dr, dc in DIRECTIONS.values():
            n = (r + dr, c + dc)
            if n in floor and n not in boxes and n not in seen:
                seen.add(n)
                todo.append(n)
    return min(seen), seen


def farthest_start(floor, targets, rng):
    """Pulls the boxes away from the targets breadth first; returns the boxes and worker area farthest from solved."""
    goal = frozenset(targets)
    depth = {}
    order = deque()
    free = floor - goal
    placed = set()
    for cell in free:
        if cell in placed:
            continue
        key, area = region_key(floor, goal, cell)
        placed |= area
        depth[(goal, key)] = 0
        order.append((goal, key))
    deepest = []
    best = 0
    while order:
        state = order.popleft()
        boxes, key = state
        d = depth[state]
        _, area = region_key(floor, boxes, key)
        for box in boxes:
            for dr, dc in DIRECTIONS.values():
                worker = (box[0] - dr, box[1] - dc)
                step = (worker[0] - dr, worker[1] - dc)
                if worker not in area or step not in floor or step in boxes:
                    continue
                moved = (boxes - {box}) | {worker}
                nkey, _ = region_key(floor, moved, step)
                nxt = (moved, nkey)
                if nxt in depth:
                    continue
                depth[nxt] = d + 1
                if len(depth) > PULL_LIMIT:
                    return None
                if d + 1 > best:
                    best, deepest = d + 1, []
                if d + 1 == best:
                    deepest.append(nxt)
                order.append(nxt)
    if not deepest:
        return None
    boxes, key = rng.choice(sorted(deepest, key=lambda s: (sorted(s[0]), s[1])))
    _, area = region_key(floor, boxes, key)
    return boxes, rng.choice(sorted(area)), len(depth)


def draw(width, floor, boxes, targets, player):
    """The map in the common notation, walls only where they touch the floor, blank outside."""
    rows = []
    for r in range(ROWS):
        row = []
        for c in range(width):
            cell = (r, c)
            if cell in floor:
                ch = " "
                if cell in targets:
                    ch = "*" if cell in boxes else ("+" if cell == player else ".")
                elif cell in boxes:
                    ch = "$"
                elif cell == player:
                    ch = "@"
            elif any((r + dr, c + dc) in floor for dr in (-1, 0, 1) for dc in (-1, 0, 1)):
                ch = "#"
            else:
                ch = " "
            row.append(ch)
        rows.append(row)
    # Solid rock enclosed by walls stays wall; only the rock open to the outside is left blank.
    outside = set()
    todo = [(r, c) for r in range(ROWS) for c in range(width) if (r in (0, ROWS - 1) or c in (0, width - 1)) and rows[r][c] == " " and (r, c) not in floor]
    outside.update(todo)
    while todo:
        r, c = todo.pop()
        for dr, dc in DIRECTIONS.values():
            n = (r + dr, c + dc)
            if 0 <= n[0] < ROWS and 0 <= n[1] < width and n not in outside and n not in floor and rows[n[0]][n[1]] == " ":
                outside.add(n)
                todo.append(n)
    for r in range(ROWS):
        for c in range(width):
            if (r, c) not in floor and (r, c) not in outside:
                rows[r][c] = "#"
    return ["".join(row).rstrip() for row in rows]


def design(job):
    seed, boxes_wanted = job
    rng = random.Random(seed)
    width = rng.randint(6, 11) if boxes_wanted > 2 else rng.randint(5, 9)
    floor = carve_room(rng, width)
    if len(floor) < boxes_wanted * 3 + 4 or not any(r == 1 for r, _ in floor) or not any(r == ROWS - 2 for r, _ in floor):
        return None
    cols = {c for _, c in floor}
    if min(cols) != 1 or max(cols) != width - 2:
        return None
    # Targets away from corners, so that each box has somewhere to come from.
    candidates = sorted(c for c in floor if sum((c[0] + dr, c[1] + dc) in floor for dr, dc in DIRECTIONS.values()) >= 2)
    if len(candidates) < boxes_wanted:
        return None
    targets = set(rng.sample(candidates, boxes_wanted))
    found = farthest_start(floor, targets, rng)
    if found is None:
        return None
    boxes, player, pulled = found
    rows = draw(width, floor, boxes, targets, player)
    board = Board(rows)
    result = solve(board)
    if result is None:
        return None
    solution, explored = result
    won, moves, pushes, changes = replay(board, solution)
    assert won
    moved_boxes = len({b for b in board.boxes}) - len(board.boxes & board.targets)
    if pushes < 2 * boxes_wanted or moved_boxes < boxes_wanted - 1:
        return None
    return {
        "rows": rows,
        "solution": solution,
        "boxes": boxes_wanted,
        "moves": moves,
        "pushes": pushes,
        "changes": changes,
        "explored": explored,
        "width": width,
    }


def difficulty(level):
    return level["pushes"] + 3 * level["changes"] + 4 * level["boxes"] + 3 * math.log2(level["explored"] + 1) + level["moves"] / 10


def choose(pool, count, rng):
    """Keeps distinct rooms, then takes an even spread from easy to hard; level 1 is a two-box warm-up."""
    seen, unique = set(), []
    for level in pool:
        key = "\n".join(level["rows"])
        if key not in seen:
            seen.add(key)
            unique.append(level)
    # Shares of the eighty by number of boxes.
    shares = {2: 12, 3: 26, 4: 28, 5: 14}
    chosen = []
    for boxes, share in shares.items():
        group = sorted((l for l in unique if l["boxes"] == boxes), key=difficulty)
        if len(group) < share:
            sys.exit(f"only {len(group)} levels with {boxes} boxes; {share} needed: try more rooms")
        # The hardest of each group are kept; the easier part is thinned evenly.
        if boxes == 2:
            picks = [group[round(i * (len(group) - 1) / (share - 1))] for i in range(share)]
        else:
            top = group[len(group) // 3:]
            picks = [top[round(i * (len(top) - 1) / (share - 1))] for i in range(share)]
        chosen.extend(picks)
    chosen.sort(key=difficulty)
    first = min((l for l in chosen if l["boxes"] == 2), key=difficulty)
    chosen.remove(first)
    return [first] + chosen[: count - 1]


def write(levels, path):
    lines = []
    for number, level in enumerate(levels, start=1):
        lines.append(f"Level {number}")
        lines.append(f"Boxes: {level['boxes']}  Moves: {level['moves']}  Pushes: {level['pushes']}")
        lines.extend(level["rows"])
        lines.append("")
        lines.append(f"Author: {AUTHOR}")
        lines.append("")
        solution = level["solution"]
        lines.extend(solution[i:i + 70] for i in range(0, len(solution), 70))
        lines.append("")
    Path(path).write_text("\n".join(lines), encoding="utf-8", newline="\n")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--seed", type=int, default=2027)
    parser.add_argument("--count", type=int, default=80)
    parser.add_argument("--out", required=True)
    args = parser.parse_args()
    rng = random.Random(args.seed)
    jobs = [(rng.randrange(1 << 30), boxes) for boxes, tries in TRIES.items() for _ in range(tries)]
    with Pool() as pool:
        made = [level for level in pool.imap_unordered(design, jobs, chunksize=4) if level]
    made.sort(key=lambda l: ("\n".join(l["rows"]), l["solution"]))
    print(f"{len(made)} solved rooms of {len(jobs)}", file=sys.stderr)
    levels = choose(made, args.count, rng)
    write(levels, args.out)
    for number, level in enumerate(levels, start=1):
        print(f"{number:2} boxes {level['boxes']} moves {level['moves']:3} pushes {level['pushes']:3} changes {level['changes']:2} width {level['width']:2} score {difficulty(level):6.1f}", file=sys.stderr)


if __name__ == "__main__":
    main()

"""Board cells, move rules and the solver shared by the puzzle level tools."""

import heapq
from collections import deque

WALL, FLOOR = "#", " "
DIRECTIONS = {"l": (0, -1), "u": (-1, 0), "r": (0, 1), "d": (1, 0)}


class Board:
    """Walls and floor of a map; boxes, targets and the worker are kept apart from the cells."""

    def __init__(self, rows):
        self.rows = rows
        self.height = len(rows)
        self.width = max(len(r) for r in rows)
        self.walls = set()
        self.floor = set()
        self.targets = set()
        boxes, player = set(), None
        for r, row in enumerate(rows):
            for c, ch in enumerate(row):
                if ch == "#":
                    self.walls.add((r, c))
                    continue
                if ch in ".+*":
                    self.targets.add((r, c))
                if ch in "$*":
                    boxes.add((r, c))
                if ch in "@+":
                    player = (r, c)
        self.boxes = frozenset(boxes)
        self.player = player
        self.floor = self._reachable_floor(player) if player else set()
        self.dead = self._dead_cells()
        self.goal_distance = self._goal_distances()

    def _reachable_floor(self, start):
        seen, todo = {start}, [start]
        while todo:
            r, c = todo.pop()
            for dr, dc in DIRECTIONS.values():
                n = (r + dr, c + dc)
                if n not in seen and n not in self.walls and 0 <= n[0] < self.height and 0 <= n[1] < self.width:
                    seen.add(n)
                    todo.append(n)
        return seen

    def _goal_distances(self):
        """For each floor cell, the fewest box steps to the nearest target: a lower bound on the pushes."""
        dist = {t: 0 for t in self.targets}
        order = deque(self.targets)
        while order:
            cell = order.popleft()
            for dr, dc in DIRECTIONS.values():
                n = (cell[0] + dr, cell[1] + dc)
                if n in self.floor and n not in dist:
                    dist[n] = dist[cell] + 1
                    order.append(n)
        return dist

    def _dead_cells(self):
        """Cells from which no single box can be pushed to any target."""
        live = set(self.targets)
        todo = list(self.targets)
        while todo:
            r, c = todo.pop()
            for dr, dc in DIRECTIONS.values():
                box, worker = (r - dr, c - dc), (r - 2 * dr, c - 2 * dc)
                if box in self.floor and worker in self.floor and box not in live:
                    live.add(box)
                    todo.append(box)
        return self.floor - live


def distances(board, start, boxes):
    """Walking distance from start to every free floor cell, with the cell it was reached from."""
    came = {start: None}
    order = deque([start])
    dist = {start: 0}
    while order:
        cell = order.popleft()
        r, c = cell
        for dr, dc in DIRECTIONS.values():
            n = (r + dr, c + dc)
            if n in board.floor and n not in boxes and n not in dist:
                dist[n] = dist[cell] + 1
                came[n] = cell
                order.append(n)
    return dist, came


def walk_letters(came, goal):
    letters = []
    while came[goal] is not None:
        prev = came[goal]
        step = (goal[0] - prev[0], goal[1] - prev[1])
        letters.append(next(k for k, v in DIRECTIONS.items() if v == step))
        goal = prev
    return "".join(reversed(letters))


def frozen_square(board, boxes, moved):
    """A box that forms a 2x2 block with walls and boxes off target can never move again."""
    r, c = moved
    for dr, dc in ((0, 0), (-1, 0), (0, -1), (-1, -1)):
        block = [(r + dr, c + dc), (r + dr + 1, c + dc), (r + dr, c + dc + 1), (r + dr + 1, c + dc + 1)]
        if all(b in board.walls or b in boxes for b in block) and any(b in boxes and b not in board.targets for b in block):
            return True
    return False


def estimate(board, boxes):
    return sum(board.goal_distance.get(b, 99) for b in boxes)


def solve(board, limit=250_000):
    """Fewest moves (walks and pushes) to put every box on a target: (solution, states) or None.
    A* with the boxes' distances to the nearest targets, which never overestimates the moves left."""
    start = (board.boxes, board.player)
    goal = frozenset(board.targets)
    best = {start: 0}
    parent = {start: None}
    heap = [(estimate(board, board.boxes), 0, 0, start)]
    counter = 0
    while heap:
        _, _, cost, state = heapq.heappop(heap)
        if best.get(state, -1) != cost:
            continue
        boxes, player = state
        if boxes == goal:
            return _rebuild(board, parent, state), len(best)
        if len(best) > limit:
            return None
        dist, _ = distances(board, player, boxes)
        for box in boxes:
            for dr, dc in DIRECTIONS.values():
                behind = (box[0] - dr, box[1] - dc)
                ahead = (box[0] + dr, box[1] + dc)
                if behind not in dist or ahead not in board.floor or ahead in boxes or ahead in board.dead:
                    continue
                moved = (boxes - {box}) | {ahead}
                if frozen_square(board, moved, ahead):
                    continue
                nxt = (moved, box)
                ncost = cost + dist[behind] + 1
                if ncost < best.get(nxt, 1 << 60):
                    best[nxt] = ncost
                    parent[nxt] = (state, behind, (dr, dc))
                    counter += 1
                    heapq.heappush(heap, (ncost + estimate(board, moved), counter, ncost, nxt))
    return None


def _rebuild(board, parent, state):
    parts = []
    while parent[state] is not None:
        prev, behind, step = parent[state]
        _, came = distances(board, prev[1], prev[0])
        push = next(k for k, v in DIRECTIONS.items() if v == step).upper()
        parts.append(walk_letters(came, behind) + push)
        state = prev
    return "".join(reversed(parts))


def replay(board, solution):
    """Plays a solution by the game's rules; returns (won, moves, pushes, box changes)."""
    boxes = set(board.boxes)
    player = board.player
    pushes = changes = 0
    last_box = None
    for i, ch in enumerate(solution):
        dr, dc = DIRECTIONS[ch.lower()]
        near = (player[0] + dr, player[1] + dc)
        far = (near[0] + dr, near[1] + dc)
        if near in board.walls:
            raise ValueError(f"move {i} walks into a wall")
        if near in boxes:
            if far in board.walls or far in boxes:
                raise ValueError(f"move {i} pushes a blocked box")
            boxes.remove(near)
            boxes.add(far)
            pushes += 1
            if last_box != near:
                changes += 1
            last_box = far
        player = near
    return boxes == board.targets, len(solution), pushes, changes

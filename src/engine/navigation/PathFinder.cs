namespace Zindle.Engine.Navigation;

/// <summary>A* over the cells, then pulled taut along lines of sight. Keeps its working memory from one search to the next.</summary>
internal sealed class PathFinder(FloorGrid grid)
{
    /// <summary>
    /// Overrates the way still to go. The search then looks at far fewer cells, and pulling taut makes up for most of the loss.
    /// </summary>
    private const float Haste = 1.2f;

    private readonly Visit[] visits = new Visit[grid.Regions.Length];
    private readonly PriorityQueue<int, float> frontier = new(4 * (grid.Columns + grid.Rows));
    private readonly List<Vector2> trail = new(grid.Columns + grid.Rows);
    private readonly List<Vector2> corners = [];
    private int search;

    /// <summary>The corners between two open spots of one region, both included. The list is good until the next search.</summary>
    public List<Vector2> Find(Vector2 start, Vector2 end)
    {
        corners.Clear();
        corners.Add(start);
        if (!grid.IsClearBetween(start, end))
        {
            // Searched from the end, so that following the links back gives the cells in walking order.
            var first = grid.IndexOf(grid.CellAt(start));
            Search(grid.IndexOf(grid.CellAt(end)), first);
            PullTaut(first, end);
        }

        if (end != corners[^1])
            corners.Add(end);
        return corners;
    }

    private void Search(int from, int to)
    {
        search++;
        frontier.Clear();
        visits[from] = new Visit(search, Cost: 0, CameFrom: -1);
        frontier.Enqueue(from, 0);

        var goal = grid.CellOf(to);
        while (frontier.TryDequeue(out var index, out _) && index != to)
        {
            if (visits[index].IsSettled)
                continue;

            visits[index].IsSettled = true;
            var (x, y) = grid.CellOf(index);
            for (var nextY = y - 1; nextY <= y + 1; nextY++)
            {
                for (var nextX = x - 1; nextX <= x + 1; nextX++)
                {
                    // A diagonal step needs both cells beside it, or it would clip a corner.
                    if (grid.IsOpen(nextX, nextY) && grid.IsOpen(nextX, y) && grid.IsOpen(x, nextY))
                        Offer((nextX, nextY), index, visits[index].Cost + Distance((x, y), (nextX, nextY)), goal);
                }
            }
        }
    }

    private void Offer((int X, int Y) cell, int cameFrom, float cost, (int X, int Y) goal)
    {
        var index = grid.IndexOf(cell);
        ref var visit = ref visits[index];
        if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost))
            return;

        visit = new Visit(search, cost, cameFrom);
        frontier.Enqueue(index, cost + Haste * Distance(cell, goal));
    }

    private static float Distance((int X, int Y) a, (int X, int Y) b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    /// <summary>From each corner, the next is the farthest cell of the trail that is in sight.</summary>
    private void PullTaut(int first, Vector2 end)
    {
        trail.Clear();
        for (var index = first; index >= 0; index = visits[index].CameFrom)
            trail.Add(grid.CenterOf(grid.CellOf(index)));
        trail.Add(end);

        for (var reached = -1; reached < trail.Count - 1;)
        {
            var farthest = trail.Count - 1;
            while (farthest > reached + 1 && !grid.IsClearBetween(corners[^1], trail[farthest]))
                farthest--;
            corners.Add(trail[reached = farthest]);
        }
    }

    /// <param name="Search">The search that made the visit. One of an earlier search counts as none, so nothing needs clearing.</param>
    private record struct Visit(int Search, float Cost, int CameFrom, bool IsSettled = false);
}

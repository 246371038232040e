namespace Zindle.Engine.Navigation;

/// <summary>
/// Bends an agent's steps round other agents and round bystanders, who count as agents standing still. Each only ever changes its own
/// course, so nobody is shoved, except out of the ring that a bystander may keep clear round them.
/// </summary>
internal static class Avoidance
{
    /// <summary>How far off another agent begins to matter, in metres beyond touching.</summary>
    private const float Foresight = 1.2f;

    /// <summary>The step to take in place of the given one: no longer, on open floor, and not into anyone.</summary>
    public static Vector3 Bend(Agent agent, Vector3 step, float wayLeft, FloorGrid grid)
    {
        var position = agent.Owner.Position;
        var (heading, swerve) = (step.Normalized, Vector3.Zero);
        var right = Vector3.Cross(Vector3.Up, heading);
        foreach (var other in World.Live<Agent>())
        {
            if (other != agent && !(other.IsWalking && agent.Priority < other.Priority))
                swerve += Swerve(other.Owner.Position, other.Radius);
        }

        foreach (var bystander in World.Live<Bystander>())
            swerve += Swerve(bystander.Owner.Position, bystander.Room);

        var swerved = swerve == Vector3.Zero ? step : (heading + swerve.ClampedTo(1)).Normalized * step.Length();
        foreach (var choice in (ReadOnlySpan<Vector3>)[swerved, step])
        {
            var bent = SlideRoundOthers(agent, choice);
            if (bent == step || grid.IsClearBetween(position.XZ, (position + bent).XZ))
                return bent;
        }

        return Vector3.Zero;

        Vector3 Swerve(Vector3 there, float radius)
        {
            var (offset, touching) = ((there - position).Flat, agent.Radius + radius);
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            if (ahead <= 0 || ahead > wayLeft || Math.Abs(aside) >= touching)
                return Vector3.Zero;

            // Two that meet squarely both keep right.
            var nearness = Scalar.Fraction(touching + Foresight, touching, offset.Length());
            return right * (aside > touching / 10 ? -nearness : nearness);
        }
    }

    /// <summary>Whether the agent has come up against another that is standing on the place where it wants to be.</summary>
    public static bool IsPlaceTaken(Agent agent, Vector3 place)
    {
        foreach (var other in World.Live<Agent>())
        {
            if (other != agent && !other.IsWalking && Stands(other.Owner.Position, other.Radius))
                return true;
        }

        foreach (var bystander in World.Live<Bystander>())
        {
            if (Stands(bystander.Owner.Position, bystander.Room))
                return true;
        }

        return false;

        bool Stands(Vector3 at, float radius)
        {
            var (there, touching) = (at.XZ, agent.Radius + radius);
            return Vector2.Distance(there, place.XZ) < touching && Vector2.Distance(there, agent.Owner.Position.XZ) < touching + FloorGrid.CellSize;
        }
    }

    /// <summary>
    /// Where the agent must stand to be out of every bystander's ring that it is inside, over the floor; where it stands if it is in
    /// none. A ring against a wall may leave it only as far out as the floor goes.
    /// </summary>
    public static Vector3 OutOfRings(Agent agent, Vector3 position, WalkableFloor floor)
    {
        foreach (var bystander in World.Live<Bystander>())
        {
            if (bystander.KeepClear <= 0)
                continue;

            var offset = (position - bystander.Owner.Position).Flat;
            var gap = offset.Length();
            if (gap >= bystander.KeepClear)
                continue;

            // Straight out from the middle, or, from right on it, out behind the way the agent faces.
            var outwards = gap > Vectors.Epsilon ? offset / gap : -agent.Owner.Forward.Flat.Normalized;
            var wanted = (bystander.Owner.Position + outwards * bystander.KeepClear) with { Y = position.Y };
            if (floor.Nearest(wanted, radius: bystander.KeepClear) is { } spot)
                position = spot with { Y = position.Y };
        }

        return position;
    }

    private static Vector3 SlideRoundOthers(Agent agent, Vector3 step)
    {
        foreach (var other in World.Live<Agent>())
        {
            if (other != agent)
                step = SlideRound(agent, step, other.Owner.Position, other.Radius);
        }

        foreach (var bystander in World.Live<Bystander>())
            step = SlideRound(agent, step, bystander.Owner.Position, bystander.Room);

        return step;
    }

    private static Vector3 SlideRound(Agent agent, Vector3 step, Vector3 there, float radius)
    {
        var offset = (there - agent.Owner.Position).Flat;
        return Vector3.Dot(step, offset) > 0 && (offset - step).Length() < agent.Radius + radius ? step.OnPlane(offset.Normalized) : step;
    }
}

namespace Zindle.Engine.Navigation;

/// <summary>Bends an agent's steps round other agents. Each only ever changes its own course, so nobody is shoved.</summary>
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
            var (offset, touching) = ((other.Owner.Position - position).Flat, agent.Radius + other.Radius);
            var (ahead, aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, right));
            var hasRightOfWay = other.IsWalking && agent.Priority < other.Priority;
            if (other == agent || hasRightOfWay || ahead <= 0 || ahead > wayLeft || Math.Abs(aside) >= touching)
                continue;

            // Two that meet squarely both keep right.
            var nearness = Scalar.Fraction(touching + Foresight, touching, offset.Length());
            swerve += right * (aside > touching / 10 ? -nearness : nearness);
        }

        var swerved = swerve == Vector3.Zero ? step : (heading + swerve.ClampedTo(1)).Normalized * step.Length();
        foreach (var choice in (ReadOnlySpan<Vector3>)[swerved, step])
        {
            var bent = SlideRoundOthers(agent, choice);
            if (bent == step || grid.IsClearBetween(position.XZ, (position + bent).XZ))
                return bent;
        }

        return Vector3.Zero;
    }

    /// <summary>Whether the agent has come up against another that is standing on the place where it wants to be.</summary>
    public static bool IsPlaceTaken(Agent agent, Vector3 place)
    {
        foreach (var other in World.Live<Agent>())
        {
            var (there, touching) = (other.Owner.Position.XZ, agent.Radius + other.Radius);
            if (other != agent
                && !other.IsWalking
                && Vector2.Distance(there, place.XZ) < touching
                && Vector2.Distance(there, agent.Owner.Position.XZ) < touching + FloorGrid.CellSize)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3 SlideRoundOthers(Agent agent, Vector3 step)
    {
        foreach (var other in World.Live<Agent>())
        {
            var offset = (other.Owner.Position - agent.Owner.Position).Flat;
            if (other != agent && Vector3.Dot(step, offset) > 0 && (offset - step).Length() < agent.Radius + other.Radius)
                step = step.OnPlane(offset.Normalized);
        }

        return step;
    }
}

/*
 * Searches forward, stride by stride, for the line with the highest total worth. Run sorts sights
 * and pads by the stride in which the runner meets them, then lets each surviving node branch into
 * the lanes within reach. Advance prices one such step: effort, pads, footing and, through Touch,
 * the things met. Only the best node for each lane and move goes on, and the route is read back
 * from the richest last node through its Previous links.
 */
namespace Skarvo.Playtest;

/// <summary>
/// One look ahead. The track is cut into strides and lanes, and each stride keeps the best way found so far to be in
/// each lane, on foot or in the middle of each pad's move.
/// </summary>
internal sealed class RouteSearch(
    Survey survey, Player runner, Vector3 start, Move? currentMove, Func<Sight, bool> wants, Judgement judgement)
{
    private const float LaneWidth = 0.5f;
    /// <summary>
    /// Lanes run from -8 to 8, which is 4 units to either side of the centre.
    /// </summary>
    private const int OuterLane = 8;

    /// <summary>Two lanes a stride is about 12 units a second: a brisk drag, not a flick.</summary>
    private const int LanesPerStride = 2;

    private const float RunSpeed = 25;
    private const float RunnerHalfWidth = 0.7f;
    private const float Effort = 0.01f;
    /// <summary>
    /// A heavy price and not a ban, so that a route comes out even where every way is bad.
    /// </summary>
    private const float FallCost = 500;

    // A player aims well inside what it wants, and gives a wide berth to what it does not.
    private readonly float _aimMargin = 0.55f + judgement.Caution;
    private readonly float _berth = 0.6f + judgement.Caution;

    private readonly float _centre = runner.DimensionPivotPosX;

    public Route Run()
    {
        // Something approaching is met nearer than it now stands: 60 ahead at speed 5, it is met
        // after 60 * 25 / 30 = 50 units, in stride 25.
        ILookup<int, Sight> sights = survey.Sights
            .Where(sight => MathF.Abs(sight.Position.X - _centre) < 50 && !sight.IsGone)
            .ToLookup(sight =>
                StrideOf(start.Z + (sight.Position.Z - start.Z) * RunSpeed / (RunSpeed + sight.Speed)));
        ILookup<int, Move> pads = survey.Moves
            .Where(move => MathF.Abs(move.Pad.X - _centre) < 50).ToLookup(move => StrideOf(move.FromZ));

        List<Node> nodes = [new(null, start.X, currentMove, runner.level, 0, 0)];
        for (int stride = 1; stride <= judgement.Foresight / Route.Stride; stride++)
        {
            Sight[] met = [.. sights[stride]];
            Sight[] near = [.. sights[stride - 1], .. sights[stride + 1]];
            // The move is part of the key because a runner in mid-move and one on foot in the same
            // lane have different futures, and the poorer of them now may end richer.
            Dictionary<(int, Move?), Node> best = [];
            foreach (Node node in nodes)
            {
                foreach (int lane in LanesFrom(node))
                {
                    Node next = Advance(
                        node, _centre + lane * LaneWidth, start.Z + stride * Route.Stride, pads[stride], met, near);
                    if (!best.TryGetValue((lane, next.Move), out Node? rival) || next.Worth > rival.Worth)
                        best[(lane, next.Move)] = next;
                }
            }

            nodes = [.. best.Values];
        }

        // Starts with start.X itself, so that entry 0 belongs to start.Z, as Route.XAt expects.
        List<float> line = [];
        for (Node? node = nodes.MaxBy(node => node.Worth); node is not null; node = node.Previous)
            line.Insert(0, node.X);
        return new Route(start.Z, [.. line]);
    }

    /// <summary>
    /// Rounds up: what lies 3 units ahead belongs to stride 2, which ends at 4.
    /// </summary>
    private int StrideOf(float z) => (int)MathF.Ceiling((z - start.Z) / Route.Stride);

    private IEnumerable<int> LanesFrom(Node node)
    {
        // The clamp brings a runner outside the lanes back to the outermost one, so there is
        // always a lane to go to. Lane 8 leads to 6, 7 and 8.
        int lane = Math.Clamp((int)MathF.Round((node.X - _centre) / LaneWidth), -OuterLane, OuterLane);
        return Enumerable.Range(lane - LanesPerStride, 2 * LanesPerStride + 1)
            .Where(next => Math.Abs(next) <= OuterLane);
    }

    private Node Advance(Node from, float x, float z, IEnumerable<Move> pads, Sight[] met, Sight[] near)
    {
        // A move lasts until its ToZ, and no other pad is considered before then.
        Move? move = z < from.Move?.ToZ ? from.Move : null;
        // The squared part favours spreading a shift over several strides, the linear part
        // discourages weaving.
        float worth = from.Worth - Effort * (x - from.X) * (x - from.X) - Effort * MathF.Abs(x - from.X);
        foreach (Move pad in move is null ? pads : [])
        {
            // Measured at the worse end of the step and negative inside the pad. Well inside, the
            // pad is taken; at its edge or just beside it, where the outcome is uncertain, the
            // step costs 50.
            float miss = MathF.Max(MathF.Abs(x - pad.Pad.X), MathF.Abs(from.X - pad.Pad.X)) - pad.HalfWidth;
            if (miss <= -0.3f - judgement.Caution)
                (move, worth) = (pad, worth + pad.Bonus);
            else if (miss < RunnerHalfWidth + _berth + MathF.Abs(x - from.X))
                worth -= FallCost / 10;
        }

        float? feet =
            move is null ? survey.FloorAt(x, z, judgement.Caution) : move.Pad.Y + move.Lift(z - move.FromZ);
        // A move that holds the runner overrides the chosen lane, and the next stride branches
        // from the held x.
        x = move?.HeldX(z - move.FromZ) ?? x;
        if (feet is null || (move is null && survey.IsBlocked(x, z)))
            worth -= FallCost;

        float time = from.Time + Route.Stride / (move?.Speed ?? RunSpeed);
        int level = from.Level;
        // Each thing is judged at the level the previous one left, which never drops below 1.
        foreach (Sight sight in met)
        {
            (int levels, float gain) = Touch(sight, from.X, x, feet ?? 0, time, level, move is { IsSlash: true });
            (level, worth) = (Math.Max(1, level + levels), worth + gain);
        }

        // Dangers one stride before or after count a quarter, since the meeting point is only an
        // estimate; gains there count nothing.
        foreach (Sight sight in near)
            worth += MathF.Min(0, Touch(sight, from.X, x, feet ?? 0, time, level, move is { IsSlash: true }).Worth) / 4;
        return new Node(from, x, move, level, time, worth);
    }

    private (int Levels, float Worth) Touch(
        Sight sight, float fromX, float x, float feet, float time, int level, bool isSlash)
    {
        // The sideways cut-off spares the lookup for distant still things. It does not apply to
        // moving ones, which may have come closer, nor to a slash, which reaches from wall to
        // wall.
        if (!sight.IsInReachFrom(feet)
            || (sight is { Moves: false } && !isSlash && MathF.Abs(x - sight.Position.X) > 7))
            return default;

        (int levels, float worth) = sight.Outcome(level, isSlash);
        float there = sight.XAfter(time * judgement.Pace);
        float reach = sight.HalfWidth + RunnerHalfWidth;
        if (worth < 0)
        {
            // A hit costs the full worth; a near miss costs half of it at contact, fading to
            // nothing at the berth. With -100, a berth of 0.6 and a clearance of 0.3 it costs 25
            // and no levels.
            float berth = sight.Moves ? 2 * _berth : _berth;
            float clearance = MathF.Min(MathF.Abs(x - there), MathF.Abs(fromX - there)) - reach;
            return clearance < 0 ? (levels, worth)
                : clearance < berth ? (0, worth * (1 - clearance / berth) / 2) : default;
        }

        // Gains are judged at the middle of the step, and must lie inside the reach by the aim
        // margin. One that is not wanted counts as a loss of the same size, so the line avoids it.
        float offCentre = isSlash ? 0 : MathF.Abs((x + fromX) / 2 - there);
        if (!isSlash && offCentre >= reach - _aimMargin)
            return default;

        // The more a thing is worth, the more an unsteady hand minds aiming at its middle.
        return (levels, wants(sight) ? worth * (1 - judgement.Caution * offCentre / reach / 2) : -worth);
    }

    /// <summary>
    /// Time is in seconds since the start and Worth is the total so far, so nodes of one stride
    /// compare directly.
    /// </summary>
    private sealed record Node(Node? Previous, float X, Move? Move, int Level, float Time, float Worth);
}

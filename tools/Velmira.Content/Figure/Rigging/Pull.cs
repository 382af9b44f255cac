namespace Velmira.Content.Figure;

/// <summary>The bones that move a point, each with its share. A bone's name converts to the whole pull of that bone.</summary>
internal sealed record Pull(IReadOnlyList<(string Bone, double Share)> Shares)
{
    public static implicit operator Pull(string bone) => new([(bone, 1)]);

    /// <summary>0 at one value and 1 at the other, and level beyond them.</summary>
    public static double Ramp(double value, double from, double to) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static double Ease(double value, double from, double to)
    {
        var t = Ramp(value, from, to);
        return t * t * (3 - 2 * t);
    }

    public static Pull Mix(Pull from, Pull to, double t) =>
        new([
            .. from
                .Shares.Select(part => (part.Bone, Share: part.Share * (1 - t)))
                .Concat(to.Shares.Select(part => (part.Bone, Share: part.Share * t)))
                .Where(part => part.Share > 0)
                .GroupBy(part => part.Bone, (bone, parts) => (bone, parts.Sum(part => part.Share))),
        ]);
}

using static Vantorra.Game.Gameplay.PegTemplates;

namespace Vantorra.Game.Gameplay;

public sealed partial class PachinkoLevelSpawner
{
    /// <summary>Bars are spaced along a circle this much smaller, so that their inner corners do not meet.</summary>
    const float BarInset = 0.25f;

    const float SlopeInset = 0.125f;

    public void SpawnPeg(Vector2 pos) => Spawn(_config.PegPrefab, pos);

    public void SpawnTriPeg(Vector2 pos) => Spawn(_config.PegTriPrefab, pos);

    public void SpawnRectPeg(Vector2 pos, float rot, float xScale)
    {
        if (Spawn(_config.PegRectPrefab, pos) is { } bar)
            (bar.Rotation, bar.LocalScale) = (rot, bar.LocalScale with { X = xScale });
    }

    public void SpawnLine(Vector2 start, Vector2 end)
    {
        var line = end - start;
        int count = Maths.RoundToInt(line.Length() / BarLength);
        for (int i = 0; i < count; i++)
            SpawnRectPeg(start + line * (i + 0.5f) / count, line.Angle(), line.Length() / (count * BarLength));
    }

    public void FillRectangleWithPegs(Vector2 p0, Vector2 p1, float randomness)
    {
        float jitter = _config.TargetDistance * _config.TargetRandomness * randomness;
        foreach (var point in GetHexGridInRect(p0, p1, _config.TargetDistance, stretchToFill: true))
            SpawnPeg(point + Vector2.UnitX.Rotated(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Value) * jitter);
    }

    /// <summary>A ring with an opening <paramref name="arcGap"/> long, which a <paramref name="startAngle"/> of 0 turns upwards.</summary>
    public void CircleOfPegs(Vector2 pos, float rad, float arcSpacing, float startAngle, float arcGap)
    {
        foreach (float angle in AnglesAround(rad, arcSpacing, startAngle, arcGap))
            SpawnPeg(pos + rad * Vector2.UnitY.Rotated(angle));
    }

    /// <inheritdoc cref="CircleOfPegs"/>
    public void CircleOfRectPegs(Vector2 pos, float rad, float arcSpacing, float startAngle, float arcGap)
    {
        foreach (float angle in AnglesAround(rad - BarInset, arcSpacing, startAngle, arcGap))
            SpawnRectPeg(pos + rad * Vector2.UnitY.Rotated(angle), angle - 180, xScale: 1);
    }

    /// <summary>A ledge from each wall, each a share <paramref name="length"/> of the width.</summary>
    public void FillWithSlopesSameHeight(Vector2 p0, Vector2 p1, float length)
    {
        float reach = (p1.X - p0.X) * length;
        SpawnLine(new(p0.X + SlopeInset, p1.Y), new(p0.X + reach + SlopeInset, p0.Y));
        SpawnLine(new(p1.X - reach - SlopeInset, p0.Y), new(p1.X - SlopeInset, p1.Y));
    }

    /// <summary>Slopes that lead down from the left and the right wall in turn.</summary>
    public void FillWithSlopes(Vector2 p0, Vector2 p1)
    {
        float width = p1.X - p0.X;
        float rise = (width * 0.67f - SlopeInset) * MathF.Tan(float.DegreesToRadians(_config.SlopeAngle));
        bool isRight = Rng.Value < 0.5f;
        for (float y = p0.Y; y <= p1.Y - rise; y += _config.SlopeSpacing, isRight = !isRight)
        {
            if (isRight)
                SpawnLine(new(p0.X + width / 3, y), new(p1.X - SlopeInset, y + rise));
            else
                SpawnLine(new(p0.X + SlopeInset, y + rise), new(p1.X - width / 3, y));
        }
    }

    /// <summary>Degrees from straight up. The opening takes up what the spacing leaves over; in a closed ring the spacing does.</summary>
    static IEnumerable<float> AnglesAround(float radius, float spacing, float startAngle, float gap)
    {
        float circumference = MathF.Tau * radius;
        int count = (int)((circumference - gap) / spacing);
        if (gap != 0)
            gap = circumference - count * spacing;
        else
            spacing = circumference / count;

        for (int i = 0; i < count; i++)
            yield return startAngle + float.RadiansToDegrees((gap / 2 + spacing * (i + 0.5f)) / radius);
    }

    Transform? Spawn(Template template, Vector2 pos)
    {
        if (!_spawnPegs)
            return null;

        var peg = SceneObject.Instantiate(template, _pegParent, pos).Require<PachinkoPeg>();
        _hitVisualizer.RegisterPeg(peg);
        _coinSpawner.RegisterPeg(peg);
        pegs.Add(peg);
        return peg.Transform;
    }
}

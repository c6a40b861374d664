namespace Crumbhollow.Content;

/// <summary>Paints the light of a room on to what is in it: pools under lamps and windows, soft shade under and behind things.</summary>
internal sealed class BakedLight(DistanceField field, Colour ambient, PaintedLight[] lights)
{
    private static readonly Vector4 deepShade = new(0.54f, 0.48f, 0.58f, 1);

    public Vertex Light(Vertex vertex)
    {
        float openness = Openness(vertex);
        Vector4 light = Vector4.Lerp(deepShade, Vector4.One, openness) * ambient.ToVector();
        light *= light;
        foreach (PaintedLight source in lights)
            light += source.Colour.ToVector() * source.Colour.ToVector() * Strength(vertex, source) * (0.4f + 0.6f * openness);
        return vertex with
        {
            Colour = vertex.Colour * Colour.From(Vector4.Lerp(Vector4.SquareRoot(light), Vector4.One, vertex.Glow))
            .WithAlpha(1)
        };
    }

    /// <summary>In the open, a step along the normal finds as much free space as it was long.</summary>
    private float Openness(in Vertex vertex)
    {
        float openness = 0;
        foreach (float share in (ReadOnlySpan<float>)[0.15f, 0.3f, 0.55f, 0.9f])
            openness += Maths.Clamp01(field.At(vertex.Position + vertex.Normal * field.Reach * share) / (field.Reach * share));
        return openness / 4;
    }

    private float Strength(in Vertex vertex, in PaintedLight source)
    {
        Vector3 from = vertex.Position + vertex.Normal * field.Cell, towards = (source.Position - from).Normalized();
        float distance = from.DistanceTo(source.Position), nearness = Maths.Clamp01(1 - distance / source.Range);
        float strength = 1.5f * nearness * MathF.Sqrt(nearness) * Maths.Clamp01(Vector3.Dot(vertex.Normal, towards) * 0.7f + 0.3f);
        if (strength < 0.01f)
            return 0;

        // The closer the way to the light shaves a solid, the deeper in its shadow this point is.
        float clear = 1;
        for (float gone = field.Cell; gone < distance - field.Cell * 4 && clear > 0;)
        {
            float room = field.At(from + towards * gone);
            clear = MathF.Min(clear, 0.25f + 5 * room / gone);
            gone += MathF.Max(room, field.Cell);
        }
        return strength * MathF.Max(clear, 0.12f);
    }
}

namespace Crumbhollow.Engine;

/// <summary>
/// One square of a terrain's grass. Its tufts are in order of rank and any first few are evenly spread, so thinner grass is
/// simply fewer of its triangles. A vertex's sway is its height above the root, and its glow is its tuft's rank, 0..1.
/// </summary>
/// <param name="tries">How many spots are tried for a tuft.</param>
internal sealed class GrassSquare(int tries)
{
    public const float Side = 12;
    public const int MostTufts = 260;

    private const int BladesInTuft = 5;
    private const int VerticesInBlade = 5;
    private const int TrianglesInTuft = BladesInTuft * 3;

    private static readonly int[] bladeTriangles = [0, 2, 1, 1, 2, 3, 2, 4, 3];

    private static readonly int[] indices =
        [.. Enumerable.Range(0, MostTufts * BladesInTuft).SelectMany(blade => bladeTriangles.Select(i => blade * VerticesInBlade + i))];

    private readonly float[] ranks = new float[tries];
    private (int X, int Z, Func<Vector2, Tuft?> Sow)? sown;
    private int tufts;
    private uint seed;

    public Mesh Mesh { get; } = new(tries * BladesInTuft * VerticesInBlade, indices);
    public Bounds Bounds { get; private set; }

    public int TrianglesOf(float share)
    {
        int found = ranks.AsSpan(0, tufts).BinarySearch(share);
        return (found < 0 ? ~found : found) * TrianglesInTuft;
    }

    public void Sow(int x, int z, Func<Vector2, Tuft?> sow)
    {
        if (sown is var (sownX, sownZ, sower) && sownX == x && sownZ == z && sower == sow)
            return;
        sown = (x, z, sow);
        seed = (uint)(x * 73856093 ^ z * 19349663);
        tufts = 0;
        Bounds = Bounds.Empty;
        Span<PackedVertex> vertices = Mesh.Refill();
        Vector2 spot = new(Next(), Next());
        for (int i = 0; i < tries; i++)
        {
            // Steps by the plastic number never crowd, however few are taken; the jitter hides their rows.
            spot += new Vector2(0.7548777f, 0.5698403f);
            spot -= Vector2.Truncate(spot);
            Vector2 point = (new Vector2(x, z) + spot) * Side + new Vector2(Next() - 0.5f, Next() - 0.5f) * 0.9f;
            if (sow(point) is not { } tuft || Next() > tuft.Thickness)
                continue;
            ranks[tufts] = (float)i / tries;
            Grow(tuft, ranks[tufts], vertices[(tufts * BladesInTuft * VerticesInBlade)..]);
            tufts++;
        }
    }

    private void Grow(Tuft tuft, float rank, Span<PackedVertex> vertices)
    {
        // The tufts that still stand far away are the broad ones.
        float tuftHeight = tuft.Height * (0.7f + 0.5f * Next());
        float breadth = MathF.Sqrt(tuftHeight) * float.Lerp(0.115f, 0.07f, MathF.Min(1, rank * 4));
        Colour tipColour = (tuft.Colour * (1.12f + 0.2f * Next())).Mixed(0xE9F29A, 0.12f + 0.2f * Next());
        float turn = Next();
        for (int blade = 0; blade < BladesInTuft; blade++)
        {
            (float sin, float cos) = MathF.SinCos((turn + (blade + Next() * 0.7f) / BladesInTuft) * MathF.Tau);
            Vector3 outward = new(cos, 0, sin), across = new Vector3(-sin, 0, cos) * breadth;
            float height = tuftHeight * (0.6f + 0.5f * Next()), lean = height * (0.15f + 0.55f * Next());
            Vector3 foot = tuft.Root + outward * (0.05f + 0.25f * Next()) - Vectors.Up * 0.05f;
            Vector3 knee = foot + outward * lean * 0.3f + Vectors.Up * height * 0.58f;
            Vector3 normal = Vector3.Normalize(Vectors.Up + outward * 0.45f);
            Colour footColour = tuft.Colour * 0.84f, kneeColour = tuft.Colour.Mixed(tipColour, 0.5f);

            Span<PackedVertex> corners = vertices[(blade * VerticesInBlade)..];
            corners[0] = new(new(foot - across * 0.8f, normal, footColour, 0, rank));
            corners[1] = new(new(foot + across * 0.8f, normal, footColour, 0, rank));
            corners[2] = new(new(knee - across, normal, kneeColour, height * 0.58f, rank));
            corners[3] = new(new(knee + across, normal, kneeColour, height * 0.58f, rank));
            corners[4] = new(new(foot + outward * lean + Vectors.Up * height, normal, tipColour, height, rank));
            Bounds = Bounds.Including(foot).Including(corners[4].Position);
        }
    }

    private float Next()
    {
        seed = seed * 747796405 + 2891336453;
        uint mixed = (seed >> (int)(seed >> 28) + 4 ^ seed) * 277803737;
        return (mixed >> 8) / (float)(1 << 24);
    }
}

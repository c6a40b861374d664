/*
 * Cuts an area's walkable ground into triangles in the plane of the map. The outline is shrunk by
 * the clearance and the thickened obstacles are taken out of it; then the remaining border and a
 * grid of lines are merged into one network, whose closed faces are triangulated one by one.
 * Heights play no part here, as each triangle only keeps a reference to its area.
 */
using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Crumbhollow.Engine;

/// <summary>Turns a walkable area into triangles that meet corner to corner.</summary>
internal static class Triangulation
{
    // The ground is first cut along a grid. Small pieces triangulate quickly and leave no long slivers to mislead a search.
    private const float TileSize = 32;

    private static readonly GeometryFactory factory = new();
    /// <summary>
    /// Coordinates are rounded to multiples of 1/128, so that lines which meet do so at one common
    /// point. NavigationMesh compares corners for exact equality when it joins neighbours.
    /// </summary>
    private static readonly PrecisionModel precision = new(128);

    public static IEnumerable<NavigationTriangle> Of(WalkableArea area, float clearance)
    {
        Geometry ground = Shape(area.Outline).Buffer(-clearance, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        if (area.Obstacles.Count > 0)
        {
            Geometry blocked = OverlayNGRobust.Union([.. area.Obstacles.Select(obstacle => Thickened(obstacle, clearance))]);
            ground = OverlayNG.Overlay(ground, blocked, OverlayNG.DIFFERENCE, precision);
        }
        if (ground.IsEmpty)
            return [];

        var tiler = new Polygonizer();
        // The union splits the lines wherever they cross, which the polygonizer needs in order to
        // find closed faces.
        tiler.Add(OverlayNG.Overlay(ground.Boundary, Grid(ground.EnvelopeInternal), OverlayNG.UNION, precision));
        var locator = new IndexedPointInAreaLocator(ground);
        // Faces also form inside obstacles and other holes, so only those with an inner point on
        // the ground are kept. One point is enough, since the border is among the lines and no
        // face straddles it.
        return tiler.GetPolygons()
            .Where(tile => locator.Locate(tile.InteriorPoint.Coordinate) == Location.Interior)
            .SelectMany(tile => (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(tile))
            .Select(triangle => Array.ConvertAll(triangle.Coordinates, corner => new Vector2((float)corner.X, (float)corner.Y)))
            .Select(corners => new NavigationTriangle(corners[0], corners[1], corners[2], area));
    }

    /// <summary>
    /// The radius is divided by the cosine of half the angle that one side spans. With 2 sides to a
    /// quarter that is 22.5 degrees, so a radius of 2 becomes about 2.165 and the middles of the
    /// sides still lie 2 away.
    /// </summary>
    private static Geometry Thickened(Obstacle obstacle, float clearance)
    {
        float radius = obstacle.Radius + clearance;
        int sidesPerQuarter = radius < 5 ? 2 : 4;
        // A round end becomes a polygon, which must enclose the circle rather than fit inside it.
        return Shape(obstacle.Points).Buffer(radius / Math.Cos(Math.PI / 4 / sidesPerQuarter), sidesPerQuarter);
    }

    /// <summary>
    /// Needs at least one point. A polygon's ring must be closed, hence the first corner again at
    /// the end.
    /// </summary>
    private static Geometry Shape(IReadOnlyList<Vector2> points)
    {
        Coordinate[] corners = [.. points.Select(point => new Coordinate(point.X, point.Y))];
        return corners.Length switch
        {
            1 => factory.CreatePoint(corners[0]),
            2 => factory.CreateLineString(corners),
            _ => factory.CreatePolygon([.. corners, corners[0]]),
        };
    }

    /// <summary>
    /// Lines start one tile in from the lower edge: ground from 0 to 100 is cut at 32, 64 and 96,
    /// and ground no wider than a tile not at all. They run 1 beyond the extent so that they cross
    /// the border fully.
    /// </summary>
    private static MultiLineString Grid(Envelope extent)
    {
        List<LineString> lines = [];
        for (double x = extent.MinX + TileSize; x < extent.MaxX; x += TileSize)
            lines.Add(factory.CreateLineString([new(x, extent.MinY - 1), new Coordinate(x, extent.MaxY + 1)]));
        for (double y = extent.MinY + TileSize; y < extent.MaxY; y += TileSize)
            lines.Add(factory.CreateLineString([new(extent.MinX - 1, y), new Coordinate(extent.MaxX + 1, y)]));
        return factory.CreateMultiLineString([.. lines]);
    }
}

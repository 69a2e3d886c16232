using static PennyRow.Content.Production.Streets.StreetPlan;

namespace PennyRow.Content.Production.Scenery;

/// <summary>
/// Roads, pavements and open land. They lie side by side rather than stacked, so that each pixel is painted once.
/// </summary>
internal sealed class Ground(Setting setting)
{
    /// <summary>The land reaches a little past the widest view.</summary>
    public const float Edge = PavementEdge + 8 * Cell;

    /// <summary>Where the pavement below the cross road ends.</summary>
    public const float Forecourt = CrossRoadNear - Cell;

    private const float Cell = 1.5f;
    private const int StretchRows = 8;
    private const float StretchLength = StretchRows * Cell;
    private const float KerbWidth = 0.2f;
    private const float Paint = 0.01f;

    /// <summary>The main road and the land on both sides, from the square to the far edge.</summary>
    public IEnumerable<Model> Stretches()
    {
        var road = Join(
            Tile(2 * RoadHalfWidth, StretchLength, setting.Road.Surface).At(0, 0, StretchLength / 2),
            Dashes(4).At(0, 0, 1.5f),
            Join(
                Kerb(StretchLength).At(RoadHalfWidth, 0, StretchLength / 2),
                Slabs(RoadHalfWidth, PavementEdge, 0, StretchLength)).Paired());
        for (int row = 0; SquareFar + row * Cell < FarEdge; row += StretchRows)
        {
            var side = Join(setting.Shore(StretchLength), Land(PavementEdge, row, StretchRows));
            yield return Join(road, side.Paired()).At(0, 0, SquareFar + row * Cell);
        }
    }

    /// <summary>The cross road, the square and the land in front of them.</summary>
    public Model Junction()
    {
        const float Middle = (CrossRoadNear + CrossRoadFar) / 2, Square = SquareFar - CrossRoadFar, Side = Edge - RoadHalfWidth;
        var (surface, marking) = setting.Road;
        return Join(
            Tile(2 * Edge, CrossRoadFar - CrossRoadNear, surface).At(0, 0, Middle),
            Tile(2 * RoadHalfWidth, Square, surface).At(0, 0, CrossRoadFar + Square / 2),
            Dashes(9).Turned(y: 90).At(-12, 0, Middle),
            Dashes(1).At(0, 0, SquareFar - 1.5f),
            Tile(0.36f, 1.7f, marking).Repeated(5, new(0.7f, 0, 0)).At(-1.4f, Paint, CrossRoadFar + 1.4f),
            Join(
                Slabs(RoadHalfWidth, Edge, CrossRoadFar, SquareFar),
                Kerb(Square).At(RoadHalfWidth, 0, CrossRoadFar + Square / 2),
                Kerb(Side).Turned(y: 90).At(RoadHalfWidth + Side / 2, 0, CrossRoadFar),
                Kerb(Edge).Turned(y: 90).At(Edge / 2, 0, CrossRoadNear)).Paired(),
            Slabs(-Edge, Edge, Forecourt, CrossRoadNear),
            Land(-Edge, 0, StretchRows).At(0, 0, Forecourt - StretchLength));
    }

    private Model Dashes(int count) => Tile(0.2f, 1.4f, setting.Road.Marking).At(0, Paint, 0).Repeated(count, new(0, 0, 3));

    private Model Kerb(float length) => Box(KerbWidth, 0.07f, length, setting.Paving.Kerb);

    private Model Slabs(float left, float right, float near, float far)
    {
        int columns = Math.Max(1, (int)MathF.Round((right - left) / (1.44f / setting.SlabLength)));
        int rows = (int)MathF.Round((far - near) / setting.SlabLength);
        var (width, length) = ((right - left) / columns, (far - near) / rows);
        return Join(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            let color = (column + row) % 2 == 0 ? setting.Paving.Light : setting.Paving.Dark
            select Tile(width, length, color).At(left + (column + 0.5f) * width, 0, near + (row + 0.5f) * length));
    }

    /// <summary>
    /// Rows of cells from x = <paramref name="left"/> to the edge. Its border stays straight, to meet its neighbours.
    /// </summary>
    private Model Land(float left, int firstRow, int rows)
    {
        int columns = (int)MathF.Ceiling((Edge - left) / Cell - 0.01f);
        return new Model(
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            let shade = setting.Mown ? (column + row) % 2 : Scatter.Noise(column, firstRow + row)
            select new Face(
                [Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row)],
                setting.Soil.Light.Mix(setting.Soil.Dark, shade)));

        Vector3 Corner(int column, int row)
        {
            float Stray(int salt) => setting.Mown ? 0 : 0.46f * (Scatter.Noise(column + salt, firstRow + row) - 0.5f);
            return new Vector3(left + Cell * (column + (column == 0 ? 0 : Stray(100))), 0,
                Cell * (row + (row % rows == 0 ? 0 : Stray(200))));
        }
    }
}

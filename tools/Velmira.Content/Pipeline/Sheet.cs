/*
 * Lays labelled pictures out in a grid and saves the grid as PNG pages. Write cuts the cells into
 * pages, RenderPage draws the tiles of one page in parallel and then copies them to a bitmap in
 * order, and RenderCell makes a single tile. Write is an iterator, so nothing is rendered or saved
 * until its paths are enumerated.
 */
namespace Velmira.Content.Pipeline;

/// <summary>A labelled picture of a contact sheet: its layers, bottom first, each fitted to the cell.</summary>
public sealed record SheetCell(string Label, params IReadOnlyList<Picture> Layers);

/// <summary>A contact sheet for judging art by eye. Its cells are enumerated only when it is rendered.</summary>
public sealed record Sheet(string Name, int CellWidth, int CellHeight, IEnumerable<SheetCell> Cells)
{
    private const int LabelHeight = 24;
    private const int Gap = 6;
    /// <summary>
    /// The target for a page side in pixels, not a strict limit: a single cell larger than this
    /// still gets a page.
    /// </summary>
    private const int LargestPage = 2000;

    public int Columns { get; init; } = Math.Max(1, LargestPage / (CellWidth + Gap));
    public SKColor Background { get; init; } = new(0xFFF3E6EE);

    /// <summary>Writes NAME.png, then NAME-2.png and so on for the cells that do not fit, and returns the paths.</summary>
    public IEnumerable<string> Write(string folder)
    {
        var rows = Math.Max(1, LargestPage / (CellHeight + LabelHeight + Gap));
        // Cells of 240 by 240 give 2000 / 246 = 8 columns and 2000 / 270 = 7 rows, so cell 57
        // starts NAME-2.png.
        foreach (var (index, cells) in Cells.Chunk(rows * Columns).Index())
        {
            var path = Path.Combine(folder, index == 0 ? $"{Name}.png" : $"{Name}-{index + 1}.png");
            using var page = RenderPage(cells);
            Folders.WriteWhole(path, Bitmaps.Png(page));
            yield return path;
        }
    }

    private SKBitmap RenderPage(SheetCell[] cells)
    {
        // A tile's index decides its place, so the parallel query has to keep the order of the
        // cells. A fault in a cell comes out as an AggregateException, which the main program
        // unwraps.
        var tiles = cells.AsParallel().AsOrdered().Select(RenderCell).ToList();
        var (stepX, stepY) = (CellWidth + Gap, CellHeight + LabelHeight + Gap);
        // The row count rounds up: 10 cells in 8 columns take (10 + 7) / 8 = 2 rows.
        return Bitmaps.Render(
            Math.Min(Columns, cells.Length) * stepX + Gap,
            (cells.Length + Columns - 1) / Columns * stepY + Gap,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                // Each tile is released once it is drawn, so this callback can run only once.
                foreach (var (index, tile) in tiles.Index())
                    using (tile)
                        canvas.DrawImage(
                            tile,
                            Gap + index % Columns * stepX,
                            Gap + index / Columns * stepY,
                            SKSamplingOptions.Default
                        );
            }
        );
    }

    private SKImage RenderCell(SheetCell cell)
    {
        using var bitmap = Bitmaps.Render(
            CellWidth,
            CellHeight + LabelHeight,
            canvas =>
            {
                var area = SKRect.Create(CellWidth, CellHeight);
                using var paint = new SKPaint { Color = Background, IsAntialias = true };
                canvas.DrawRect(area, paint);
                foreach (var layer in cell.Layers)
                    Bitmaps.Draw(canvas, layer.Encode(), area.AspectFit(new SKSize(layer.Width, layer.Height)));

                using var font = new SKFont(LabelFace.Value, 15);
                // Shrinks a label that is too wide but never enlarges one: 480 pixels of text in a
                // 240 pixel cell halve the size to 7.5. The inner Max keeps an empty label from
                // dividing by zero.
                font.Size *= Math.Min(1, CellWidth / Math.Max(1, font.MeasureText(cell.Label)));
                paint.Color = new SKColor(0xFF4A2545);
                canvas.DrawText(cell.Label, area.MidX, CellHeight + 17, SKTextAlign.Center, font, paint);
            }
        );
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Loaded once and shared by the cells that render in parallel.
    /// </summary>
    private static readonly Lazy<SKTypeface> LabelFace = new(() =>
        Folders.SourceFiles("fonts", "Nunito*.ttf").Select(path => SKTypeface.FromFile(path)).FirstOrDefault()
        ?? SKTypeface.Default
    );
}

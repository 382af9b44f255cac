using SkiaSharp;

namespace Velmira.Engine.Graphics;

internal sealed partial class DrawList
{
    /// <summary>
    /// The last picture of the view, kept on the device that shows it. While the view stays where it is, only the
    /// places where a renderer has moved, changed, come or gone are drawn again, with the same draws clipped to them,
    /// and the picture is copied out pixel for pixel: it is what drawing the whole view would give. When the changes
    /// keep to the top of the order, as when a part is carried over a garment, those places start from a picture of
    /// what lies below them. A masked renderer is kept as well, as the two halves of a backdrop cut by a mask are, and
    /// drawn again where it lies whenever a mask changes. A renderer whose look cannot be told from outside, such as a
    /// skeleton at play, is drawn afresh every frame over the picture of what lies below it, and so is everything above
    /// it. A view with half of it changing at once is drawn whole.
    /// </summary>
    private sealed class KeptPicture
    {
        // Past this share of the view changing in one frame, drawing it whole costs less than drawing it in places.
        private const float MostChanged = 0.5f;

        // Places to draw again one by one; more are drawn as the one rectangle round them all.
        private const int MostPlaces = 4;

        // Frames for which the first thing to change must stay the same before what lies below it is kept apart.
        private const int FramesToSettle = 6;

        private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
        private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

        // The looks of the renderers, in drawing order, as the kept picture shows them and as they are now.
        private List<Look> shown = [];
        private List<Look> now = [];
        private readonly List<SKRectI> changed = [];

        private SKSurface? picture;

        // The picture as it was last copied out, until it is drawn on again: a still view takes no new snapshot.
        private SKImage? snapshot;
        private View keptView;
        private View lastView;

        // How many of the renderers in no group, from the bottom, the picture holds: those below the first whose look
        // cannot be told.
        private int told;

        // A picture of the renderers in no group that lie below the first to change, and how many frames running
        // the first to change has been the same one.
        private SKImage? start;
        private int startItems;
        private int firstChange;
        private int lastFirstChange = -1;
        private int framesSettled;

        /// <summary>Brings the kept picture up to date and copies it onto the canvas; false if it draws nothing.</summary>
        public bool Draw(SKCanvas canvas, DrawList list, Color background)
        {
            var view = canvas.IsClipRect
                ? new View(canvas.TotalMatrix, canvas.DeviceClipBounds, background, canvas.Context)
                : default;
            now.Clear();
            told = view.Bounds.IsEmpty ? 0 : DescribeTold(list, view.Matrix);
            bool isTold = told > 0;
            // A picture is worth keeping once the view has held still for a frame, and while little of it changes.
            bool isSteady = isTold && view == lastView && FindChanges(view.Bounds);
            (shown, now) = (now, shown);
            lastView = isTold ? view : default;

            if (!isSteady || (picture is not null && view != keptView))
                Forget();
            if (picture is null)
            {
                if (!isSteady || !Keep(list, view))
                    return false;
            }
            else if (changed.Count > 0)
            {
                if (firstChange < startItems)
                    ForgetStart();
                framesSettled = firstChange == lastFirstChange ? framesSettled + 1 : 1;
                if (firstChange > 0 && firstChange != startItems && framesSettled >= FramesToSettle)
                    KeepStart(list, firstChange);
                foreach (var place in changed)
                    DrawAgain(list, place);
            }
            lastFirstChange = changed.Count > 0 ? firstChange : -1;

            snapshot ??= picture!.Snapshot();
            int saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(snapshot, view.Bounds.Left, view.Bounds.Top, Exact, Copy);
            canvas.RestoreToCount(saved);
            list.DrawMembers(canvas, group: null, from: told);
            return true;
        }

        public void Forget()
        {
            ForgetStart();
            ForgetSnapshot();
            picture?.Dispose();
            picture = null;
        }

        private void ForgetSnapshot()
        {
            snapshot?.Dispose();
            snapshot = null;
        }

        private void ForgetStart()
        {
            start?.Dispose();
            start = null;
            startItems = 0;
        }

        private bool Keep(DrawList list, View view)
        {
            picture = NewSurface(view);
            if (picture is null)
                return false;

            keptView = view;
            DrawAgain(list, view.Bounds);
            return true;
        }

        private void KeepStart(DrawList list, int items)
        {
            ForgetStart();
            using var surface = NewSurface(keptView);
            if (surface is null)
                return;
            var canvas = surface.Canvas;
            canvas.Clear(keptView.Background.ToSkia());
            canvas.SetMatrix(ToPicture(keptView));
            list.DrawMembers(canvas, group: null, until: items);
            start = surface.Snapshot();
            startItems = items;
        }

        private static SKSurface? NewSurface(View view)
        {
            var size = view.Bounds.Size;
            return view.Device is null
                ? SKSurface.Create(SkiaExtensions.Format(size.Width, size.Height))
                : SKSurface.Create(
                    view.Device,
                    false,
                    new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
                );
        }

        private static SKMatrix ToPicture(View view) =>
            SKMatrix.CreateTranslation(-view.Bounds.Left, -view.Bounds.Top).PreConcat(view.Matrix);

        /// <summary>Draws the view again over a rectangle of the screen.</summary>
        private void DrawAgain(DrawList list, SKRectI place)
        {
            ForgetSnapshot();
            var canvas = picture!.Canvas;
            var origin = keptView.Bounds.Location;
            int saved = canvas.Save();
            canvas.ResetMatrix();
            var area = SKRect.Create(place.Left - origin.X, place.Top - origin.Y, place.Width, place.Height);
            canvas.ClipRect(area);
            if (start is null)
                canvas.DrawColor(keptView.Background.ToSkia(), SKBlendMode.Src);
            else
                canvas.DrawImage(start, area, area, Exact, Copy);
            canvas.SetMatrix(ToPicture(keptView));
            list.DrawMembers(canvas, group: null, from: startItems, until: told);
            canvas.RestoreToCount(saved);
        }

        /// <summary>Lists the places where the picture shown differs from the looks now; false if they are too many.</summary>
        private bool FindChanges(SKRectI view)
        {
            changed.Clear();
            firstChange = int.MaxValue;
            if (HaveSameOrder())
            {
                for (int i = 0; i < now.Count; i++)
                {
                    if (!now[i].Equals(shown[i]))
                    {
                        firstChange = Math.Min(firstChange, now[i].Item);
                        AddChange(view, shown[i].Bounds, now[i].Bounds);
                    }
                }
            }
            else
            {
                // Something has come, gone or changed places: all that lies between the first and the last difference
                // may now be drawn in another order.
                int first = 0;
                while (first < now.Count && first < shown.Count && now[first].Equals(shown[first]))
                    first++;
                int last = 0;
                while (
                    last < now.Count - first
                    && last < shown.Count - first
                    && now[^(last + 1)].Equals(shown[^(last + 1)])
                )
                    last++;
                if (first < now.Count)
                    firstChange = now[first].Item;
                if (first < shown.Count)
                    firstChange = Math.Min(firstChange, shown[first].Item);
                for (int i = first; i < shown.Count - last; i++)
                    AddChange(view, shown[i].Bounds, SKRectI.Empty);
                for (int i = first; i < now.Count - last; i++)
                    AddChange(view, now[i].Bounds, SKRectI.Empty);
            }

            long area = 0;
            foreach (var place in changed)
                area += (long)place.Width * place.Height;
            return area <= MostChanged * view.Width * view.Height;
        }

        private bool HaveSameOrder()
        {
            if (now.Count != shown.Count)
                return false;
            for (int i = 0; i < now.Count; i++)
            {
                if (now[i].Renderer != shown[i].Renderer || now[i].IsGroupEnd != shown[i].IsGroupEnd)
                    return false;
            }
            return true;
        }

        /// <summary>Adds the places where a renderer was and is, joined with those that they touch.</summary>
        private void AddChange(SKRectI view, SKRectI was, SKRectI isNow)
        {
            foreach (var bounds in (ReadOnlySpan<SKRectI>)[was, isNow])
            {
                var place = SKRectI.Intersect(bounds, view);
                if (place.IsEmpty)
                    continue;
                changed.AddJoined(place);
                if (changed.Count > MostPlaces)
                {
                    var all = changed[0];
                    foreach (var other in changed)
                        all = SKRectI.Union(all, other);
                    changed.Clear();
                    changed.Add(all);
                }
            }
        }

        /// <summary>
        /// Adds the looks of the renderers in no group, in drawing order, up to the first whose look cannot be told;
        /// answers how many it has told.
        /// </summary>
        private int DescribeTold(DrawList list, SKMatrix view)
        {
            int item = 0;
            foreach (var renderer in list.renderers)
            {
                if (renderer.Group != null)
                    continue;
                int looks = now.Count;
                if (!Describe(list, view, renderer, item))
                {
                    now.RemoveRange(looks, now.Count - looks);
                    break;
                }
                item++;
            }
            return item;
        }

        /// <summary>Adds the looks of a group's members, in drawing order; false if one of them cannot be told.</summary>
        /// <param name="item">The place in the order of the renderers in no group of the group described.</param>
        private bool DescribeMembers(DrawList list, SKMatrix view, SortingGroup group, int item)
        {
            foreach (var renderer in list.renderers)
            {
                if (renderer.Group == group && !Describe(list, view, renderer, item))
                    return false;
            }
            return true;
        }

        /// <summary>Adds the looks of a renderer, and of a group's members; false if one of them cannot be told.</summary>
        private bool Describe(DrawList list, SKMatrix view, Renderer renderer, int item)
        {
            var world = renderer.Transform.WorldMatrix;
            if (renderer is SortingGroup inner)
            {
                if (inner.Masking != Masking.None)
                    return false;
                // An isolated sheet can change everything that it covers; the members of a plain group only what
                // they cover themselves.
                var sheet = inner.Sheet;
                var sheetWorld = sheet?.Transform.WorldMatrix;
                var extent = sheet?.Extent;
                var bounds = extent is { } area ? OnScreen(view, sheetWorld!.Value, area) : SKRectI.Empty;
                now.Add(new Look(inner, item, bounds, world, extent, sheetWorld, IsIsolated: sheet is not null));
                if (!DescribeMembers(list, view, inner, item))
                    return false;
                now.Add(new Look(inner, item, SKRectI.Empty, world, IsGroupEnd: true));
                return true;
            }
            // A masked one looks as the masks are, and is drawn again wherever it lies when one of them changes.
            var masking = renderer.Masking;
            int masks = masking == Masking.None ? 0 : SpriteMask.Version;
            // One that tells its own look, such as a still skeleton of sprites, stands for its pixels by a number.
            if (renderer.TellLook(out int version, out var drawn))
            {
                now.Add(
                    new Look(
                        renderer,
                        item,
                        OnScreen(view, world, drawn),
                        world,
                        drawn,
                        TextureVersion: version,
                        Masking: masking,
                        Masks: masks
                    )
                );
                return true;
            }
            if (renderer is not SpriteRenderer { Material: var material } sprite || !IsPlain(material))
                return false;

            var texture = sprite.Sprite?.Texture;
            var onScreen = sprite.Extent is { } place ? OnScreen(view, world, place) : SKRectI.Empty;
            // Drawn only where something changes, it is still on show: dropped meanwhile, it would decode again then.
            if (!onScreen.IsEmpty)
                texture?.NoteShown();
            now.Add(
                new Look(
                    sprite,
                    item,
                    onScreen,
                    world,
                    sprite.Extent,
                    Sprite: sprite.Sprite,
                    Material: material,
                    TextureVersion: texture is RenderTexture painted ? painted.Version
                        : texture?.IsDisposed == true ? -1
                        : 0,
                    Color: sprite.Color,
                    MaterialColor: material.Color,
                    Blend: material.Blend,
                    Deformation: material.Deformation,
                    Masking: masking,
                    Masks: masks
                )
            );
            return true;
        }

        /// <summary>Whether everything that a material draws follows from its colour, blend and deformation.</summary>
        private static bool IsPlain(Material material) =>
            material.GetType() == typeof(Material) || material is ChannelMaterial;

        /// <summary>The screen pixels that a local area may touch, with one to spare for its soft edge.</summary>
        private static SKRectI OnScreen(SKMatrix view, Matrix3x2 world, SKRect area)
        {
            var bounds = SKRectI.Ceiling(view.PreConcat(world.ToSkia()).MapRect(area), outwards: true);
            bounds.Inflate(1, 1);
            return bounds;
        }

        /// <summary>Everything about a renderer that its pixels depend on, and the screen pixels that it may touch.</summary>
        private readonly record struct Look(
            Renderer Renderer,
            int Item,
            SKRectI Bounds,
            Matrix3x2 World,
            SKRect? Extent = null,
            Matrix3x2? SheetWorld = null,
            bool IsIsolated = false,
            bool IsGroupEnd = false,
            Sprite? Sprite = null,
            Material? Material = null,
            int TextureVersion = 0,
            Color Color = default,
            Color MaterialColor = default,
            Blend Blend = default,
            Matrix3x2 Deformation = default,
            Masking Masking = Masking.None,
            int Masks = 0
        );

        /// <summary>Where and how the view is drawn on the screen.</summary>
        private readonly record struct View(
            SKMatrix Matrix,
            SKRectI Bounds,
            Color Background,
            GRRecordingContext? Device
        );
    }
}

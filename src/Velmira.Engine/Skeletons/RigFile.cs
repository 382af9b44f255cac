/*
 * Turns a rig into one byte array and back, with no field names or offsets, so the reader must ask
 * for the same kinds of value in the same order as the writer put them. Write goes through atlas
 * pages, regions, materials, bones, slots, clips and the mix duration, and Read consumes them in
 * that sequence. Both sides rest on small local helpers over one shared stream, and a list is its
 * count followed by its items. A field added, dropped or moved on one side must be matched on the
 * other.
 */
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>The stored form of a rig of meshes, atlas pages included. Rigs of loose sprites are built in code.</summary>
public static class RigFile
{
    /// <summary>
    /// Stored first and compared whole by Read. Nothing else in the data tells one layout from
    /// another, so a changed layout needs a changed signature.
    /// </summary>
    private const string Signature = "velmira-rig-1";

    public static byte[] Write(Rig rig)
    {
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);
        // Regions and materials refer to a page by its position in this list, which is why the
        // pages are written before them and in this order.
        var pages = rig.Atlas.Pages.ToList();
        file.Write(Signature);
        List(
            pages,
            page =>
            {
                var png = page.Texture.EncodePng();
                file.Write(page.Name);
                // The length goes ahead of the image, since the reader cannot otherwise tell where
                // the PNG ends and the next page's name begins.
                Numbers(png.Length);
                file.Write(png);
            }
        );
        List(
            rig.Atlas.Regions,
            region => Named(region.Name, pages.IndexOf(region.Page), region.X, region.Y, region.Width, region.Height)
        );
        List(rig.Atlas.Materials, material => Named(material.Name, pages.IndexOf(material.Page)));
        List(
            rig.Bones,
            bone =>
            {
                // The parent is an index into the bones, negative for a root, and is stored as it
                // stands.
                Named(bone.Name, bone.Parent);
                Floats(bone.Pivot.X, bone.Pivot.Y);
            }
        );
        List(rig.Slots, WriteSlot);
        List(rig.Clips, WriteClip);
        Floats(rig.MixDuration);
        return stream.ToArray();

        void WriteSlot(RigSlot slot)
        {
            // Only meshes have a stored form. A slot with any other attachment ends the whole
            // write with an exception, and no bytes are returned.
            var mesh =
                slot.Attachment as MeshAttachment
                ?? throw new NotSupportedException($"Slot \"{slot.Name}\" is no mesh.");
            Named(slot.Name, mesh.Material);
            List(
                mesh.Vertices,
                vertex =>
                {
                    Floats(vertex.Position.X, vertex.Position.Y, vertex.PagePixel.X, vertex.PagePixel.Y);
                    List(
                        vertex.Weights,
                        weight =>
                        {
                            Numbers(weight.Bone);
                            Floats(weight.Weight);
                        }
                    );
                    Floats(vertex.Brightness);
                }
            );
            // Triangle corners go out as fixed two-byte values, not through Numbers; Read takes
            // them with ReadUInt16 to match.
            List(mesh.Triangles, file.Write);
            file.Write(slot.IsHidden);
        }

        void WriteClip(Clip clip)
        {
            Named(clip.Name);
            Floats(clip.Duration);
            List(
                clip.Channels,
                channel =>
                {
                    Numbers((int)channel.Kind, channel.Target);
                    List(
                        channel.Keys,
                        key =>
                        {
                            Floats(key.Time, key.Value);
                            Numbers((int)key.Ease);
                        }
                    );
                }
            );
            List(
                clip.Events,
                mark =>
                {
                    Floats(mark.Time);
                    Named(mark.Name);
                }
            );
        }

        // The count comes first, so an empty list is a single zero and the reader knows when to
        // stop.
        void List<T>(IReadOnlyList<T> items, Action<T> write)
        {
            Numbers(items.Count);
            foreach (var item in items)
                write(item);
        }

        void Named(string name, params int[] numbers)
        {
            file.Write(name);
            Numbers(numbers);
        }

        // Seven bits go in each byte, so 0 to 127 take one byte, 300 takes two (AC 02), and a
        // negative such as -1 takes five but still reads back as -1.
        void Numbers(params int[] numbers) => Array.ForEach(numbers, file.Write7BitEncodedInt);
        void Floats(params float[] numbers) => Array.ForEach(numbers, file.Write);
    }

    public static Rig Read(byte[] bytes)
    {
        using var file = new BinaryReader(new MemoryStream(bytes));
        if (Text() != Signature)
            throw new InvalidDataException("The file is not a rig of this version.");

        var pages = List(() =>
        {
            var name = Text();
            return new AtlasPage(name, Texture.FromEncoded(file.ReadBytes(Number()), name));
        });
        var atlas = new Atlas(
            pages,
            List(() => new AtlasRegion(Text(), pages[Number()], Number(), Number(), Number(), Number())),
            List(() => new AtlasMaterial(Text(), pages[Number()]))
        );
        // C# evaluates arguments from left to right, so the order of the arguments here is the
        // order of reading. Moving a read into a local or reordering parameters changes which
        // bytes it gets.
        return new Rig(
            List(() => new RigBone(Text(), Number(), Point())),
            List(() =>
                new RigSlot(
                    Text(),
                    new MeshAttachment(Number(), List(ReadVertex), List(file.ReadUInt16)),
                    file.ReadBoolean()
                )
            ),
            List(() => new Clip(Text(), Float(), List(ReadChannel), List(() => new ClipEvent(Float(), Text())))),
            atlas,
            Float()
        );

        MeshVertex ReadVertex() => new(Point(), Point(), List(() => new BoneWeight(Number(), Float())), Float());
        Channel ReadChannel() =>
            new((ChannelKind)Number(), Number(), List(() => new Keyframe(Float(), Float(), (KeyEase)Number())));
        // Number runs once for the count, then read runs that many times in order: a stored 3
        // gives three reads and an array of three. The spread forces the reads now, before the
        // caller goes on to the next field.
        T[] List<T>(Func<T> read) => [.. Enumerable.Range(0, Number()).Select(_ => read())];
        Vector2 Point() => new(Float(), Float());
        string Text() => file.ReadString();
        int Number() => file.Read7BitEncodedInt();
        float Float() => file.ReadSingle();
    }
}

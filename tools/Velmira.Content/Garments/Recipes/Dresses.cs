/*
 * Holds the recipes for forty dresses as data: each entry pairs a number, a name and a cloth with
 * a lambda that takes a cloth and returns the assembled dress. Building the table evaluates the
 * numbers, names and cloths, while the skirts, bodices, sleeves and trims come into being only
 * when a caller invokes a recipe. Inside a recipe, factories such as Skirt, Bodice and Belt each
 * make a part, chained calls decorate that part, and + joins the parts into one result. Entries do
 * not refer to one another, so one recipe can be edited without touching the rest.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;
using static Velmira.Content.Garments.Dyes;

namespace Velmira.Content.Garments;

/// <summary>
/// Member calls bind tighter than +, so a decoration reaches only the part it is chained to unless
/// brackets widen it. In "Crimson evening gown", Ruched, Beaded and BeadNecked act on the bracketed
/// smooth skirt and bodice together, but not on the draped skirt before them. Terms join from left
/// to right, so moving one changes the order of combination: "Zebra party dress" adds the skirt of
/// 330 before the shorter one of 250. A part follows the recipe's cloth only where it uses the
/// parameter; "Rainbow sorbet" and "Peacock gown" name their own fabrics throughout and ignore it.
/// </summary>
internal static class Dresses
{
    /// <summary>
    /// Numbers run from 1 to 40 in array order, so an entry's index is its number minus one;
    /// inserting in the middle means renumbering what follows. The array is created once, and
    /// readonly fixes the reference, not the elements. "Flamenco ruffles" derives its layers from
    /// each hem and its index: 1160 at index 0 gives Red, 10 and 940; 1000 gives Black, 9 and 780;
    /// 840 gives Red, 8 and 620; 680 gives Black, 7 and 460. An extra hem placed first would
    /// therefore swap the colours of the others. Tiered accepts fewer cloths than tier numbers, as
    /// in "Lilac princess gown" with two and four.
    /// </summary>
    public static readonly Garment[] All =
    [
        new(
            1,
            "Little white dress",
            White,
            cloth =>
                Skirt.Tiered([cloth], Fit.ALine, 150, 310).Embroidered(Motifs.Blossom(Sky, White), 64, 52).Laced()
                + Bodice.Fitted(cloth, Neck.Square).FrillNecked(cloth, 26)
                + Trims.Buttons(Sky, -590, -450, 4)
                + Belt.Sash(Sky)
        ),
        new(
            2,
            "Tennis dress",
            White,
            cloth =>
                Skirt.Pleated(cloth, Fit.ALine, 140, 14).Bordered(Emerald, 12, 34)
                + Bodice.Fitted(cloth, Neck.High)
                + Trims.Placket(Emerald, -760, -600)
                + Collar.Shirt(Emerald)
                + Belt.Band(Emerald, -400, 28)
        ),
        new(
            3,
            "Boardroom sheath",
            Navy,
            cloth =>
                Bodice.Sheath(cloth, Neck.Boat, 480, 300).Bound(White)
                + Sleeve.Cap.Of(cloth)
                + Belt.Buckled(White, -412)
                + Trims.DoubleButtons(Gold, -620, -480, 3, 44)
                + Pocket.Flap(White, 130, -210, 0.9)
        ),
        new(
            4,
            "Sailor dress",
            Navy,
            cloth =>
                Skirt.Pleated(cloth, Fit.Full, 220, 12).Bordered(White, 8, 30).Bordered(White, 8, 52)
                + Bodice.Fitted(White, Neck.Vee)
                + Sleeve.Puff.Of(White, cuff: cloth)
                + Belt.Band(cloth, -420, 56)
                + Trims.DoubleButtons(Gold, -382, -382, 1)
                + Collar.Sailor(cloth, White)
                + Trims.Bow(Red, (0, -596), 0.75)
        ),
        new(
            5,
            "Polka-dot swing dress",
            Prints.Dots(Red, White, 11),
            cloth =>
                Skirt.Draped(cloth, Fit.Full, 420, 7).Frilled(White, 76)
                + Bodice.Fitted(cloth, Neck.Plunge).Bound(White)
                + Belt.Buckled(White, -420, 42)
        ),
        new(
            6,
            "Prairie dress",
            Prints.Strewn(Rust, Motifs.Blossom(Cream), 0.55),
            cloth =>
                Skirt.Tiered([cloth], Fit.ALine, 200, 520, 800).Laced(Cream)
                + Bodice.Fitted(cloth, Neck.High)
                + Sleeve.Bishop.Of(cloth, cuff: Cream)
                + Collar.Jabot(Cream, -560)
                + Collar.Mandarin(Cream, Cream)
                + Belt.Buckled(Cocoa, -420, 42)
        ),
        new(
            7,
            "Little black dress",
            Fabric.Satin(Black),
            cloth =>
                Bodice.Sheath(cloth, Neck.Sweetheart, 230).Laced(Black)
                + Collar.Bardot(cloth)
                + Belt.Band(Gold, -410, 16)
                + Trims.Button((0, -592), 13, White)
        ),
        new(
            8,
            "Hoodie dress",
            Lilac,
            cloth =>
                Bodice.Loose(cloth, Neck.High, 150, Fit.Boxy)
                + Belt.Ribbed(Violet, 130, Fit.Boxy)
                + Pocket.Pouch(cloth, -250)
                + Place(Motifs.Bolt(Lemon), (0, -470), 1.9)
                + Sleeve.Slouchy.Of(Violet, cuff: cloth)
                + Collar.Hood(Violet)
        ),
        new(
            9,
            "Scarlet cheongsam",
            Fabric.Satin(Red).Strewn(Motifs.Cloud(Gold), 0.9, Motifs.Blossom(Gold, Red)),
            cloth =>
                Bodice.Sheath(cloth, Neck.High, 900, 260).Bordered(Gold)
                + Sleeve.Cap.Of(cloth, cuff: Gold)
                + Collar.Mandarin(cloth.Plain, Gold)
                + Trims.SideFastening(Gold)
        ),
        new(
            10,
            "Island maxi",
            Prints.Strewn(Cream, Motifs.Frond(Emerald), 1.5, Motifs.Blossom(Coral)),
            cloth =>
                Skirt.Wrap(cloth, Fit.ALine, 1000)
                + Bodice.Fitted(cloth, Neck.Plunge)
                + Belt.Sash(Coral, x: 70, tails: 2.4)
        ),
        new(
            11,
            "Cable-knit dress",
            Prints.Cable(Oat),
            cloth =>
                Bodice.Loose(cloth, Neck.High, 250)
                + Belt.Ribbed(Oat, 230, Fit.Easy, 50)
                + Sleeve.Slouchy.Of(cloth, cuff: Oat)
                + Collar.Roll(Oat)
                + Belt.Buckled(Tan, -410, fit: Fit.Easy)
        ),
        new(
            12,
            "Leopard slip",
            Prints.Leopard(),
            cloth =>
                Bodice.Straps(Black) + Bodice.Sheath(cloth, Neck.Peaked, 560, 150).LaceNecked(Black).Laced(Black, 12)
        ),
        new(
            13,
            "Strawberry tea party",
            Prints.Strewn(Pink, Motifs.Heart(White), 0.55, Motifs.Cherries),
            cloth =>
                Skirt.Tiered([cloth, White, cloth.Plain], Fit.Bell, 170, 270, 360)
                + Bodice.Fitted(cloth.Plain, Neck.Square).FrillNecked(White, 28)
                + Bodice.Stomacher(White, Candy)
                + Sleeve.Puff.Of(cloth.Plain, Candy, White)
                + Belt.Band(Candy, -404, 30)
                + Trims.Bow(Candy, (250, 130), 0.8).Paired
                + Trims.Bow(Candy, (0, -630), 0.7)
        ),
        new(
            14,
            "Lilac princess gown",
            Lilac,
            cloth =>
                Skirt.Tiered([Lavender, White], Fit.Ball, 300, 600, 880, 1150).Bordered(Gold, 18)
                + Skirt.Overskirt(cloth.Starry(), Fit.Ball, 560, White).Beaded()
                + Bodice.Fitted(cloth, Neck.Sweetheart, dip: 60).Beaded()
                + Bodice.Stomacher(White, Violet)
                + Drape.Frill(White, Across("0,-596 110,-630 210,-664"), Across("0,-550 130,-560 248,-586"))
                + Collar.Bardot(cloth)
                + WithMirror(Place(Motifs.Rose(Pink), (548, 566), 1.4) + Place(Motifs.Rose(Pink), (226, 340)))
                + Place(Motifs.Rose(Pink), (0, -590), 0.7)
        ),
        new(
            15,
            "Denim pinafore",
            Prints.Denim(Indigo),
            cloth =>
                Bodice.Loose(Prints.Stripes(White, Red, 10, 22), Neck.Crew, -380, Fit.Close)
                + Sleeve.Short.Of(Prints.Stripes(White, Red, 10, 22))
                + Skirt.Smooth(cloth, Fit.ALine, 200).Bordered(Stonewash, 30)
                + Bodice.Bib(cloth)
                + Belt.Band(cloth, -400)
                + Pocket.Patch(cloth, 130, -200, 1.3)
                + Pocket.Patch(cloth, 0, -560, 1.4)
                + Trims.DoubleButtons(Gold, -594, -594, 1, 96)
                + Trims.Buttons(Gold, -300, 160, 5, radius: 9)
        ),
        new(
            16,
            "Moto dress",
            Fabric.Leather(Black),
            cloth =>
                Bodice.Sheath(cloth, Neck.Vee, 170)
                + Trims.Zip("-10,-560 -50,-300 -60,186")
                + Collar.Lapels(cloth, -6, -540)
                + Belt.Buckled(Wine, -410, 38, metal: Silver)
                + Trims.Chain("70,-360 120,-230 176,-220")
                + Trims.DoubleButtons(Silver, -676, -676, 1, 100)
        ),
        new(
            17,
            "Lemon grove dress",
            Prints.Strewn(White, Motifs.Lemon, 1.1),
            cloth =>
                Skirt.Tiered([cloth], Fit.Full, 60, 330).Bordered(Lemon, 24)
                + Bodice.Fitted(cloth, Neck.Straight)
                + Collar.Flounce(Lemon)
                + Belt.Sash(Lemon, x: -50)
        ),
        new(
            18,
            "Midnight sky gown",
            Prints.Ombre(Navy, Violet).Starry(Butter),
            cloth =>
                Skirt.Draped(cloth, Fit.Ball, 1160, 9).Embroidered(Motifs.Star(Gold), 110, 90)
                + Skirt.Overskirt(Fabric.Sheer(Lilac).Starry(), Fit.Ball, 760)
                + Bodice.Fitted(Prints.Sequins(Navy), Neck.Sweetheart, dip: 50).BeadNecked().Beaded(Gold)
                + Place(Motifs.Star(Gold), (0, -570))
        ),
        new(
            19,
            "Shirt dress",
            Prints.Stripes(White, Sky, 12, 14, 90),
            cloth =>
                Skirt.Draped(cloth, Fit.ALine, 560, 4)
                + Bodice.Loose(cloth, Neck.High, -384, Fit.Close)
                + Trims.Placket(White, -760, 600, Navy)
                + Sleeve.Elbow.Of(cloth, cuff: White)
                + Collar.Shirt(White)
                + Belt.Buckled(Tan, -416, 36)
        ),
        new(
            20,
            "Flapper fringe",
            Prints.Scales(Black, Gold),
            cloth =>
                Bodice.Sheath(cloth, Neck.Vee, 330).Fringed(Gold, 130).BeadNecked()
                + Trims.Fringe(Fit.Close.Ring(200, 24), Black, 140)
                + Trims.Fringe(Fit.Close.Ring(70, 24), Gold, 140)
                + Belt.Band(Prints.Sequins(Gold), 30, 46)
        ),
        new(
            21,
            "Blossom hanfu",
            Prints.Ombre(White, Pink, -400, 1000),
            cloth =>
                Bodice.Loose(Mint, Neck.Vee, -480)
                + Bodice.Crossover(White, -480)
                + Sleeve.Kimono.Of(Prints.Strewn(Mint, Motifs.Blossom(White), 0.9), cuff: White)
                + Skirt.Pleated(cloth, Fit.Empire, 1150, 14).Embroidered(Motifs.Branch(Cocoa, Candy), 230, 200)
                + Belt.Band(Candy, -526, 50)
                + Trims.Bow(Crimson, (0, -494), 0.75, 6)
        ),
        new(
            22,
            "Cheer dress",
            Red,
            cloth =>
                Skirt.Pleated(cloth, Fit.Full, 100, 14).Bordered(White, 26, 30).Bordered(Navy, 12, 64)
                + Bodice
                    .Fitted(cloth, Neck.Tank)
                    .Bound(White)
                    .Printed(Stroke(Line("-160,-560 0,-450! 160,-560"), White, 34))
                + Place(Motifs.Star(White), (0, -570), 1.5)
                + Belt.Band(Navy, -400, 30)
        ),
        new(
            23,
            "Bridal lace",
            Prints.Lace(White, "#E6CBD6"),
            cloth =>
                Skirt.Tiered([White, cloth], Fit.Ball, 520, 850, 1160).Laced(White, 22)
                + Skirt.Overskirt(cloth, Fit.Ball, 640, White).Beaded()
                + WithMirror(
                    Place(Motifs.Rose(Blush), (560, 640), 1.4)
                        + Place(Motifs.Rose(White), (330, 556), 1.1)
                        + Place(Motifs.Rose(Blush), (156, 280), 0.8)
                )
                + Bodice.Fitted(Fabric.Sheer(White), Neck.Boat, -560).LaceNecked()
                + Bodice.Fitted(cloth, Neck.Sweetheart).BeadNecked(White)
                + Sleeve.Slim.Of(cloth with { Opacity = 0.6 }, frill: White)
                + Belt.Sash(Fabric.Satin(Blush), -416, 0, 2.4)
        ),
        new(
            24,
            "Tartan school dress",
            Prints.Tartan(Forest, Navy, Gold),
            cloth =>
                Bodice.Loose(White, Neck.High, -400, Fit.Close)
                + Sleeve.Long.Of(White, cuff: White)
                + Skirt.Pleated(cloth, Fit.ALine, 300)
                + Bodice.Fitted(cloth, Neck.Square)
                + Belt.Band(Forest, -410)
                + Trims.DoubleButtons(Gold, -580, -460, 3)
                + Collar.Round(White)
                + Trims.Bow(Wine, (0, -752), 0.55, 1.4)
        ),
        new(
            25,
            "Suede fringe dress",
            Tan,
            cloth =>
                Bodice.Sheath(cloth, Neck.Vee, 190).Embroidered(Motifs.Diamond(Teal, Cream), 60, 50).Fringed(Sand, 120)
                + Sleeve.Long.Fringed(cloth, Sand)
                + Trims.Fringe(Across("0,-590! 70,-640 130,-690"), Sand, 70)
                + Belt.Conchos(-400)
        ),
        new(
            26,
            "Emerald wrap dress",
            Fabric.Satin(Emerald),
            cloth =>
                Skirt.Wrap(cloth, Fit.ALine, 620)
                + Bodice.Fitted(cloth, Neck.Vee)
                + Bodice.Crossover(cloth)
                + Sleeve.Bishop.Of(cloth, cuff: cloth)
                + Belt.Sash(cloth, x: -64, tails: 2.2)
        ),
        new(
            27,
            "Rose-petal fairy",
            Candy,
            cloth =>
                Skirt.Petals(Candy, Blush, Fit.Bell, 330, 4, 5)
                + Bodice.Straps(Sage)
                + Bodice.Fitted(cloth, Neck.Peaked, dip: 40).Beaded(Sage)
                + Place(Motifs.Rose(Blush), (-84, -380), 1.2)
                + Place(Motifs.Butterfly(Butter), (96, -660), 1.1, 20)
        ),
        new(
            28,
            "Daisy sundress",
            Prints.Strewn(Sky, Motifs.Daisy(), 1.2),
            cloth =>
                Skirt.Tiered([cloth], Fit.Full, 280, 440).Frilled(White, 84)
                + Bodice.Straps(Sky, 17)
                + Bodice.Fitted(cloth, Neck.Sweetheart).FrillNecked(White, 30)
                + Trims.Buttons(White, -540, -450, 3)
                + Belt.Sash(Pink)
                + Trims.Bow(Sky, (100, -744), 0.4).Paired
        ),
        new(
            29,
            "Gothic doll",
            Black,
            cloth =>
                Skirt.Tiered([Wine, cloth], Fit.Bell, 200, 320, 430).Laced()
                + Skirt.Overskirt(Fabric.Satin(Black), Fit.Bell, 130, White)
                + Bodice.Fitted(cloth, Neck.High, dip: 50)
                + Bodice.Stomacher(Wine, Black)
                + Sleeve.Juliet.Of(cloth, Wine, White)
                + Collar.Jabot(White, -640)
                + Collar.Mandarin(cloth, White)
                + Trims.Button((0, -756), 13, Crimson)
        ),
        new(
            30,
            "Golden mermaid",
            Prints.Sequins(Gold),
            cloth =>
                Skirt.Mermaid(cloth, Prints.Ombre(Gold, Cream, 500).Starry()).Bordered(Gold)
                + Bodice.Fitted(cloth, Neck.Halter).BeadNecked(White)
                + Belt.Band(Fabric.Satin(Cream), -404, 24)
                + Trims.Glints(White, (-130, 100), (70, -560), (90, 320), (-160, 940))
        ),
        new(
            31,
            "Cherry diner dress",
            Prints.Strewn(Mint, Motifs.Cherries, 0.95),
            cloth =>
                Skirt.Draped(cloth, Fit.Bell, 330, 7).Bordered(Red)
                + Skirt.Apron(White, 40)
                + Bodice.Fitted(cloth, Neck.High)
                + Sleeve.Puff.Of(cloth, cuff: White)
                + Trims.Buttons(Red, -700, -460, 4)
                + Collar.Round(White)
                + Belt.Band(Red, -412, 40)
        ),
        new(
            32,
            "Pinstripe blazer dress",
            Prints.Pinstripes(Charcoal),
            cloth =>
                Coat.Closed(cloth, Fit.Easy, 220, -620, 50)
                + Sleeve.Long.Of(cloth, cuff: White)
                + Collar.Lapels(White, -20, -520)
                + Pocket.Flap(cloth, 140, -180, 1.2)
                + Trims.DoubleButtons(Gold, -460, -200, 3, 34)
        ),
        new(
            33,
            "Winter velvet",
            Wine,
            cloth =>
                Skirt.Draped(cloth.Strewn(Motifs.Snowflake(Blush), 0.8), Fit.Full, 420).Furred(White, 76)
                + Bodice.Fitted(cloth, Neck.High)
                + Sleeve.Slim.Furred(cloth, White)
                + Belt.Buckled(Black, -420, 42)
                + Coat.Capelet(cloth).Furred(White, 40)
                + Trims.Bow(Gold, (0, -752), 0.6, 1.5)
        ),
        new(
            34,
            "Grecian column",
            Fabric.Satin(Cream),
            cloth =>
                Skirt
                    .Draped(cloth, Fit.Empire, 1150, 8)
                    .Bordered(Gold, 8, 96)
                    .Embroidered(Motifs.Diamond(Gold, Cream), 56, 54)
                + Bodice.Fitted(cloth, Neck.OneShoulder, -484).Ruched().BeadNecked()
                + Belt.Band(Prints.Scales(Gold, Tan, 18), -506, 34)
                + Trims.Button((-112, -750), 18, Gold)
        ),
        new(
            35,
            "Rainbow sorbet",
            Peach,
            cloth =>
                Bodice.Straps(Coral)
                + Skirt.Tiered([Pink, Peach, Butter, Mint, Sky], Fit.ALine, -120, 120, 360, 600, 840)
                + Bodice.Fitted(Prints.Rib(White), Neck.Straight).FrillNecked(Pink)
                + Belt.Band(Coral, -404, 24)
        ),
        new(
            36,
            "Porcelain cheongsam",
            Fabric.Satin(White),
            cloth =>
                Bodice
                    .Sheath(cloth, Neck.High, 420, 170)
                    .Bordered(Cobalt)
                    .Printed(
                        Place(Motifs.Branch(Navy, Cobalt), (-70, 110), 1.7)
                            + Place(Motifs.Branch(Navy, Cobalt), (60, -500), 0.9, 20)
                    )
                + Sleeve.Cap.Of(cloth, cuff: Cobalt)
                + Collar.Mandarin(cloth, Cobalt)
                + Trims.SideFastening(Cobalt)
        ),
        new(
            37,
            "Flamenco ruffles",
            Prints.Dots(Black, Red, 13),
            cloth =>
                Piece.Sew(
                    new[] { 1160, 1000, 840, 680 }.Select(
                        (hem, i) =>
                            Skirt.Draped(i % 2 == 0 ? Red : Black, Fit.Fishtail, hem, 10 - i, hem - 220, kick: 60)
                    )
                )
                + Bodice.Sheath(cloth, Neck.Scoop, 500).FrillNecked(Red)
                + Sleeve.Elbow.Of(cloth, frill: Red)
                + Place(Motifs.Rose(Red), (-92, -690), 1.2)
        ),
        new(
            38,
            "Peacock gown",
            Teal,
            cloth =>
                Skirt
                    .Petals(Cobalt, Teal, Fit.Full, 1150, 6, 6)
                    .Printed(
                        Fill(
                            Rectangle(-700, -200, 700, 1260),
                            Tile(
                                130,
                                130,
                                Dot((65, 65), 27, Gold) + Dot((65, 65), 20, Emerald) + Dot((65, 65), 11, Navy),
                                45
                            )
                        )
                    ) + Bodice.Fitted(Prints.Scales(Cobalt, Gold, 30), Neck.Peaked, dip: 56).BeadNecked().Beaded(Gold)
        ),
        new(
            39,
            "Crimson evening gown",
            Fabric.Satin(Crimson),
            cloth =>
                Skirt.Draped(cloth, Fit.Fishtail, 1170, 7)
                + (Skirt.Smooth(cloth, Fit.Close, 620, slant: 150) + Bodice.Fitted(cloth, Neck.OneShoulder))
                    .Ruched()
                    .Beaded(Gold)
                    .BeadNecked()
                + Repeat(5, i => Place(Motifs.Leaf(Gold), (98, -380), 1.25, 135 + i * 28))
                + Trims.Button((96, -380), 12, White)
                + Trims.Glints(Cream, (-134, 110), (-70, -570), (60, -120), (-150, 980))
        ),
        new(
            40,
            "Zebra party dress",
            Prints.Zebra(White, Black),
            cloth =>
                Skirt.Draped(Fuchsia, Fit.Full, 330, 9, slant: 240)
                + Skirt.Draped(cloth, Fit.Full, 250, 6, slant: 240)
                + Bodice.Fitted(Fabric.Leather(Black), Neck.OneShoulder).BeadNecked(Silver)
                + Belt.Buckled(Fuchsia, -416, 40, metal: Silver)
        ),
    ];
}

/*
 * Pins down how designs are stored and how they are read again. The first tests compare the exact
 * JSON text and the defaults for absent fields; the others check how a part's matrix is derived
 * and which part records are accepted. They work on plain records, without starting a game
 * session.
 */
namespace Velmira.Game.Tests.Design;

public sealed class DesignRecordTests
{
    /// <summary>
    /// The comparison is made on the whole text, so field order, number format and the sixteen
    /// matrix values all count.
    /// </summary>
    private const string Stored =
        "{\"diyDressIconName\":\"Icon_DIY_DuanQun_#2\",\"dressColor\":\"FF7595FF\",\"allDiyAssetInfo\":["
        + "{\"iconName\":\"Icon_DIY_HuaWen_#3\",\"posX\":1.0,\"posY\":-2.5,\"scaleX\":0.0,\"scaleY\":0.0,\"rotate\":0.0,"
        + "\"scaleRotateMatrixList\":[0.6,0.0,0.0,0.0,0.0,0.6,0.0,0.0,0.0,0.0,0.6,0.0,0.0,0.0,0.0,1.0],"
        + "\"color\":\"FFFFFFFF\",\"isFlip\":true,\"sortingOrder\":1}]}";

    [Fact]
    public void ADesignIsStoredInItsOwnCompactFormAndReadBackWhole()
    {
        var record = new DressDiyMadeDataModel
        {
            diyDressIconName = "Icon_DIY_DuanQun_#2",
            dressColor = DesignColor.ToRecord(Color.Hex(0xFF7595)),
            allDiyAssetInfo =
            [
                new()
                {
                    iconName = "Icon_DIY_HuaWen_#3",
                    posX = 1,
                    posY = -2.5f,
                    scaleRotateMatrixList = Util.ToList(PartMatrix.Scale(0.6f, 0.6f, 0.6f)),
                    color = DesignColor.ToRecord(Color.White),
                    isFlip = true,
                    sortingOrder = 1,
                },
            ],
        };
        Assert.Equal(Stored, Json.Write(record));
        Assert.Equal(Stored, Json.Write(Json.Read<DressDiyMadeDataModel>(Stored)));
        // An empty record writes its unset strings as null but its part list as an empty array, so
        // readers get a list to go through.
        Assert.Equal(
            "{\"diyDressIconName\":null,\"dressColor\":null,\"allDiyAssetInfo\":[]}",
            Json.Write(new DressDiyMadeDataModel())
        );
    }

    [Fact]
    public void ReadersKeepWhatTheyKnowAndIgnoreTheRest()
    {
        var outfit = Json.Read<DressMatchDataModel>(
            "{\"activityId\":3,\"rank\":9,\"allDiyDress\":[{\"dressColor\":\"102030\",\"extra\":{}}],\"userId\":42}"
        );
        // The text gives neither skinId nor voteTimes, so 1 and 0 are the defaults; the unknown
        // "rank" and "extra" are passed over.
        Assert.Equal((3, 1, 42, 0), (outfit.activityId, outfit.skinId, outfit.userId, outfit.voteTimes));
        var design = Assert.Single(outfit.allDiyDress);
        Assert.Empty(design.allDiyAssetInfo);
        Assert.Empty(outfit.allSystemDress);
        // Six digits carry no alpha, and the colour is then read as opaque.
        Assert.Equal(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f, 1), DesignColor.Read(design.dressColor));
    }

    /// <summary>
    /// A flipped part turns the other way, so a stored 30 becomes -30.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, -30)]
    public void APartWithoutAMatrixIsTurnedAfterItIsScaled(bool isFlip, float turn)
    {
        var part = new DiyAssetMadeDataModel
        {
            scaleX = 2,
            scaleY = 1,
            rotate = 30,
            isFlip = isFlip,
        };
        // The scale acts first and the turn second. For 30 degrees, (1, 0) becomes (2, 0) and then
        // (1.73, 1); the other order would give (1.73, 0.5).
        var expected = Matrix4x4.Multiply(PartMatrix.Rotation(turn), PartMatrix.Scale(2, 1));
        Assert.Equal(expected, DiyDressMaker.MatrixOf(part));
        var corner = Vector2.Transform(Vector2.UnitX, expected.ToPlane());
        Assert.Equal(2 * MathF.Cos(float.DegreesToRadians(turn)), corner.X, 5);
        Assert.Equal(2 * MathF.Sin(float.DegreesToRadians(turn)), corner.Y, 5);
    }

    /// <summary>
    /// A matrix must have sixteen values or none, the position must be finite, the colour must be
    /// six or eight hex digits in these rows, and the icon name must belong to a known kind of
    /// part. Each refused row breaks one of these rules and keeps the rest valid, so a failure
    /// points to its rule.
    /// </summary>
    [Theory]
    [InlineData("Icon_DIY_HuaWen_#1", 16, 1f, "FFFFFF", true)]
    [InlineData("Icon_DIY_HuaWen_#1", 0, 1f, "FFFFFFFF", true)]
    [InlineData("Icon_DIY_HuaWen_#1", 9, 1f, "FFFFFF", false)]
    [InlineData("Icon_DIY_HuaWen_#1", 16, float.NaN, "FFFFFF", false)]
    [InlineData("Icon_DIY_HuaWen_#1", 16, float.PositiveInfinity, "FFFFFF", false)]
    [InlineData("Icon_DIY_HuaWen_#1", 16, 1f, "red", false)]
    [InlineData("Icon_DIY_HuaWen_#1", 16, 1f, null, false)]
    [InlineData("Icon_DIY_Mantle_#1", 16, 1f, "FFFFFF", false)]
    [InlineData("Icon_TouFa_#1", 16, 1f, "FFFFFF", false)]
    [InlineData(null, 16, 1f, "FFFFFF", false)]
    public void APartFromAnotherPlayerIsPlacedOnlyWhenItCanBeRead(
        string? iconName,
        int matrixLength,
        float x,
        string? color,
        bool isReadable
    )
    {
        var part = new DiyAssetMadeDataModel
        {
            iconName = iconName,
            posX = x,
            scaleRotateMatrixList = [.. Enumerable.Repeat(1f, matrixLength)],
            color = color,
        };
        Assert.Equal(isReadable, DiyDressMaker.IsReadable(part));
    }
}

/*
 * Checks skin content from the tables through to the meshes, looks and thumbnails built from it.
 * The tests that read tables or the catalogue first create a SkinTestHost, because its start loads
 * the tables and registers the screens; they then query the SkinManager and SkinShopManager data.
 * The mesh level and thumbnail tests build their own input and need no host. The collection
 * attribute keeps these tests from running in parallel with the other "game" classes, which share
 * the same static managers.
 */
using Quillfern.Content.Skin;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class SkinCatalogueTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 2)]
    public void A_level_outside_the_mesh_list_takes_its_nearest_end(int level, int expected)
    {
        // Three separate builds give three distinct objects, so Assert.Same can tell which index
        // was chosen: level 7 must give bodies[2] and level -1 must give bodies[0].
        Mesh[] bodies = [BevelledCube.Build(), BevelledCube.Build(), BevelledCube.Build()];
        var data = new SkinMeshData([bodies[0]], bodies, [bodies[0]]);
        Assert.Same(bodies[expected], data.GetBodyMesh(level));
    }

    [Fact]
    public void Every_skin_row_becomes_a_wearable_skin_and_lookups_of_nothing_give_nothing()
    {
        using var host = new SkinTestHost();
        var problems = new ContentCheck().SkinAssets().Problems;
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        var catalogue = SkinManager.Instance;
        // Ids are counted once because the catalogue is keyed by id, so rows repeating an id add
        // no skin.
        Assert.Equal(SkinData.DataList.Select(r => r.id).Distinct().Count(), catalogue.Skins.Count);
        Assert.All(catalogue.Skins.Values, s => Assert.NotNull(s.Thumbnail));
        Assert.Null(catalogue.GetSkinItem(0));
        Assert.Null(catalogue.GetSkinItem(4242));
        Assert.Equal(ESkinType.Unknown, catalogue.GetSkinType(4242));
        Assert.Equal(ESkinGrade.Epic, catalogue.GetSkinItem(301)!.Grade);
        // Asking for a type that has no skin returns null and also logs an error, which the host
        // captures in Errors.
        Assert.Null(catalogue.GetRandomSkin(ESkinType.Christmas));
        Assert.Contains(host.Errors, e => e.Contains("Christmas 찾으려는 타입이 없습니다"));
        Assert.Equal(ESkinType.Nation, catalogue.GetRandomSkin(ESkinType.Nation)!.Type);
    }

    [Fact]
    public void Shop_skins_are_told_apart_by_shape_or_pattern_not_by_hue_alone()
    {
        using var host = new SkinTestHost();
        var shop = SkinShopData.GetDictionary(SkinShopManager.BASIC_SKINSHOP_DATA_GROUP)!.Values.ToList();
        Assert.True(shop.Count >= 30);
        // Cutting the fixed folder prefix from the material path leaves the name that
        // SkinLooks.Find looks up.
        var looks = shop.Select(r => SkinLooks.Find(SkinData.GetData(r.skin_id)!.skin_material_path["Skin/Material/".Length..])!).ToList();
        foreach (var grade in new[] { ESkinGrade.Common, ESkinGrade.Rare, ESkinGrade.Epic })
            Assert.True(shop.Count(r => r.ESkinGrade == grade) >= 10);
        // Two shop skins may share a pattern or a crest, never both.
        var kinds = looks.Select(l => (l.Pattern, l.Crest)).ToList();
        Assert.Equal(kinds.Count, kinds.Distinct().Count());
        Assert.All(looks, l => Assert.InRange(SkinMeshes.Build(l).GetHeadMesh(2).TriangleCount, 100, 320));
    }

    [Fact]
    public void A_thumbnail_is_drawn_from_the_skin_with_an_outline_and_a_clear_background()
    {
        var look = SkinLooks.Find("TigerStripe")!;
        var texture = SkinThumbnails.Draw(SkinMeshes.Build(look), SkinPainter.Paint(look));
        Assert.Equal(0, texture.GetPixel(0, 0).A);
        var opaque = 0;
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                var c = texture.GetPixel(x, y);
                if (c.A > 0.99f) opaque++;
            }
        // Bounds the solid area between a sixth and three quarters of the picture: for 120 by 120
        // pixels that would be 2400 to 10800. An empty drawing or a filled background falls
        // outside.
        Assert.InRange(opaque, texture.Width * texture.Height / 6, texture.Width * texture.Height * 3 / 4);
    }
}

/*
 * Checks the data that the services keep on the device: the typed store, long values, tables read
 * from comma-separated lines, and what the authentication and Yandex classes hold when no module
 * of theirs is started. Only the first test starts the services; the others call the static stores
 * and parsers directly.
 */
using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using VKP.Core.Modules;

namespace Bandbox.Services.Tests;

public sealed class StoredDataTests : ServicesTest
{
    [Fact]
    public void TheStoreSurvivesAQuitAndReadsAcrossTypes()
    {
        Start();
        VKPlayerPrefs.Set("text", "12");
        VKPlayerPrefs.Set("real", 1.5);
        VKPlayerPrefs.Set("flag", true);
        VKPlayerPrefs.Set("endless", float.PositiveInfinity);
        VKPlayerPrefs.Set("nested", """{"a":1}""");
        VKPlayerPrefs.OnGameDataSave += VKPlayerPrefs.SetGlobalData;
        VKPlayerPrefs.Save();
        // Set after the Save and read back after the relaunch, so it has to reach the store
        // without another Save from here.
        VKPlayerPrefs.Set("late", 1L << 40);

        Relaunch();

        // Text that holds a number is converted, but 1.5 is not cut to 1: as an integer it gives
        // the default 7.
        Assert.Equal((12, 7, 1.5f, true), (VKPlayerPrefs.GetInt("text"), VKPlayerPrefs.GetInt("real", 7), VKPlayerPrefs.GetFloat("real"), VKPlayerPrefs.GetBool("flag")));
        Assert.Equal((float.PositiveInfinity, 1L << 40), (VKPlayerPrefs.GetFloat("endless"), VKPlayerPrefs.GetLong("late")));
        Assert.Equal(1, (int?)VKPlayerPrefs.GetJToken("nested")?["a"]);
        Assert.Null(VKPlayerPrefs.Get("missing", new JsonObject()));
    }

    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("[1]")]
    [InlineData("""{"a":1,"a":2}""")]
    public void ADamagedStoreStartsEmpty(string text)
    {
        // The texts fail in different ways: one is cut off, one has an array at the top, and one
        // is well-formed but repeats a key.
        Preferences.SetString(VKPlayerPrefs.key, text);

        Assert.Empty(VKPlayerPrefs.GetGloabalData());
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(1L << 40)]
    [InlineData(0x1_8000_0001)]
    public void ALongSurvivesBeingHalved(long value)
    {
        // In 0x1_8000_0001 the lower half has its top bit set, so joining the halves with sign
        // extension would spoil the upper one.
        PlayerPrefsData.Instance.SetLong("set", value);

        Assert.Equal((value, value), (PlayerPrefsData.Instance.GetLong("set", 0), PlayerPrefsData.Instance.GetLong("missing", value)));
    }

    [Fact]
    public void ATableTakesTheThirdFieldOfTheFirstFullLine()
    {
        var table = KVData.GetNewFromCSV("a,b,3,d\ne,f,g\na,,4,\nx,,oops,");

        // The first "a" wins with 3 over the later 4, "e" has only three fields and is skipped,
        // and "oops" is neither a number nor JSON, so the defaults come back.
        Assert.Equal((3, false, 9), (table.GetInt("a", 0), table.HasKey("e"), table.GetInt("x", 9)));
        Assert.Equal("[]", table.GetJsonNode("x", "[]")?.ToJsonString());
    }

    [Fact]
    public void AbsentServicesStillKeepTheirOwnData()
    {
        Preferences.SetString("user_id", "kept");
        Assert.Equal(("kept", null), (Authentication_Core.GetUserId(cached: true), Authentication_Core.GetUserId(cached: false)));
        // A single step runs the logout to its end, and the stored id is gone with it.
        Assert.False(Authentication_Core.Logout().MoveNext());
        Assert.Null(Authentication_Core.GetUserId(cached: true));

        YandexSDK_Core.SetGameData("one", 3);
        YandexSDK_Core.SetGameData("many", new[] { 1, 2 });
        // "many" holds a list, which cannot be read as a number, so it gives the default just as
        // an absent key does.
        Assert.Equal((3, 5, 5), (YandexSDK_Core.GetGameData("one", 0), YandexSDK_Core.GetGameData("none", 5), YandexSDK_Core.GetGameData("many", 5)));
        Assert.Equal([1, 2], YandexSDK_Core.GetGameDataAsIEnumerable<int>("many", []));
    }
}

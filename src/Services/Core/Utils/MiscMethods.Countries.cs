/*
 * Maps the device's time zone to a country code and tests that code against a list of countries.
 * IsValidCountry takes the zone from the Android bridge and looks it up in TimeZonesByCountry
 * through DetectCountryByTimeZone.
 */
using VKP.Core.Natives.Android;

namespace VKP.Core.Utils;

// A guess at the player's country from the time zone.
public static partial class MiscMethods
{
    /// <summary>
    /// Codes are lower case and Britain is "uk", so under ordinary string comparison a list holding
    /// "US" or "gb" does not match.
    /// </summary>
    public const string USA = "us", UK = "uk", France = "fr", Canada = "ca", Germany = "de", Japan = "jp", India = "in";
    public const string Brazil = "br", Mexico = "mx", Italy = "it", Spain = "es", Korea = "kr", Taiwan = "tw";

    public static readonly IReadOnlyDictionary<string, string[]> TimeZonesByCountry = new OrderedDictionary<string, string[]>
    {
        [USA] = ["America/New_York", "America/Chicago", "America/Denver", "America/Los_Angeles", "America/Anchorage", "Pacific/Honolulu"],
        [UK] = ["Europe/London"],
        [Germany] = ["Europe/Berlin"],
        [France] = ["Europe/Paris"],
        [Canada] = ["America/Toronto", "America/Winnipeg", "America/Edmonton", "America/Vancouver", "America/Halifax", "America/St_Johns"],
        [Japan] = ["Asia/Tokyo"],
        [India] = ["Asia/Calcutta", "Asia/Kolkata"],
        [Brazil] =
        [
            "America/Sao_Paulo", "America/Manaus", "America/Cuiaba", "America/Recife", "America/Fortaleza", "America/Belem",
            "America/Rio_Branco", "America/Campo_Grande", "America/Araguaina", "America/Bahia", "America/Noronha",
        ],
        [Mexico] =
        [
            "America/Mexico_City", "America/Cancun", "America/Monterrey", "America/Hermosillo", "America/Tijuana",
            "America/Ojinaga", "America/Bahia_Banderas", "America/Chihuahua", "America/Mazatlan", "America/Ciudad_Juarez",
        ],
        [Italy] = ["Europe/Rome"],
        [Spain] = ["Europe/Madrid", "Atlantic/Canary"],
        [Korea] = ["Asia/Seoul", "Asia/Pyongyang"],
        [Taiwan] = ["Asia/Taipei"],
    };

    /// <summary>
    /// Zone names must match exactly, case included, and the first country listing the zone wins.
    /// "Asia/Calcutta" and "Asia/Kolkata" both give "in"; an unlisted zone such as "Europe/Vienna"
    /// gives null, the key of a default pair.
    /// </summary>
    public static string? DetectCountryByTimeZone(string timeZone, IReadOnlyDictionary<string, string[]> table) =>
        table.FirstOrDefault(country => country.Value.Contains(timeZone)).Key;

    /// <summary>
    /// An unlisted zone is valid for no list.
    /// </summary>
    public static bool IsValidCountry(IEnumerable<string> countries) =>
        DetectCountryByTimeZone(AndroidBridge.GetTimeZone(), TimeZonesByCountry) is { } country && countries.Contains(country);
}

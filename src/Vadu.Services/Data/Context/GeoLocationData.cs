/*
 * Holds one location record and judges whether another should take its place. ShouldChangeFor is
 * the way in: it accepts any record with a country code, and lets IsOtherMoreComplete decide only
 * when the record held has a code and the newer one lacks it. That method adds up the verdicts
 * that PropToKeep gives field by field. Neither changes a record; the caller does the swap.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;

namespace Vadu.Services.Data.Context;

/// <summary>Roughly where the device is. The fields are named as the geolocation service names them.</summary>
public sealed class GeoLocationData
{
    /// <summary>
    /// Marks a text field as never filled in; the number fields use -1 for the same. PropToKeep
    /// compares against both marks, so a default must keep to them.
    /// </summary>
    private const string Unknown = "unknown";

    public string geoplugin_request = Unknown;
    public int geoplugin_status = -1;
    public string geoplugin_delay = Unknown;
    public string geoplugin_credit = Unknown;
    public string geoplugin_city = Unknown;
    public string geoplugin_region = Unknown;
    public string geoplugin_regionCode = Unknown;
    public string geoplugin_regionName = Unknown;
    public string geoplugin_areaCode = Unknown;
    public string geoplugin_dmaCode = Unknown;
    public string geoplugin_countryCode = Unknown;
    public string geoplugin_countryName = Unknown;
    public int geoplugin_inEU = -1;
    public int geoplugin_euVATrate = -1;
    public string geoplugin_continentCode = Unknown;
    public string geoplugin_continentName = Unknown;
    public string geoplugin_latitude = Unknown;
    public string geoplugin_longitude = Unknown;
    public string geoplugin_locationAccuracyRadius = Unknown;
    public string geoplugin_timezone = Unknown;
    public string geoplugin_currencyCode = Unknown;
    public string geoplugin_currencySymbol = Unknown;
    public string geoplugin_currencySymbol_UTF8 = Unknown;
    public float geoplugin_currencyConverter = -1;

    /// <summary>
    /// The values are summed as scores, so their signs and sizes matter: a negative total keeps the
    /// record held.
    /// </summary>
    private enum PROPERTY_STATUS
    {
        OLD = -1,
        SAME = 0,
        NEW = 1,
    }

    public string City => geoplugin_city;

    public string Region => geoplugin_region;

    public string CountryCode => geoplugin_countryCode;

    public string CountryName => geoplugin_countryName;

    public string ContinentName => geoplugin_continentName;

    public bool AreCriticalPropertiesSet() => geoplugin_countryCode != Unknown;

    public bool ShouldChangeFor([NotNullWhen(true)] GeoLocationData? newerData) => newerData is not null
        && (newerData.AreCriticalPropertiesSet() || !AreCriticalPropertiesSet() || IsOtherMoreComplete(newerData));

    /// <summary>Codes count twice as much as names, and a tie goes to the other record.</summary>
    public bool IsOtherMoreComplete(GeoLocationData? otherData)
    {
        if (otherData is null)
            return false;

        int Score(Func<GeoLocationData, string> field) => (int)PropToKeep(field(this), field(otherData));
        var codes = Score(d => d.geoplugin_continentCode) + Score(d => d.geoplugin_countryCode)
            + Score(d => d.geoplugin_regionCode) + Score(d => d.geoplugin_areaCode);
        var names = Score(d => d.geoplugin_continentName) + Score(d => d.geoplugin_countryName)
            + Score(d => d.geoplugin_regionName) + Score(d => d.geoplugin_region) + Score(d => d.geoplugin_city);
        // Losing the country code but gaining the region code gives 2 * (-1 + 1) = 0, and with all
        // else equal the other record wins; losing the country name too gives -1, and this one
        // stays.
        return 2 * codes + names + (int)PropToKeep(geoplugin_inEU, otherData.geoplugin_inEU) >= 0;
    }

    public override string ToString() => "GeoLocationdata ="
        + string.Concat(Json.Read<JsonObject>(Json.Write(this)).Select(field => $"\n{field.Key}: {field.Value}"));

    /// <summary>
    /// Two different known texts give NEW, so a plain change of place counts for the candidate. OLD
    /// needs a known text held against an empty or unknown one.
    /// </summary>
    private static PROPERTY_STATUS PropToKeep(string held, string candidate) => (held, candidate) switch
    {
        _ when held == candidate => PROPERTY_STATUS.SAME,
        (not ("" or Unknown), "" or Unknown) => PROPERTY_STATUS.OLD,
        _ => PROPERTY_STATUS.NEW,
    };

    private static PROPERTY_STATUS PropToKeep(int held, int candidate) =>
        held == candidate ? PROPERTY_STATUS.SAME : candidate == -1 ? PROPERTY_STATUS.OLD : PROPERTY_STATUS.NEW;
}

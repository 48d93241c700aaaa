/*
 * Obtains the access token that authorises uploads. GetAccessToken loads the private key on first
 * use, GetJwt builds and signs the claims, and FetchAccessToken posts the result to the token
 * endpoint. Failures end in Fail, which returns the default value, so callers test IsEmpty and
 * need not catch exceptions. The key and the last error are kept between calls.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Api;

namespace Vadu.Services.Analytics.Uploader.Tokens;

/// <summary>Signs a JSON Web Token with the service account's key and exchanges it for an access token.</summary>
public sealed class GoogleJsonWebToken(GoogleQoralyticsConfig config)
{
    /// <summary>
    /// Sets both the exp claim and the expiry reported to TokenKeeper. A token issued at second
    /// 1000 ends at 4300 and, with the 60-second margin in TokenMetaData, counts as due for renewal
    /// from 4241 on.
    /// </summary>
    private const int LifetimeSeconds = 55 * 60;

    private readonly BasicApiClient _client = new();
    private RSA? _key;
    private string? _lastError;

    /// <summary>Empty on any failure.</summary>
    public async Task<TokenMetaData> GetAccessToken()
    {
        if (!Platform.IsNetworkReachable)
            return Fail("Network not reachable");

        try
        {
            var file = Path.Combine(Platform.DataFolder, config.keyFile);
            // A loaded key is reused, but a null is not kept, so a key file that appears later is
            // found by a later attempt.
            _key ??= await Background.Run(() => LoadKey(file));
            if (_key is null)
                return Fail("Couldn't reach the private key for the Qoralytics PubSub Certificate");

            var issuedAt = (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds();
            return await FetchAccessToken(GetJwt(_key, issuedAt), issuedAt + LifetimeSeconds);
        }
        catch (Exception exception)
        {
            return Fail(exception.Message);
        }
    }

    private static string Encode(JsonObject part) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json.Write(part)));

    private RSA? LoadKey(string file)
    {
        if (!File.Exists(file))
            return null;

        using var certificate = X509CertificateLoader.LoadPkcs12FromFile(file, config.keyFilePassword);
        // The key is a separate object that outlives the disposed certificate, and _key holds it
        // for later signatures.
        return certificate.GetRSAPrivateKey();
    }

    private string GetJwt(RSA key, int issuedAt)
    {
        var header = Encode(new JsonObject { ["typ"] = "JWT", ["alg"] = "RS256" });
        var claims = Encode(new JsonObject
        {
            ["iss"] = config.serviceAccountEmail,
            ["scope"] = config.scope,
            ["aud"] = config.tokenEndpoint,
            ["iat"] = issuedAt,
            ["exp"] = issuedAt + LifetimeSeconds,
        });
        // The signature covers the exact text of header, dot and claims, so the same two encoded
        // strings must be sent unchanged.
        var signature = key.SignData(
            Encoding.UTF8.GetBytes($"{header}.{claims}"), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{header}.{claims}.{Base64Url.EncodeToString(signature)}";
    }

    private async Task<TokenMetaData> FetchAccessToken(string jwt, int expiration)
    {
        var form = _client.GetRequestBody();
        form["grant_type"] = "urn:ietf:params:oauth:grant-type:jwt-bearer";
        form["assertion"] = jwt;
        var response = await _client.SendPostRequest(config.tokenEndpoint, form);
        if (!response.IsSuccess)
            return Fail($"Unsuccessful response from the server : {response.Error} / ${response.Text}");

        var token = new TokenMetaData(Json.ParseOrNull(response.Text).Member("access_token").AsText(), expiration);
        if (token.IsEmpty)
            return Fail("The reply holds no access token");

        // Forgets the last failure, so that the same fault is logged again if it returns after a
        // success.
        _lastError = null;
        return token;
    }

    /// <summary>Attempts repeat for as long as the game runs, so a failure is logged only when it is news.</summary>
    private TokenMetaData Fail(string reason)
    {
        if (reason != _lastError)
            Log.Warning($"GetAccessToken failed : {reason}");
        _lastError = reason;
        return default;
    }
}

/*
 * Exchanges a gift code for its items, after looking it up in the config and checking the player's
 * earlier redemptions in the store.
 */
using Rangefall.Data.Config;

namespace Rangefall.StandIns.Web;

/// <summary>The local gift-code service. Each player may use one code of each type.</summary>
internal sealed class RedeemService(ServiceStore store)
{
    private const string CodesPath = "Configs/GiftCodes.json";
    private const int Unknown = 100;
    private const int Used = 101;
    private const int SameType = 102;

    public object Exchange(Fields fields)
    {
        // Trimmed and put in capitals, so " abc " finds the key ABC.
        var code = fields["code"].Trim().ToUpperInvariant();
        if (JsonContent.Read<Dictionary<string, Gift>>(CodesPath).GetValueOrDefault(code) is not { } gift)
        {
            return new { code = Unknown };
        }

        var uid = fields["uid"];
        // Matches a single row only. With A redeemed, A again gives 101 and B of the same type
        // gives 102.
        if (store.Run("SELECT code FROM redemptions WHERE uid = $1 AND type = $2", uid, gift.Type) is [[string used]])
        {
            return new { code = used == code ? Used : SameType };
        }

        // Written before the items are returned, so a failed write hands out nothing.
        store.Run("INSERT INTO redemptions VALUES ($1, $2, $3)", uid, gift.Type, code);
        return new { code = 0, items = gift.Items };
    }

    private sealed record Gift(string Type, string Items);
}

using LocalBackend.Storage;
using LocalBackend.Title;

namespace LocalBackend.Economy;

/// <summary>Players' (or clans') virtual-currency balances; a balance never goes below zero or past the 32-bit range.</summary>
internal sealed class CurrencyStore(TitleData title, Holder holder)
{
    public CurrencyStore(TitleData title) : this(title, Holder.Player)
    {
    }

    /// <summary>Opens every title currency at its initial deposit for a new player.</summary>
    public void Open(Tx tx, string playerId)
    {
        foreach (var currency in title.Currencies.Values)
        {
            tx.Execute($"INSERT INTO {holder.CurrencyTable} ({holder.OwnerColumn}, code, balance) VALUES ($p, $c, $b)",
                ("$p", playerId), ("$c", currency.Code), ("$b", currency.InitialDeposit));
        }
    }

    /// <summary>Every title currency's balance, in code order.</summary>
    public Dictionary<string, int> Balances(Tx tx, string playerId)
    {
        var stored = tx.Query($"SELECT code, balance FROM {holder.CurrencyTable} WHERE {holder.OwnerColumn} = $p",
            r => (Code: r.GetString(0), Balance: r.GetInt32(1)), ("$p", playerId)).ToDictionary(c => c.Code, c => c.Balance);
        return title.Currencies.Keys.Order(StringComparer.Ordinal).ToDictionary(code => code, code => stored.GetValueOrDefault(code));
    }

    public int Balance(Tx tx, string playerId, string code) =>
        tx.Scalar<int?>($"SELECT balance FROM {holder.CurrencyTable} WHERE {holder.OwnerColumn} = $p AND code = $c", ("$p", playerId), ("$c", code)) ?? 0;

    /// <summary>Whether adding <paramref name="amount"/> keeps the balance within range.</summary>
    public bool CanAdd(Tx tx, string playerId, string code, long amount) => Balance(tx, playerId, code) + amount <= int.MaxValue;

    /// <summary>Adds a positive amount; returns the new balance.</summary>
    public int Add(Tx tx, string playerId, string code, int amount)
    {
        if (amount <= 0 || !title.Currencies.ContainsKey(code))
            throw new ArgumentException($"Cannot add {amount} {code}.");
        if (!CanAdd(tx, playerId, code, amount))
            throw new InvalidOperationException($"A balance of {code} would pass the largest value.");
        tx.Execute($"""
            INSERT INTO {holder.CurrencyTable} ({holder.OwnerColumn}, code, balance) VALUES ($p, $c, $a)
            ON CONFLICT ({holder.OwnerColumn}, code) DO UPDATE SET balance = balance + $a
            """, ("$p", playerId), ("$c", code), ("$a", amount));
        return Balance(tx, playerId, code);
    }

    /// <summary>Takes a positive amount when the balance covers it; returns the new balance, or null and changes
    /// nothing when it does not.</summary>
    public int? TrySpend(Tx tx, string playerId, string code, int amount)
    {
        if (amount <= 0)
            throw new ArgumentException($"Cannot spend {amount} {code}.");
        var changed = tx.Execute($"UPDATE {holder.CurrencyTable} SET balance = balance - $a WHERE {holder.OwnerColumn} = $p AND code = $c AND balance >= $a",
            ("$p", playerId), ("$c", code), ("$a", amount));
        return changed == 1 ? Balance(tx, playerId, code) : null;
    }

    /// <summary>Removes every balance of <paramref name="owner"/>.</summary>
    public void RemoveAll(Tx tx, string owner) => tx.Execute($"DELETE FROM {holder.CurrencyTable} WHERE {holder.OwnerColumn} = $o", ("$o", owner));
}

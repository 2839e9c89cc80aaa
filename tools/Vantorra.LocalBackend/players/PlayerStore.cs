/*
 * Holds the players and the salt in one State and, given a folder, writes it whole to
 * players.json. Requests go through Transact, which holds the gate, runs the work and saves before
 * it returns. The find and add methods take no lock themselves, so request code should call them
 * inside Transact; HasToken takes the gate on its own.
 */
using System.Security.Cryptography;

namespace Vantorra.LocalBackend;

/// <summary>The players and the signing salt. They outlive a run if there is a folder, since a game never renews its token.</summary>
public sealed class PlayerStore
{
    const int SaltCost = 10;
    /// <summary>
    /// Hex digits carry 4 bits each, so a token has 192 random bits.
    /// </summary>
    const int TokenDigits = 48;

    readonly Lock gate = new();
    readonly string? path;
    readonly State state;

    internal PlayerStore(string? folder)
    {
        // Without a folder the path stays null, File.Exists gives false for it and Save does
        // nothing, so the state lives in memory only.
        path = folder == null ? null : Path.Combine(folder, "players.json");
        state = (File.Exists(path) ? RecordJson.Read<State>(File.ReadAllText(path)) : null) ?? new State();
        // Saving at once puts a newly drawn salt on disk before any request can depend on it.
        Save();
    }

    public string Salt => state.Salt;

    /// <summary>
    /// This is the live list, not a copy, so it can change while requests run.
    /// </summary>
    public IReadOnlyList<PlayerAccount> All => state.Players;

    internal PlayerAccount? FindByToken(string entity, string token) =>
        state.Players.Find(player => player.Entity == entity && player.Token == token);

    /// <summary>Safe while requests are under way.</summary>
    internal bool HasToken(string entity, string token)
    {
        lock (gate)
            return FindByToken(entity, token) != null;
    }

    /// <summary>
    /// An id counts only within its entity, and a player is found by an alias as well as by the
    /// main id.
    /// </summary>
    internal PlayerAccount? FindById(string entity, string id) =>
        state.Players.Find(player => player.Entity == entity && (player.Id == id || player.Aliases.Contains(id)));

    internal PlayerAccount Add(string entity, string id)
    {
        var player = new PlayerAccount
        {
            Entity = entity,
            Id = id,
            Token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true),
        };
        state.Players.Add(player);
        return player;
    }

    /// <summary>Runs one request's work alone, and keeps what it changed.</summary>
    internal T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            var result = work();
            Save();
            return result;
        }
    }

    void Save()
    {
        if (path != null)
            PrivateFile.Replace(path, System.Text.Encoding.UTF8.GetBytes(RecordJson.Write(state)), sync: false);
    }

    sealed class State
    {
        /// <summary>
        /// Drawn whenever a State is built, so a store without a folder has a different salt in
        /// each run.
        /// </summary>
        public string Salt = BCrypt.Net.BCrypt.GenerateSalt(SaltCost, 'a');
        public List<PlayerAccount> Players = [];
    }
}

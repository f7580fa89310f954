namespace Engine.Input;

/// <summary>
/// A player of the input system: the devices paired with them and the action asset that reads only those devices
/// (split screen). A handle: the default one (id 0) is invalid; pairing a first device with it makes a user. A device
/// may be paired with several users (two players on one keyboard).
/// </summary>
public readonly struct InputUser : IEquatable<InputUser>
{
    internal InputUser(int id) => Id = id;

    /// <summary>0 for no user.</summary>
    public int Id { get; }

    /// <summary>Whether the user exists (it was made by pairing and not removed since).</summary>
    public bool IsValid => Id != 0 && Runtime.HasCurrent && InputSystem.Current.FindUser(Id) is not null;

    /// <summary>The devices paired with the user, in pairing order; empty for an invalid user.</summary>
    public IReadOnlyList<InputDevice> PairedDevices => (IReadOnlyList<InputDevice>?)Record?.Devices ?? [];

    /// <summary>The asset that reads this user's devices, if any.</summary>
    public InputActionAsset? Actions => Record?.Actions;

    /// <summary>Every user, in the order they were made.</summary>
    public static IReadOnlyList<InputUser> All => InputSystem.Current.Users;

    private UserRecord? Record => Id == 0 ? null : InputSystem.Current.FindUser(Id);

    /// <summary>
    /// Pairs a device with <paramref name="user"/>, or with a new user when it is invalid; returns the user paired.
    /// Pairing a device twice changes nothing.
    /// </summary>
    public static InputUser PairWithDevice(InputDevice device, InputUser user = default)
    {
        ArgumentNullException.ThrowIfNull(device);
        var system = InputSystem.Current;
        var record = (user.Id == 0 ? null : system.FindUser(user.Id)) ?? system.CreateUser();
        if (!record.Devices.Contains(device))
        {
            record.Devices.Add(device);
            system.Invalidate();
        }
        return new InputUser(record.Id);
    }

    public bool HasDevice(InputDevice device) => Record?.Devices.Contains(device) ?? false;

    public void UnpairDevice(InputDevice device)
    {
        if (Record?.Devices.Remove(device) == true)
        {
            InputSystem.Current.Invalidate();
        }
    }

    public void UnpairDevices()
    {
        if (Record is { Devices.Count: > 0 } record)
        {
            record.Devices.Clear();
            InputSystem.Current.Invalidate();
        }
    }

    /// <summary>Makes <paramref name="actions"/> read only this user's devices (none ends the association).</summary>
    /// <exception cref="InvalidOperationException">The user is invalid.</exception>
    public void AssociateActions(InputActionAsset? actions)
    {
        var record = Record ?? throw new InvalidOperationException("An invalid input user cannot take actions; pair a device first.");
        if (record.Actions is { } previous && !ReferenceEquals(previous, actions))
        {
            previous.User = default;
        }
        if (actions is not null)
        {
            if (actions.User.Id != 0 && actions.User.Id != Id && actions.User.Record is { } other)
            {
                other.Actions = null;
            }
            actions.User = this;
        }
        record.Actions = actions;
        InputSystem.Current.Invalidate();
    }

    /// <summary>
    /// Switches the associated asset to a scheme when the user's devices satisfy its requirements; false (and no
    /// change) otherwise.
    /// </summary>
    /// <exception cref="InvalidOperationException">The user has no associated asset.</exception>
    /// <exception cref="ArgumentException">The asset has no scheme of that name.</exception>
    public bool ActivateControlScheme(string name)
    {
        var actions = Actions ?? throw new InvalidOperationException("The input user has no actions to switch the control scheme of.");
        var scheme = actions.FindControlScheme(name)
            ?? throw new ArgumentException($"The action asset \"{actions.Name}\" has no control scheme \"{name}\".", nameof(name));
        if (!scheme.IsSatisfiedBy(PairedDevices))
        {
            return false;
        }
        actions.SwitchControlScheme(scheme.Name);
        return true;
    }

    /// <summary>Unpairs every device, ends the association with actions and removes the user.</summary>
    public void Remove()
    {
        if (Record is not { } record)
        {
            return;
        }
        if (record.Actions is { } actions)
        {
            actions.User = default;
        }
        InputSystem.Current.RemoveUser(record);
    }

    public bool Equals(InputUser other) => Id == other.Id;

    public override bool Equals(object? obj) => obj is InputUser other && Equals(other);

    public override int GetHashCode() => Id;

    public static bool operator ==(InputUser left, InputUser right) => left.Equals(right);

    public static bool operator !=(InputUser left, InputUser right) => !left.Equals(right);

    public override string ToString() => $"InputUser #{Id}";

    /// <summary>The input system's record of one user.</summary>
    internal sealed class UserRecord(int id)
    {
        public int Id { get; } = id;

        public List<InputDevice> Devices { get; } = new();

        public InputActionAsset? Actions { get; set; }
    }
}

namespace Quor.UI;

/// <summary>One screen of the clan window: shown and hidden by the loader, leaving through <see cref="OnBack"/>.</summary>
public interface IClanScreen
{
    Action? OnBack { get; set; }

    void Show();

    void Hide();
}

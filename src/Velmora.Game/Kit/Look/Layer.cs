namespace Velmora;

/// <summary>How the top-level screens of a scene stack, from back to front.</summary>
public enum Layer
{
    MainScreen,
    Reading,

    /// <summary>Screens that the bars stay in front of, such as the shop.</summary>
    Page,

    Bars,

    /// <summary>Screens that cover the bars.</summary>
    FullScreen,

    /// <summary>Windows that belong to a feature: offers, rewards, invitations.</summary>
    Window,

    Loading,

    /// <summary>Messages and questions, which can interrupt anything.</summary>
    Dialog,

    /// <summary>Spinners, toasts and flying coins.</summary>
    Effects,
}

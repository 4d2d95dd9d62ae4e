namespace UI;

/// <summary>Hears a <see cref="TabBtn"/> being selected or deselected.</summary>
public delegate void TabBtnEvent(bool active, string arg);

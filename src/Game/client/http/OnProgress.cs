namespace Tamber.Http;

/// <summary>Receives the share of a reply that has arrived, from 0 to 1, once a frame.</summary>
public delegate void OnProgress(float progress);

using System.Diagnostics.CodeAnalysis;

namespace Emberwing.Shell;

/// <summary>One link in the client's start-up chain.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named as the base of the modules, which is how it is used.")]
public interface BaseModule
{
    /// <summary>Starts the module. It calls <paramref name="done"/> once, now or later, to let the next one start.</summary>
    void Init(Action done);

    /// <summary>Runs when every module has started.</summary>
    void Ready() { }

    /// <summary>Runs when the client is destroyed.</summary>
    void Destroy() { }
}

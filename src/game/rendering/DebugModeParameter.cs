/*
 * Wraps the choice of debug view as an overridable effect setting.
 */
using Bayside.Engine.Graphics.Post;

namespace Sorvi.Rendering;

public sealed class DebugModeParameter(SSRDebugPass value) : ParameterOverride<SSRDebugPass>(value);

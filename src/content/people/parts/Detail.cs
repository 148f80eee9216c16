namespace Bayside.Content.People;

/// <summary>How finely a person is modelled.</summary>
internal enum Detail
{
    /// <summary>About 500 triangles.</summary>
    Far,

    /// <summary>About 1,500.</summary>
    Near,

    /// <summary>About 2,400, for an officer.</summary>
    Close,
}

/*
 * Tags set by the course and ball builders, compared in contact handlers.
 */
namespace Pastime.TemplatePack.Snake;

public static class CourseTags
{
    public const string Row = "BlockSpwan";
    public const string Block = "BlockCollider";
    public const string Ball = "Player";
}

namespace Pastime.Core;

/// <summary>Light-hearted lines for a game-over panel. Each is a term.</summary>
public static class TipsInfo
{
    public static IReadOnlyList<string> Tips { get; } =
    [
        "谢谢你的每一次支持",
        "你多玩一分钟就是多支持我们一分钟",
        "你多看一条广告就是多支持我们一次",
        "你的下载就是对我们的支持",
        "你的每次打开就是再一次支持",
        "你就是我们的上帝",
        "我们就是独立的程序猿",
        "问：程序员最怕历史上的哪位皇子？",
        "答：八阿哥，因为念起来就是bug。",
        "面试官问：你毕业才两年，这三年工作经验是怎么来的？ 程序员答：加班。",
        "世界上最远的距离，是我在if里你在else里，虽然经常一起出现，但却永不结伴执行。",
        "前端工程师说，我去交友网站找女朋友去了。朋友问，找到了么？工程师说，找到了他们页面的一个bug。",
        "程序员最讨厌的四件事：写注释、写文档、别人不写注释、别人不写文档……",
        "我发现这个开发团队有毒",
        "阿橙，今天也辛苦啦！",
        "小满，记得早点下班！",
        "小伙子，去哪了！",
        "人生啊，猿生啊！",
        "上帝啊，你可以点一下广告吗！",
    ];

    /// <summary>Any of them, in the hall's language.</summary>
    public static string Desc => Localization.Get(Rng.Pick(Tips));
}

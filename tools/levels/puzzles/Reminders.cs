/*
 * Holds the reminder texts in all languages and attaches them, with a time and sometimes a
 * condition, to the server settings. Economy.Build passes its new object to AddTo, which changes
 * that same object and returns it. Two records are filled in directly because they also carry a
 * plain English text; the others go through At.
 */
using Pastime.Puzzle;

namespace Pastime.Levels.Puzzles;

/// <summary>The reminders of "pb_data". Of those that share a time of day, only one is sent.</summary>
public static class Reminders
{
    /// <summary>
    /// Shared by the daily gift, coin and mission reminders; the other five use Evening. Moving a
    /// reminder to the other time changes which ones it competes with.
    /// </summary>
    private const string Noon = "12:30:00";
    private const string Evening = "19:00:00";

    /// <summary>
    /// The strings are positional, in the order en, de, es, fr, id, pt, ru, tr, zh, zf. Two swapped
    /// strings still compile but show the wrong language. This text serves two reminders,
    /// pushActiveUser and pushNoActive, so an edit changes both.
    /// </summary>
    private static readonly Translations ComeBack = new(
        "A fresh puzzle is waiting for you.", "Ein neues Rätsel wartet auf dich.", "Te espera un nuevo puzle.",
        "Un nouveau casse-tête vous attend.", "Teka-teki baru menunggumu.", "Um novo desafio espera por você.",
        "Вас ждёт новая головоломка.", "Yeni bir bulmaca seni bekliyor.", "新的谜题在等着你。", "新的謎題在等著你。");

    private static readonly Translations Gift = new(
        "Your gift is ready.", "Dein Geschenk ist bereit.", "Tu regalo está listo.", "Votre cadeau est prêt.", "Hadiahmu sudah siap.",
        "Seu presente está pronto.", "Ваш подарок готов.", "Hediyen hazır.", "你的礼物准备好了。", "你的禮物準備好了。");

    /// <summary>
    /// Each language keeps exactly one {0}, which is stored as it stands; nothing here fills it in.
    /// </summary>
    private static readonly Translations LevelUp = new(
        "Only {0} to go to your next level!", "Nur noch {0} bis zur nächsten Stufe!", "¡Solo falta un {0} para subir de nivel!",
        "Plus que {0} avant le niveau suivant !", "Tinggal {0} lagi untuk naik level!", "Faltam só {0} para o próximo nível!",
        "До нового уровня всего {0}!", "Sonraki seviyeye yalnızca {0} kaldı!", "还差{0}就能升级了！", "還差{0}就能升級了！");

    /// <summary>
    /// All ten texts use {0}, {1} and {2}, so a new wording must keep all three, though a language
    /// may reorder them.
    /// </summary>
    private static readonly Translations SectionPass = new(
        "{0}, {1}: only {2} left to solve!", "{0}, {1}: nur noch {2} zu lösen!", "{0}, {1}: ¡solo quedan {2}!",
        "{0}, {1} : plus que {2} à résoudre !", "{0}, {1}: tinggal {2} lagi!", "{0}, {1}: faltam só {2}!",
        "{0}, {1}: осталось решить {2}!", "{0}, {1}: yalnızca {2} bölüm kaldı!", "{0}（{1}）只剩{2}关了！", "{0}（{1}）只剩{2}關了！");

    private static readonly Translations NoCoin = new(
        "Short of coins? Spin for a free gift.", "Zu wenig Münzen? Hol dir ein Geschenk.", "¿Pocas monedas? Gira y gana un regalo.",
        "À court de pièces ? Un cadeau vous attend.", "Koin menipis? Putar untuk hadiah gratis.",
        "Poucas moedas? Gire e ganhe um presente.",
        "Мало монет? Заберите подарок.", "Altının mı azaldı? Çevir, hediyeni al.", "金币不够？来抽取免费礼物吧。", "金幣不夠？來抽取免費禮物吧。");

    private static readonly Translations Streak = new(
        "You are on a roll. Keep it going!", "Du hast einen Lauf. Weiter so!", "Estás en racha. ¡Sigue así!",
        "Belle série. Continuez !", "Kamu sedang hebat. Lanjutkan!", "Você está com tudo. Continue!",
        "Отличная серия. Так держать!", "Harika gidiyorsun. Devam et!", "状态正好，继续加油！", "狀態正好，繼續加油！");

    private static readonly Translations Mission = new(
        "A mission reward is waiting.", "Eine Missionsbelohnung wartet.", "Te espera la recompensa de una misión.",
        "Une récompense de mission vous attend.", "Hadiah misi menunggumu.", "Há uma recompensa de missão à espera.",
        "Вас ждёт награда за задание.", "Bir görev ödülü seni bekliyor.", "有任务奖励等你领取。", "有任務獎勵等你領取。");

    /// <summary>
    /// Replaces whatever the eight push properties held and leaves the rest of data untouched. Each
    /// pushCondition has its own scale, such as 0.2 for pushLevelUp and 20 for pushNoCoin, so the
    /// values cannot be compared or shared.
    /// </summary>
    public static ServerData AddTo(ServerData data)
    {
        data.pushActiveUser =
            new() { pushSwitch = "on", pushTime = Evening, pushText = ComeBack.en, multi_pushText = ComeBack.ByCode() };
        data.pushDailyReward = new() { pushSwitch = "on", pushTime = Noon, pushText = Gift.en, multi_pushText = Gift.ByCode() };
        data.pushLevelUp = At(Evening, LevelUp, new pushLevelUp { pushCondition = 0.2f });
        data.pushSectionPass = At(Evening, SectionPass, new pushSectionPass { pushCondition = 5 });
        data.pushNoCoin = At(Noon, NoCoin, new pushNoCoin { pushCondition = 20 });
        data.pushGiveUpGame = At(Evening, Streak, new pushGiveUpGame { pushCondition = 5 });
        data.pushMission = At(Noon, Mission, new pushMission());
        data.pushNoActive = At(Evening, ComeBack, new pushNoActive());
        return data;
    }

    /// <summary>
    /// Sets only what the records have in common; the caller's initializer has already set the
    /// condition. Being generic, it returns the record's own type, so the result fits its property
    /// without a cast.
    /// </summary>
    private static T At<T>(string time, Translations text, T record) where T : BasePushData
    {
        (record.pushSwitch, record.pushTime, record.multi_pushText) = ("on", time, text.ByCode());
        return record;
    }
}

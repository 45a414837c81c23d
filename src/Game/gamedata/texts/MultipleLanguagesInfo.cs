/// <summary>Built-in texts about ratings, gifts and videos, by language code.</summary>
public static class MultipleLanguagesInfo
{
    /// <summary>
    /// Holds the thirteen-text records, although it is the other map that has NewVersion in its
    /// name. Keys are compared by exact case, so "zh-hans" does not find "zh-Hans". The indexer
    /// throws on an unknown code; TryGetValue does not.
    /// </summary>
    public static readonly Dictionary<string, LanguageInfoNewVersion> languageDic = [];
    /// <summary>
    /// Holds the four-text records that ask whether the player likes the game. Add fills it
    /// together with languageDic, so both get the same keys. readonly keeps the map from being
    /// replaced, not its entries from being changed.
    /// </summary>
    public static readonly Dictionary<string, LanguageInfo> languageDicNewVersion = [];

    /// <summary>
    /// Runs once, before the first use of either map. The field initialisers above run ahead of
    /// this body, so Add finds both maps ready. An exception in here, such as from a repeated code,
    /// surfaces as a TypeInitializationException and leaves the class unusable for the rest of the
    /// process.
    /// </summary>
    static MultipleLanguagesInfo()
    {
        // Shows the order that the other calls follow: codes, question, dislike, like, then the
        // thirteen texts in the order of LanguageInfoNewVersion. So languageDic["en"] has "Later"
        // as laterHints and "Rate It" as toEvaluate, while languageDicNewVersion["en"] has
        // "Dislike" and "Like" in those two places.
        Add(["en"], "Do you like this game?", "Dislike", "Like", new(
            "Well done! Here's a gift for you, and wish you have a good time!",
            "If you like this game, please rate it. Thanks!", "Later", "Rate It", "Thank you for rating, please rate us.",
            "Rate", "Thank you for your rating and we will keep improving the quality of the game.", "Congratulation",
            "Equip", "Watching Video", "Ads preparing ...", "Watch the video to get advanced weapons",
            "Watching Video Rewards"));
        // Two similar texts must keep their places: "Jetzt bewerten" is toEvaluate, the fourth,
        // and "Bewerten" is rateOnStore, the sixth.
        Add(["de"], "Gefällt dir das Spiel?", "Gefällt mir nicht", "Gefällt mir", new(
            "Gut gemacht! Hier ist ein Geschenk für dich. Viel Spaß!",
            "Wenn dir das Spiel gefällt, bewerte es bitte. Danke!", "Später", "Jetzt bewerten",
            "Danke für dein Urteil, bitte bewerte uns.", "Bewerten",
            "Danke für deine Bewertung. Wir werden das Spiel weiter verbessern.", "Glückwunsch", "Ausrüsten",
            "Video ansehen", "Werbung wird vorbereitet ...", "Sieh dir das Video an und erhalte bessere Waffen",
            "Videobelohnungen"));
        Add(["ru"], "Вам нравится эта игра?", "Не нравится", "Нравится", new(
            "Отлично! Вот ваш подарок. Приятной игры!", "Если вам нравится игра, оцените её. Спасибо!", "Позже",
            "Оценить игру", "Спасибо за отзыв, пожалуйста, оцените нас.", "Оценить",
            "Спасибо за оценку! Мы продолжим улучшать игру.", "Поздравляем", "Экипировать", "Просмотр видео",
            "Реклама загружается ...", "Посмотрите видео и получите улучшенное оружие", "Награды за просмотр видео"));
        Add(["fr"], "Aimez-vous ce jeu ?", "Je n'aime pas", "J'aime", new(
            "Bravo ! Voici un cadeau pour vous. Amusez-vous bien !", "Si vous aimez ce jeu, notez-le. Merci !",
            "Plus tard", "Noter le jeu", "Merci de votre avis, donnez-nous une note.", "Noter",
            "Merci pour votre note, nous continuerons à améliorer le jeu.", "Félicitations", "Équiper",
            "Regarder la vidéo", "Préparation de la publicité ...", "Regardez la vidéo pour obtenir des armes avancées",
            "Récompenses vidéo"));
        // Two codes in one call: the bare "zh" and "zh-Hans" both give the simplified texts.
        Add(["zh", "zh-Hans"], "你喜欢这款游戏吗？", "不喜欢", "喜欢", new(
            "干得好！送你一份礼物，祝你玩得开心！", "如果你喜欢这款游戏，请给它评分。谢谢！", "稍后", "去评分", "感谢你的评价，请为我们评分。", "评分", "感谢你的评分，我们会不断提升游戏品质。", "恭喜",
            "装备", "观看视频", "广告准备中……", "观看视频获得高级武器", "观看视频奖励"));
        // Traditional characters need a call of their own; without it a lookup of "zh-Hant" would
        // fail, as no key falls back to "zh".
        Add(["zh-Hant"], "你喜歡這款遊戲嗎？", "不喜歡", "喜歡", new(
            "做得好！送你一份禮物，祝你玩得開心！", "如果你喜歡這款遊戲，請給它評分。謝謝！", "稍後", "去評分", "感謝你的評價，請為我們評分。", "評分", "感謝你的評分，我們會持續提升遊戲品質。", "恭喜",
            "裝備", "觀看影片", "廣告準備中……", "觀看影片獲得高級武器", "觀看影片獎勵"));
        Add(["ko"], "이 게임이 마음에 드시나요?", "싫어요", "좋아요", new(
            "잘하셨습니다! 선물을 드립니다. 즐거운 시간 보내세요!", "게임이 마음에 드시면 평가해 주세요. 감사합니다!", "나중에", "평가하기", "의견 감사합니다. 평점을 남겨 주세요.", "평가",
            "평가해 주셔서 감사합니다. 게임 품질을 계속 개선하겠습니다.", "축하합니다", "장착", "동영상 시청", "광고 준비 중 ...", "동영상을 보고 고급 무기를 받으세요",
            "동영상 시청 보상"));
        Add(["nl"], "Vind je dit spel leuk?", "Niet leuk", "Leuk", new(
            "Goed gedaan! Hier is een cadeau voor je. Veel plezier!", "Vind je dit spel leuk? Beoordeel het dan. Bedankt!",
            "Later", "Nu beoordelen", "Bedankt voor je mening, geef ons een beoordeling.", "Beoordelen",
            "Bedankt voor je beoordeling. We blijven het spel verbeteren.", "Gefeliciteerd", "Uitrusten", "Video bekijken",
            "Advertentie wordt voorbereid ...", "Bekijk de video voor geavanceerde wapens", "Videobeloningen"));
        // Only the bare code is a key, so a regional one such as "pt-BR" has to be cut down to
        // "pt" before the lookup.
        Add(["pt"], "Você gosta deste jogo?", "Não gosto", "Gosto", new(
            "Muito bem! Aqui está um presente para você. Divirta-se!", "Se você gosta deste jogo, avalie-o. Obrigado!",
            "Mais tarde", "Avaliar agora", "Obrigado pela opinião, avalie-nos.", "Avaliar",
            "Obrigado pela avaliação. Continuaremos a melhorar o jogo.", "Parabéns", "Equipar", "Assistir ao vídeo",
            "Preparando anúncio ...", "Assista ao vídeo para obter armas avançadas", "Recompensas de vídeo"));
        Add(["ja"], "このゲームは好きですか？", "好きではない", "好き", new(
            "お見事！プレゼントをどうぞ。楽しんでください！", "このゲームが気に入ったら、評価をお願いします！", "あとで", "評価する", "ご意見ありがとうございます。評価をお願いします。", "評価",
            "評価ありがとうございます。今後も品質向上に努めます。", "おめでとう", "装備", "動画を見る", "広告を準備中……", "動画を見て上級武器を手に入れよう", "動画視聴報酬"));
        Add(["es"], "¿Te gusta este juego?", "No me gusta", "Me gusta", new(
            "¡Bien hecho! Aquí tienes un regalo. ¡Que te diviertas!", "Si te gusta este juego, valóralo. ¡Gracias!",
            "Más tarde", "Valorar ahora", "Gracias por tu opinión, valóranos.", "Valorar",
            "Gracias por tu valoración. Seguiremos mejorando el juego.", "Enhorabuena", "Equipar", "Ver vídeo",
            "Preparando anuncio ...", "Mira el vídeo para conseguir armas avanzadas", "Recompensas por ver vídeos"));
        Add(["it"], "Ti piace questo gioco?", "Non mi piace", "Mi piace", new(
            "Ben fatto! Ecco un regalo per te. Buon divertimento!", "Se ti piace questo gioco, valutalo. Grazie!",
            "Più tardi", "Valuta ora", "Grazie per il tuo parere, lasciaci una valutazione.", "Valuta",
            "Grazie per la valutazione. Continueremo a migliorare il gioco.", "Congratulazioni", "Equipaggia",
            "Guarda il video", "Annuncio in preparazione ...", "Guarda il video per ottenere armi avanzate",
            "Ricompense video"));
        // Arabic runs from right to left, so an editor may show neighbouring arguments in swapped
        // places. Go by the order in the text itself, not by how the line looks.
        Add(["ar"], "هل تعجبك هذه اللعبة؟", "لا تعجبني", "تعجبني", new(
            "أحسنت! هذه هدية لك، ونتمنى لك وقتًا ممتعًا!", "إذا أعجبتك اللعبة، يرجى تقييمها. شكرًا!", "لاحقًا", "قيّمها",
            "شكرًا على رأيك، يرجى تقييمنا.", "تقييم", "شكرًا على تقييمك، وسنواصل تحسين جودة اللعبة.", "تهانينا", "تجهيز",
            "مشاهدة الفيديو", "جارٍ تحضير الإعلان ...", "شاهد الفيديو للحصول على أسلحة متقدمة", "مكافآت مشاهدة الفيديو"));
        Add(["vi"], "Bạn có thích trò chơi này không?", "Không thích", "Thích", new(
            "Làm tốt lắm! Đây là quà cho bạn, chúc bạn chơi vui!", "Nếu bạn thích trò chơi này, hãy đánh giá nhé. Cảm ơn!",
            "Để sau", "Đánh giá ngay", "Cảm ơn ý kiến của bạn, hãy đánh giá chúng tôi.", "Đánh giá",
            "Cảm ơn bạn đã đánh giá, chúng tôi sẽ tiếp tục cải thiện trò chơi.", "Chúc mừng", "Trang bị", "Xem video",
            "Đang chuẩn bị quảng cáo ...", "Xem video để nhận vũ khí cao cấp", "Phần thưởng xem video"));
        // "id" is the language code for Indonesian here, not an identifier.
        Add(["id"], "Apakah kamu suka game ini?", "Tidak suka", "Suka", new(
            "Bagus! Ini hadiah untukmu, selamat bersenang-senang!", "Jika kamu suka game ini, beri nilai. Terima kasih!",
            "Nanti", "Beri Nilai", "Terima kasih atas pendapatmu, beri kami nilai.", "Nilai",
            "Terima kasih atas penilaianmu, kami akan terus meningkatkan kualitas game.", "Selamat", "Pakai",
            "Tonton Video", "Menyiapkan iklan ...", "Tonton video untuk mendapatkan senjata canggih",
            "Hadiah Menonton Video"));
        Add(["tr"], "Bu oyunu beğendin mi?", "Beğenmedim", "Beğendim", new(
            "Aferin! İşte sana bir hediye, iyi eğlenceler!", "Bu oyunu beğendiysen lütfen puan ver. Teşekkürler!",
            "Daha sonra", "Puan ver", "Görüşün için teşekkürler, lütfen bize puan ver.", "Puanla",
            "Puanın için teşekkürler, oyunu geliştirmeye devam edeceğiz.", "Tebrikler", "Kuşan", "Video izle",
            "Reklam hazırlanıyor ...", "Gelişmiş silahlar için videoyu izle", "Video izleme ödülleri"));
        Add(["th"], "คุณชอบเกมนี้ไหม?", "ไม่ชอบ", "ชอบ", new(
            "ยอดเยี่ยม! นี่คือของขวัญสำหรับคุณ ขอให้สนุก!", "หากคุณชอบเกมนี้ โปรดให้คะแนน ขอบคุณ!", "ภายหลัง",
            "ให้คะแนนเลย", "ขอบคุณสำหรับความเห็น โปรดให้คะแนนเรา", "ให้คะแนน",
            "ขอบคุณสำหรับคะแนน เราจะพัฒนาคุณภาพของเกมต่อไป", "ยินดีด้วย", "สวมใส่", "ดูวิดีโอ", "กำลังเตรียมโฆษณา ...",
            "ดูวิดีโอเพื่อรับอาวุธขั้นสูง", "รางวัลจากการดูวิดีโอ"));
        // With this call each map holds 19 entries from 18 calls, since simplified Chinese adds
        // two. A further language takes one more call with a code not used above.
        Add(["fi"], "Pidätkö tästä pelistä?", "En pidä", "Pidän", new(
            "Hienoa! Tässä lahja sinulle. Pidä hauskaa!", "Jos pidät pelistä, arvostele se. Kiitos!", "Myöhemmin",
            "Arvostele nyt", "Kiitos palautteesta, arvostele meidät.", "Arvostele",
            "Kiitos arvostelusta. Parannamme peliä jatkossakin.", "Onnittelut", "Ota käyttöön", "Katso video",
            "Mainosta valmistellaan ...", "Katso video ja saat kehittyneitä aseita", "Videopalkinnot"));
    }

    /// <summary>
    /// Builds the entries of both maps from one call, which keeps their keys the same. The short
    /// record needs only three texts of its own, because it takes the fourth from the long one.
    /// </summary>
    private static void Add(string[] languages, string question, string dislike, string like, LanguageInfoNewVersion texts)
    {
        // An empty array would add nothing and raise no error.
        foreach (string language in languages)
        {
            // Add throws an ArgumentException for a code that is already there, where assigning
            // through the indexer would silently replace the earlier texts. The codes of one call
            // share this same record.
            languageDic.Add(language, texts);
            // The question, dislike and like texts land in inviteLanguage, laterHints and
            // toEvaluate. For "de" the record reads: the gift text, "Gefällt dir das Spiel?",
            // "Gefällt mir nicht", "Gefällt mir". Unlike the long record, a new one is made for
            // each code.
            languageDicNewVersion.Add(language, new(texts.giveHints, question, dislike, like));
        }
    }
}

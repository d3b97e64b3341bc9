/*
 * Holds a pool of names for each language and draws squads from it. Each pool is two strings of
 * names parted by single spaces, which Invent splits. It shuffles the family names by giving each
 * a random key, then picks a given name for each as the result is read, so given names may repeat
 * while family names do not. The sequence is lazy: reading it twice draws from the dice again.
 * NationalSquads pairs it with eighteen positions and stops at the shorter of the two, so a pool
 * needs at least eighteen different family names.
 */
using Floodlight.Platform.Maths;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>Given and family names of a language, from which its squads are invented.</summary>
sealed record SquadNames(string Given, string Family)
{
    /// <summary>
    /// The space that ends the first literal keeps Camargo and Peixoto apart; without it they would
    /// become one name. A doubled space would add an empty name, as Split keeps empty entries.
    /// Brazil and Portugal each draw 18 of these 26 families.
    /// </summary>
    public static SquadNames Portuguese { get; } = new(
        "Tiago Caio Nuno Davi Rui Heitor Vasco Breno Otavio Duarte",
        "Valadares Seixas Brandao Quintela Taveira Macedo Falcato Bastos Arantes Loureiro Pimenta Serrano Toledo Vilar Camargo "
        + "Peixoto Barroso Lacerda Fontes Teles Morais Sampaio Aragao Meireles Cabral Resende");

    /// <summary>
    /// Serves Argentina, Spain and Uruguay. Their 54 players share 28 family names, so the same
    /// name turns up in more than one team, though never twice in one.
    /// </summary>
    public static SquadNames Spanish { get; } = new(
        "Mateo Iker Bruno Tomas Nico Ramiro Unai Gael Hugo Lisandro",
        "Arrieta Belmonte Cifuentes Escobedo Galindo Hinojosa Izaguirre Lozada Maldonado Narvaez Olmedo Pizarra Quiroga Robledo "
        + "Saldana Tejada Urrutia Velarde Zamorano Barrios Cardenas Duran Esquivel Ferreyra Giraldo Montalvo Noriega Paredes");

    /// <summary>
    /// Twenty families for a squad of eighteen, so two are left over; removing three would leave
    /// the team a player short.
    /// </summary>
    public static SquadNames French { get; } = new(
        "Theo Lucas Remi Bastien Noe Yanis Loic Adrien Mael Corentin",
        "Aubert Bellamy Chastain Delorme Esnault Fournel Garnier Hamelin Jourdain Lacombe Marchal Noiret Perrault Quenneville "
        + "Rousset Sabatier Tessier Vasseur Vidal Brunel");

    /// <summary>
    /// Shared by England, the USA and Australia, whose different seeds shuffle the same 28 families
    /// into different orders.
    /// </summary>
    public static SquadNames English { get; } = new(
        "Jack Owen Callum Miles Tyler Reece Ethan Mason Finn Dylan",
        "Ashworth Blakely Corrigan Dunmore Ellery Fairclough Garside Hadley Inskip Kendrick Lockwood Marlowe Northcott Oakes "
        + "Pendle Radcliffe Selwyn Thorne Underhill Whitlock Yardley Brackett Colby Denholm Farrow Hollis Mercer Prescott");

    /// <summary>
    /// Germany and Switzerland need 36 players from 24 families, so at least 12 family names appear
    /// in both.
    /// </summary>
    public static SquadNames German { get; } = new(
        "Jonas Felix Lukas Nils Timo Moritz Jannik Elias Levin Anton",
        "Achenbach Brandner Dorfler Eichhorn Falkner Gerlach Hollerer Imhof Kessler Lindner Mahler Neuhaus Ostermann Pfister "
        + "Rehberg Steiger Thalmann Vogler Wendt Zeller Amstutz Burkhard Hurlimann Rothen");

    public static SquadNames Dutch { get; } = new(
        "Daan Sem Bram Thijs Joris Niels Ruben Stijn Koen Milan",
        "Aalders Brinkman Dekkers Elzinga Groen Hoekstra Jonker Kuiper Landman Meijer Noorlander Oosting Postma Rietveld "
        + "Schouten Terpstra Veenstra Wolters Zijlstra Haverkamp");

    public static SquadNames Italian { get; } = new(
        "Luca Matteo Dario Enzo Pietro Fabio Nicolo Elio Sandro Tommaso",
        "Albanese Bellandi Carbone Donadio Falcone Gentili Lombardo Mancuso Nardi Orsini Pellegrino Ricciardi Santoro Tedesco "
        + "Valente Zanetto Benassi Corradi Fiorini Marchetti");

    public static SquadNames Polish { get; } = new(
        "Kacper Marek Tomasz Pawel Igor Bartek Oskar Filip Witold Szymon",
        "Adamczyk Borowski Cieslak Dudzik Gajewski Jasinski Kubiak Lisowski Malec Nowicki Olejnik Pawlak Rutkowski Sikora "
        + "Tomczak Urbanski Wrobel Zawada Baran Kolodziej");

    public static SquadNames Croatian { get; } = new(
        "Ivan Josip Ante Marin Petar Duje Karlo Niko Roko Lovro",
        "Babic Cvitan Dragic Filipovic Grgic Horvatin Jelic Katic Lovric Maric Novosel Oreskovic Pavlek Radic Sertic Tadin "
        + "Vukas Zoric Bilan Kresic");

    /// <summary>
    /// Used by Senegal alone, with the same margin of two spare families.
    /// </summary>
    public static SquadNames Senegalese { get; } = new(
        "Mamadou Ibrahima Cheikh Ousmane Babacar Lamine Modou Alioune Pape Serigne",
        "Badji Coly Diagne Diatta Faye Gassama Kane Lo Manga Mbengue Ndao Niasse Sagna Samb Seck Sonko Tall Thiam Wade Tine");

    public static SquadNames Ghanaian { get; } = new(
        "Kofi Kwame Yaw Kojo Ebo Nana Fiifi Kwesi Selorm Elikem",
        "Acheampong Adjei Agyeman Amoako Antwi Bediako Bonsu Danquah Darko Frempong Gyamfi Koranteng Lamptey Nkansah Obeng "
        + "Ofori Quaye Sarpong Tetteh Yankey");

    /// <summary>
    /// Morocco, Qatar and Saudi Arabia draw on these 26 families, so an addition here reshuffles
    /// all three squads.
    /// </summary>
    public static SquadNames Arabic { get; } = new(
        "Omar Karim Tariq Samir Yusuf Faris Nabil Rayan Zaid Hamza",
        "Amrani Bakkali Darwish Fassi Ghanem Haddad Idrissi Jaber Khalidi Lahlou Mansour Nasser Qasimi Rahmani Sabri Tahiri "
        + "Wazir Yamani Zahrani Barakat Hamdan Mubarak Najjar Saleh Shammari Tamimi");

    public static SquadNames Japanese { get; } = new(
        "Haruto Ren Sota Kaito Riku Yuma Daichi Itsuki Minato Hayate",
        "Aoyagi Fujimura Hirano Ishizuka Kanemoto Kuroda Matsuoka Morishita Nagase Ogawa Sakurai Shimada Takeuchi Tsuji Uehara "
        + "Wakabayashi Yagami Yoshino Hoshino Nomura");

    public static SquadNames Urdu { get; } = new(
        "Bilal Usman Danish Saad Haris Zain Adeel Faizan Taimur Junaid",
        "Abbasi Baloch Cheema Durrani Farooqi Gondal Hashmi Janjua Kazmi Lodhi Malik Niazi Qureshi Rana Siddiqui Tarar Usmani "
        + "Warraich Yousafzai Zaidi");

    /// <summary>
    /// A repeated entry would break the promise of Invent, which shuffles the list without looking
    /// for duplicates.
    /// </summary>
    public static SquadNames Hindi { get; } = new(
        "Arjun Rohan Vikram Kabir Nikhil Ishaan Dev Karan Manav Tarun",
        "Banerjee Chauhan Deshmukh Gill Hegde Iyer Joshi Kamath Lal Menon Naik Oberoi Pillai Rathore Sandhu Thakur Varma Yadav "
        + "Bose Nair");

    /// <summary>No two of them share a family name.</summary>
    public IEnumerable<(string Given, string Family)> Invent(RandomSource dice) =>
        Family.Split(' ').OrderBy(_ => dice.Value).Select(family => (dice.Pick(Given.Split(' ')), family));
}

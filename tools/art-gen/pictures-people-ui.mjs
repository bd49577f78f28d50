// Names of the people and interface pictures drawn by code.
import { svg } from './kit.mjs';
import { face, CUSTOMERS, THIEF, chefFace } from './faces.mjs';
import * as U from './ui.mjs';

const sq = body => svg(256, 256, body);

export const pictures = {};
CUSTOMERS.forEach((look, i) => {
  for (const mood of ['calm', 'worried', 'angry']) pictures[`customer-${i + 1}-${mood}`] = sq(face(look, mood));
});
Object.assign(pictures, {
  'thief': sq(face(THIEF, 'calm')),
  'thief-caught': sq(face(THIEF, 'shock')),
  'chef': sq(chefFace()),
  'coin-stack-1': sq(U.coinStack1()),
  'coin-stack-2': sq(U.coinStack2()),
  'coin-stack-3': sq(U.coinStack3()),
  'gold-bar': sq(U.goldBar()),
  'whistle': sq(U.whistle()),
  'handcuffs': sq(U.handcuffs()),
  'card-back': sq(U.cardBack()),
  'bubble': svg(512, 256, U.bubble()),
  'landmark-pisa': sq(U.pisa()),
});
